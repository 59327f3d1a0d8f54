/*
 * Holds one hidden toast item of each kind under a tap area that covers the window. The mediator
 * chooses an item, fills it, and switches the tap area on or off through Skippable.
 */
using Zennora.Game.UI.Toasts;

namespace Zennora.Game.Level.FieldNotification;

/// <summary>A toast as a window. The toast's own caption says that it can be skipped.</summary>
public sealed class FieldNotificationPopupView : BaseWindowView
{
    public OneListener ON_SKIP_CLICK = new();

    private readonly Button _skipBtn;

    public FieldNotificationPopupView()
    {
        Info = Adopt(new InfoNotificationItem());
        Compliment = Adopt(new ComplimentNotificationItem());
        Error = Adopt(new ErrorNotificationItem());
        // Added after the items, so that it lies above them and gets the tap first.
        _skipBtn = this.AddTapArea("Skip");
        _skipBtn.AddClickListener(ON_SKIP_CLICK);
    }

    public NotificationItem Info { get; }

    public NotificationItem Compliment { get; }

    public NotificationItem Error { get; }

    public bool Skippable { set => _skipBtn.Node.Active = value; }

    protected override BaseWindowMediator CreateMediator() => new FieldNotificationPopupMediator();

    private NotificationItem Adopt(NotificationItem item)
    {
        // Hidden before it joins the window, so that no toast is seen before one is chosen.
        item.Hidden().Node.SetParent(Node);
        return item.Stretched();
    }
}
