/*
 * Offers one life for watching a video when the player has none left. The view builds the window
 * and exposes its button; the mediator starts the video on a click, and the reward callback adds
 * the life, reports it and moves on to the retry window. Hiding the window stops the watch.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Level.Windows;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Lives;

public sealed class WatchLevelNoLivesPopupView : LevelWindowView
{
    public WatchLevelNoLivesPopupView() : base(1150, 980, "TITLE_NO_LIVES")
    {
        AddCoinCounter();
        var showcase = AddShowcase(860, 380);
        showcase.AddRays(380, Color.White);
        // This text is fixed, so it has to agree with the amount that the mediator adds and
        // reports.
        showcase.AddPicture("Heart", "level/heart").AddCaption("Count", 120, Tone.Coral).Saying("+1").At(0, 14).Sized(220, 170);
        Window.AddText("Description", 52).Localized("TXT_VIDEO_ADS_LIVE").Across(Anchor.Top, -600, 170, 110);
        WatchButton = Window.AddButton("Watch", Tone.Go, "BTN_VIDEO_ADS_WATCH").At(Anchor.Bottom, 0, ButtonsY);
    }

    public ButtonLabel WatchButton { get; }

    protected override BaseWindowMediator CreateMediator() => new WatchLevelNoLivespopupMediator();
}

/// <summary>One life for a video, and then back to the retry window.</summary>
public sealed class WatchLevelNoLivespopupMediator : LevelWindowMediator<WatchLevelNoLivesPopupView>
{
    private VideoWatch Video => field ??= new VideoWatch(_managersContexts.AdvertisementManager);

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.WatchButton.AddClickListener(() => Video.Start(ShowingPlacement.ExtraLives, OnReceiverewardForVideo));
    }

    protected override void HideStart()
    {
        base.HideStart();
        Video.Stop();
    }

    private void OnReceiverewardForVideo()
    {
        // The life is added before the retry window opens, so that window already finds it there.
        Values.AddLives(1);
        VideoWatch.Report(ShowingPlacement.ExtraLives, new Reward(RewardType.Lives, 1, RewardSource.RewardedVideo));
        WindowsManager.ForceOpen(WindowType.m2_LevelRetryPopup);
    }
}
