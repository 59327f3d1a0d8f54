/*
 * Completes the pre-level window for the way in from the house, with links for the lessons and a
 * video offer on one booster. ShowStart puts the offer on the item that VideoOffer picks. A click
 * starts the video, and its reward is stored, reported and selected for the start. HideStart stops
 * the video, and StartLevel switches the game to the puzzle once the window has hidden.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Start;

/// <summary>The way from the house into a level. It may offer the scarcest booster for a video.</summary>
public sealed class StartLevelWindowMediatorNew : PreLevelStartBaseWindowMediator<StartLevelWindowView>
{
    private const ShowingPlacement Placement = ShowingPlacement.PowerUpOnLevelStart;

    /// <summary>What a video would give: of the boosters that can be used and can run out, the one that the player has least of.</summary>
    public StartLevelBoosterItem? VideoOffer => Match2BoosterManager.StartBoosters
        .Where(id => !Values.IsMatch2BoosterUnlimited(id) && Boosters.UnlockLevel(id) != null && !Boosters.IsLocked(id))
        .Select(id => Target.StartPowerUps.First(item => item.Id == id))
        .MinBy(item => Values.GetMatch2BoosterCount(item.Id));

    private VideoWatch Video => field ??= new VideoWatch(_managersContexts.AdvertisementManager);

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        var links = managersContexts.UILinkStorageManager;
        foreach (var (index, item) in Target.StartPowerUps.Index())
        {
            item.ADVERTISEMENT_CLICK += OnAdvertisementClick;
            // Item 0 takes PreLevel_Rocket itself, item 1 the key after it and so on, so the keys
            // must be consecutive and in the order of StartPowerUps.
            links.Link(UILinkKey.PreLevel_Rocket + index, item);
        }

        links.Link(UILinkKey.StartLevelWindowView, Target);
        links.Link(UILinkKey.PreLevel_StarChest_Icon, Target.StarChestView);
        links.Link(UILinkKey.PreLevel_PlayButton, Target.StartButton);
    }

    /// <summary>
    /// OnClose calls base.Close; calling Close there would come back here without end.
    /// </summary>
    public override void Close() => OnClose();

    protected override void ShowStart()
    {
        base.ShowStart();
        ValidateAdvertisementButton();
    }

    protected override void HideStart()
    {
        base.HideStart();
        Video.Stop();
    }

    protected override void OnClose()
    {
        Match2AnalyticsEvents.OnTutorialStep(TutorialStateType.PlayButtonClicked);
        base.Close();
    }

    protected override void StartLevel() => _managersContexts.GameStateManager.Current = GameState.Match2;

    private void ValidateAdvertisementButton()
    {
        // VideoOffer is null when no booster qualifies, for example when each is locked or
        // unlimited; then no item changes.
        if (_managersContexts.AdvertisementManager.IsAvailablePlacement(Placement))
            VideoOffer?.OfferVideo();
    }

    /// <summary>
    /// The lambda keeps the clicked booster, so the reward goes to that one even if VideoOffer
    /// would pick another by the time the video ends.
    /// </summary>
    private void OnAdvertisementClick(BoosterType booster) => Video.Start(Placement, () => OnReceiveRewardForVideo(booster));

    private void OnReceiveRewardForVideo(BoosterType booster)
    {
        Values.AddMatch2BoosterCount(booster, 1);
        VideoWatch.Report(Placement, new Reward(booster.ToRewardType(), 1, RewardSource.RewardedVideo));
        // Signing out and in again runs Init on the items, which shows the new stock and removes
        // the video button. It also clears the toggles, but with recording off, so the other
        // remembered boosters survive.
        SignOutBoosters();
        Boosters.SelectForStart(booster);
        SignInBoosters();
        // The booster was added to the stock above, so one that had 0 now has 1 and passes the
        // stock test in SelectRemembered.
        SelectRemembered();
    }
}
