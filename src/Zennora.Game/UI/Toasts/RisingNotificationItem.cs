/*
 * Gives information and errors the same slab in different colours and icons. Each toast resets the
 * slab to the middle and fits it to the new message, and the slab then rises while the base fades
 * it.
 */
namespace Zennora.Game.UI.Toasts;

public sealed class InfoNotificationItem() : RisingNotificationItem(Tone.Teal, "kit/info");

public sealed class ErrorNotificationItem() : RisingNotificationItem(Tone.Coral, "kit/warning");

/// <summary>A slab as wide as its message, which rises from the middle of the screen.</summary>
public abstract class RisingNotificationItem : NotificationItem
{
    private const float MoveRange = 240, MaxTextWidth = 1500;

    private static readonly Insets Padding = new(180, 44, 64, 34);

    protected RisingNotificationItem(Tone tone, string icon) : base(56, tone)
    {
        Body.AddPlate("Plate", tone).Stretched().Node.SendToBack();
        Body.AddPicture("Icon", icon).At(Anchor.Left, 96, 6).Sized(112);
        Message.Stretched(Padding);
    }

    /// <summary>
    /// Inserted at zero to run alongside the fade, it climbs 0.75 * 240 = 180 units.
    /// </summary>
    protected override void PlayMoveAnimation(Sequence sequence, float duration) =>
        sequence.Insert(0, Body.Node.TweenAnchoredY(0.75f * MoveRange, duration));

    protected override void OnInitialized()
    {
        // The item is reused, and its last toast left the body raised.
        Body.At(0, 0);
        Body.Node.FitAround(Message, Padding, MaxTextWidth, minHeight: 90);
    }
}
