/*
 * Dresses the common message window as a video offer. Its added button only raises OnWatchClick,
 * and the mediator, which subscribes to that, starts the video.
 */
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Features.Adverts;

public sealed class WatchVideoWindowView : MessageWindowView
{
    public OneListener OnWatchClick = new();

    public WatchVideoWindowView()
    {
        Picture = "connection/television";
        Window.Recolor(Tone.Purple, Tone.Gold);
        Window.Title.Localized("TITLE_VIDEO_ADS_BANK");
        DescriptionText.Localized("TXT_VIDEO_ADS_BANK");
        Window.AddButton("Watch", Tone.Go, "BTN_VIDEO_ADS_WATCH").At(Anchor.Bottom, 0, ButtonsY).Sized(560, 168)
            .AddClickListener(OnWatchClick);
    }

    protected override BaseWindowMediator CreateMediator() => new WatchVideoWindowMediator();
}
