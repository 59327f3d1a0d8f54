/*
 * Builds the lost-connection warning with its picture, texts and a single retry button. The button
 * and the mediator meet in one listener: the button invokes it, and the mediator subscribes to it.
 */
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Content.Windows;

public sealed class ConnectionLostWindowView : MessageWindowView
{
    public OneListener CLICK = new();

    public ConnectionLostWindowView()
    {
        Picture = "connection/paper_boat";
        Window.Title.Localized("TITLE_WARNING");
        DescriptionText.Localized("TXT_CONNECTION_ERROR");
        Window.AddButton("TryAgain", Tone.Go, "BTN_RETRY").At(Anchor.Bottom, 0, ButtonsY).Sized(560, 168).AddClickListener(CLICK);
    }

    protected override BaseWindowMediator CreateMediator() => new ConnectionLostWindowMediator();
}
