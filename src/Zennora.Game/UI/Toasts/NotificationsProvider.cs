/*
 * Ties toast types to item classes through the resources. Register files a template under a path
 * made from the type, and GetItem loads it from the same path and builds an item, so a type must
 * be registered before it is asked for.
 */
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Toasts;

/// <summary>How the resources hold a toast's template.</summary>
public sealed record NotificationPrefabRef(NotificationType Type, Template<NotificationItem> Item);

public sealed class NotificationsProvider(UICanvasLayer popupLayer)
{
    public static void Register<TItem>(NotificationType type) where TItem : NotificationItem, new() =>
        Resources.Register(PathOf(type), () => new NotificationPrefabRef(type, Template.Of<NotificationItem>(() => new TItem())));

    /// <summary>A new, hidden item on the toasts' layer.</summary>
    public NotificationItem? GetItem(NotificationType type)
    {
        if (Resources.Load<NotificationPrefabRef>(PathOf(type)) is not { } reference)
        {
            Log.Error($"Notification Type {type}");
            return null;
        }

        // Stays hidden until the item's Initialize activates its node.
        var item = reference.Item.Build().Named(type.ToString()).Hidden();
        popupLayer.Add(item);
        return item;
    }

    /// <summary>
    /// Info gives "GameConfiguration/Windows/Notifications/Info", so renaming an enum member
    /// changes its path.
    /// </summary>
    private static string PathOf(NotificationType type) => $"GameConfiguration/Windows/Notifications/{type}";
}
