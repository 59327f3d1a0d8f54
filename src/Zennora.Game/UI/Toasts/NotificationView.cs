/*
 * Pairs a warning window holding one label with the mediator that fills it, so callers set the
 * text through the mediator and not on the view.
 */
namespace Zennora.Game.UI.Toasts;

/// <summary>A window of one plain text.</summary>
public sealed class NotificationView : KitWindowView
{
    private readonly Label _textNotification;

    public NotificationView() : base(1100, 560, "TITLE_WARNING") =>
        _textNotification = Window.AddText("Text", 52).Stretched(new Insets(90, 60, 90, 130));

    public string TextNotification { get => _textNotification.Text; set => _textNotification.Text = value; }

    protected override BaseWindowMediator CreateMediator() => new NotificationMediator();
}

public sealed class NotificationMediator : BaseWindowMediator<NotificationView>
{
    public void NotifyInfo(string message) => Target.TextNotification = message;

    /// <summary>
    /// Errors look just like information here; the window has no style of its own for them.
    /// </summary>
    public void NotifyError(string message) => NotifyInfo(message);
}
