/*
 * Puts tournament buttons on the main screen and keeps the place, the countdown and the finish
 * mark in step with the tournament. The view subclasses pick an icon and a badge tone and create
 * their mediator; the mediator subclasses name the ITournament to read and the windows to open.
 * Mediate draws the current state and subscribes to the tournament's listeners, whose calls then
 * redraw the button until UnMediate takes the handlers off. A click passes a connection check and
 * then leads to the leaderboard or the introduction.
 */
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Rush.Windows;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.UI.Common;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Events.Hud;

/// <summary>A tournament's button on the main screen: the place, the time left and, after the end, the way to the results.</summary>
public abstract class MainScreenTournamentItemView : BaseMainScreenItemView
{
    private readonly OneListener _onClick = new();
    private readonly Label _playerPositionText, _timerLabel, _finishText;
    private readonly Node _timer, _finish;

    protected MainScreenTournamentItemView(Node root, string icon, Tone badge) : base(root)
    {
        Button = root.AddPictureButton("Button", icon).Sized(200);
        Button.AddClickListener(_onClick);
        var place = Button.Look.AddBadge("Place", badge);
        place.Node.At(Anchor.TopRight, -10, -10).Sized(100);
        _playerPositionText = place.Label;
        // Timer and Finish sit on the same spot at the bottom of the button, so only one of them
        // may be active at a time. Finish starts hidden, and SetTimerState swaps the two.
        var timer = Button.Look.AddCounter("Timer", "kit/clock", 250);
        timer.Node.At(Anchor.Bottom, 0, -20);
        (_timer, _timerLabel) = (timer.Node, timer.Label);
        var finish = Button.Look.AddCounter("Finish", "kit/check", 250);
        finish.Node.At(Anchor.Bottom, 0, -20);
        (_finish, _finishText) = (finish.Node, finish.Label);
        _finish.Active = false;
    }

    public OneListener OnClick => _onClick;

    public ButtonBehaviour Button { get; }

    public bool PlayerPositionVisibility
    {
        // Switches the label's parent node, so the badge around the number goes away together with
        // the text.
        set => _playerPositionText.Node.Parent!.Active = value;
    }

    public string PlayerPositionText
    {
        set => _playerPositionText.Text = value;
    }

    public string Timer
    {
        set => _timerLabel.Text = value;
    }

    public string FinishText
    {
        set => _finishText.Text = value;
    }

    public bool IsPositionShown => _playerPositionText.Node.Parent!.Active;

    public string PositionText => _playerPositionText.Text;

    public bool IsTimerShown => _timer.Active;

    public string TimerText => _timerLabel.Text;

    public string FinishLabel => _finishText.Text;

    public void SetTimerState(bool running)
    {
        _timer.Active = running;
        _finish.Active = !running;
    }
}

public sealed class MainScreenTopScoresItemView(Node root) : MainScreenTournamentItemView(root, "tournaments/hud_top_score", Tone.Coral)
{
    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenTopScoresItemMediator();
}

public sealed class MainScreenTopTeamItemView(Node root) : MainScreenTournamentItemView(root, "tournaments/hud_top_team", Tone.Go)
{
    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenTopTeamItemMediator();
}

public sealed class MainScreenRoyalRushItemView(Node root) : MainScreenTournamentItemView(root, "tournaments/hud_royal_rush", Tone.Blue)
{
    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenRoyalRushItemMediator();
}

/// <summary>Shows the item while its event offers it, and opens the board, or the introduction before the first score.</summary>
public abstract class MainScreenTournamentItemMediator<TView> : BaseMainScreenItemMediator<TView> where TView : MainScreenTournamentItemView
{
    /// <summary>The tournament that the button stands for.</summary>
    protected abstract ITournament Tournament { get; }

    protected int Position => Tournament.Place;

    protected bool IsPlayerPositionUpdated => Tournament.IsPlayerPositionUpdated;

    protected OneListener PositionChanged => Tournament.PlaceChanged;

    protected OneListener IconChanged => Tournament.IconAvailabilityChanged;

    protected OneListener<int> TimerChanged => Tournament.TimerChanged;

    protected bool IsIconAvailable => Tournament.IsIconAvailable;

    protected int TimeLeft => Tournament.TimeLeft;

    /// <summary>
    /// Decides what a click opens: true hands LeaderBoardAction to the ActionManager, false calls
    /// OpenIntro. It is read at every click, so the answer may change while the button is on
    /// screen.
    /// </summary>
    protected abstract bool ShowsLeaderBoard { get; }

    /// <summary>
    /// The place and the icon state are drawn once by hand before their handlers are added, so the
    /// button is filled without waiting for a first change. The timer handler is added inside
    /// OnIconChangeState, because it is needed only while the event is offered.
    /// </summary>
    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        SetPLayerPosition();
        PositionChanged.Add(SetPLayerPosition);
        OnIconChangeState();
        IconChanged.Add(OnIconChangeState);
        Target.OnClick.Add(OnClick);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.OnClick.Remove(OnClick);
        PositionChanged.Remove(SetPLayerPosition);
        IconChanged.Remove(OnIconChangeState);
        // SetTimer has already removed this handler if the countdown ran out; the call here covers
        // a button that is taken down while time is still running.
        TimerChanged.Remove(SetTimer);
    }

    protected abstract ActionBase LeaderBoardAction();

    protected abstract void OpenIntro();

    private void SetPLayerPosition()
    {
        // Until the tournament reports an updated place the badge stays hidden, though its text is
        // already written.
        Target.PlayerPositionVisibility = IsPlayerPositionUpdated;
        Target.PlayerPositionText = $"{Position}";
    }

    private void OnIconChangeState()
    {
        if (!IsIconAvailable)
        {
            Target.Hide();
            return;
        }

        // The handler and the running state must be set before SetTimer. With a TimeLeft of 0,
        // SetTimer removes the handler again and switches to the finish mark; in the reverse order
        // both would be undone and an ended event would show a running timer.
        TimerChanged.Add(SetTimer);
        Target.SetTimerState(true);
        SetTimer(TimeLeft);
        Target.Show();
    }

    private void SetTimer(int seconds)
    {
        // A negative time is shown as zero, so a late tick cannot print a minus sign.
        Target.Timer = _managersContexts.TimeFormatManager.FormatDynamicTimer(Math.Max(0, seconds), withLetters: true, 2, 2);
        // The countdown goes on while at least one second is left. A tick of 1 still shows the
        // timer; a tick of 0 or less stops listening and puts the finish text in its place.
        if (seconds >= 1)
            return;

        TimerChanged.Remove(SetTimer);
        Target.SetTimerState(false);
        Target.FinishText = "BTN_RESUME".Localize(LocalesCategory.UI);
    }

    private void OnClick()
    {
        // The connection is checked at the moment of the click. Offline, only the lost connection
        // window opens, without the tap sound.
        if (_managersContexts.InternetConnectionManager.ConnectionAvailable)
            ShowWindow();
        else
            _managersContexts.WindowsManager.ForceOpen(WindowType.CommonInfoWindow, new LostConnectionInfoWindowData());
    }

    private void ShowWindow()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        if (ShowsLeaderBoard)
            _managersContexts.ActionManager.AddAction(LeaderBoardAction());
        else
            OpenIntro();
    }
}

public sealed class MainScreenTopScoresItemMediator : MainScreenTournamentItemMediator<MainScreenTopScoresItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.TopScore;

    private Leagues.TopScoreManager Manager => _managersContexts.TopScoreManager;

    protected override ITournament Tournament => Manager;

    /// <summary>
    /// A player without a score gets the introduction; the first score turns the same button into
    /// the way to the leaderboard.
    /// </summary>
    protected override bool ShowsLeaderBoard => Manager.IsCurrentScoreExist;

    protected override ActionBase LeaderBoardAction() => new ShowTopScoreLeaderBoardAction();

    protected override void OpenIntro() => _managersContexts.WindowsManager.ForceOpen(WindowType.TopScoreIntro, new TopScoreIntroWindowData(null));
}

public sealed class MainScreenTopTeamItemMediator : MainScreenTournamentItemMediator<MainScreenTopTeamItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.TopTeam;

    protected override ITournament Tournament => _managersContexts.TopTeamManager;

    /// <summary>
    /// The answer is fixed, so ShowWindow does not reach the empty OpenIntro below.
    /// </summary>
    protected override bool ShowsLeaderBoard => true;

    protected override ActionBase LeaderBoardAction() => new ShowTopTeamLeaderBoardHudAction();

    protected override void OpenIntro() { }
}

public sealed class MainScreenRoyalRushItemMediator : MainScreenTournamentItemMediator<MainScreenRoyalRushItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.RoyalRush;

    private Rush.RoyalRushManager Manager => _managersContexts.RoyalRushManager;

    protected override ITournament Tournament => Manager;

    /// <summary>
    /// The introduction keeps opening until the manager reports the first level as ended.
    /// </summary>
    protected override bool ShowsLeaderBoard => Manager.IsFirstLevelEnded;

    protected override ActionBase LeaderBoardAction() => new ShowRoyalRushLeaderBoardAction();

    protected override void OpenIntro() => _managersContexts.WindowsManager.ForceOpen(WindowType.RoyalRushIntro, new RoyalRushIntroWindowData(null));
}
