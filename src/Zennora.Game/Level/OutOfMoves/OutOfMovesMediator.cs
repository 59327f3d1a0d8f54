/*
 * Holds what the windows offering more moves have in common. The view shows the open goals and
 * turns its close button into an event; the mediator answers that event by ending the level as
 * failed. WatchFor is the other way out: it plays a video, and its callback grants the moves and
 * closes the window. Derived mediators decide what is offered and call WatchFor with it.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Player;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Level.Boosters;
using Zennora.Game.Level.Windows;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.OutOfMoves;

/// <summary>The goals that are still open, above an offer of more moves. The close button gives the level up.</summary>
public abstract class OutOfMovesView : LevelWindowView
{
    public OneListener CLOSE_CLICK = new();

    protected OutOfMovesView(float width) : base(width, 1180, "TITLE_NO_MOVES")
    {
        AddCoinCounter();
        Goals = new GoalStrip(Window.AddInset("Inset").At(Anchor.Top, 0, -240).Sized(860, 240)).Stretched();
    }

    public GoalStrip Goals { get; }

    /// <summary>A turning arrow with the number of moves in it.</summary>
    protected static Captioned AddMovesToken(IOnNode parent)
    {
        var token = parent.AddPicture("Moves", "level/moves");
        token.Node.Add<Animator>().Add("Idle", 1.6f).Loop().Scale(token.Node, 1, 1.06f, 1);
        return new Captioned(token, token.AddCaption("Count", 104, Tone.Blue).OneLine().At(0, 2).Sized(180, 150));
    }

    /// <summary>
    /// Closes nothing by itself: the mediator listens and has to record the failure first.
    /// </summary>
    protected override void OnCloseButton() => CLOSE_CLICK.Invoke();
}

/// <summary>What both offers of moves share: the video, and giving up. The back key does nothing, since either choice costs.</summary>
public abstract class OutOfMovesMediator<TView> : LevelWindowMediator<TView> where TView : OutOfMovesView
{
    protected override SoundsUIName OpenPopupSound => SoundsUIName.LevelPreFail;

    protected ExtraMovesManager ExtraMoves => _managersContexts.ExtraMovesManager;

    protected AdvertisementManager Adverts => _managersContexts.AdvertisementManager;

    /// <summary>
    /// Worked out on each read from the current purchase step, so the same window can get another
    /// placement once that step changes.
    /// </summary>
    protected ShowingPlacement Placement => OpenExtraMovesPopup.GetAdvertisementPlacement(ExtraMoves.ExtraMovesPurchaseStep);

    private VideoWatch Video => field ??= new VideoWatch(Adverts);

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLOSE_CLICK += OnCloseClick;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.Goals.SetGoals(Match2Events.LevelGoal);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Video.Stop();
    }

    protected override void BackButtonClick() { }

    /// <summary>
    /// Nothing is granted until the callback runs. Placement is read again inside it, so the report
    /// has to come before anything that could move the purchase step on.
    /// </summary>
    protected void WatchFor(int moves, List<PowerUp>? powerUps = null) => Video.Start(Placement, () =>
    {
        Match2Events.AddMove(moves);
        Match2AnalyticsEvents.OnAddMoves(isReward: true);
        VideoWatch.Report(Placement, new Reward(RewardType.ExtraMoves, moves, RewardSource.RewardedVideo), adsExtraMoves: moves);
        ExtraMoves.OnExtraMovesAdd();
        // Null means an offer of moves alone. Otherwise the power-ups must be set before they are
        // shown.
        if (powerUps != null)
        {
            Match2Events.SetStartPowerUps(powerUps);
            Match2Events.ShowStartPowerUps();
        }

        Close();
    });

    /// <summary>
    /// The failure is recorded and the window closed before the level is paid for and the next
    /// window opens.
    /// </summary>
    private void OnCloseClick()
    {
        Match2AnalyticsEvents.OnLevelEnd(TypeFinishMatch2.Fail);
        Close();
        PayForLevel();
        // True at exactly two retries in a row without boosters, so the tip replaces the retry
        // window then, but not at one or three.
        if (Boosters.NeedShowTip)
            WindowsManager.ForceOpen(WindowType.m2_LevelTipPopup, new LevelTipData(Boosters.GetRecommendatedBooster()));
        else
            WindowsManager.ForceOpen(WindowType.m2_LevelRetryPopup);
    }
}
