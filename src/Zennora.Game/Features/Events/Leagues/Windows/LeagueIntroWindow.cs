/*
 * Shows the window that welcomes the player to a league event, with a countdown, the league's icon
 * and a play button. The view builds the nodes and exposes them; the mediator connects the clicks
 * once in Mediate and fills in texts, icon and time in ShowStart. While the window is shown, the
 * event's timer drives OnTimer, which stops listening when the time runs out; HideStart ends the
 * subscription otherwise. The play callback arrives through the window data.
 */
using Zennora.Game.Content;
using Zennora.Game.UI.Hud.Items;

namespace Zennora.Game.Features.Events.Leagues.Windows;

public class TopScoreIntroWindowData(Action? onPlayMatch2) : WindowData
{
    public Action? OnPlayMatch2 => onPlayMatch2;
}

/// <summary>
/// Derives from the other event's data so that one mediator, typed to the base class, can serve
/// both windows.
/// </summary>
public sealed class TopTeamIntroWindowData(Action? onPlayMatch2) : TopScoreIntroWindowData(onPlayMatch2);

/// <summary>The start of an event: a welcome, the time it has, its rules and the way to play.</summary>
public class LeagueIntroWindowView : KitWindowView
{
    public OneListener InfoClicked = new();

    private readonly Node _timer;

    public LeagueIntroWindowView(LeagueWindowsEvent windowsEvent, Tone ribbon) : base(1400, 1150)
    {
        Event = windowsEvent;
        // The ribbon colour is the only look that the two sealed views choose for themselves.
        Window.Recolor(Tone.Gold, ribbon);
        var showcase = Window.AddInset("Showcase").At(0, 200).Sized(1200, 420);
        LeagueIcon = showcase.AddPicture("League", (Sprite?)null).At(-300, 0).Sized(340);
        showcase.AddPicture("Cup", "kit/star").At(60, 30).Sized(200);
        var timer = showcase.AddCounter("Timer", "kit/clock", 360).At(330, -110);
        (_timer, TimerLabel) = (timer.Node, timer.Label);
        Welcome = Window.AddText("Welcome", 50).Aligned(TextAlign.Center).At(0, -140).Sized(1200, 200);
        Window.AddInfoButton().AddClickListener(InfoClicked);
        PlayMatch2HudItem = new PlayMatch2HudItem(Window);
        PlayMatch2HudItem.Node.At(Anchor.Bottom, 0, 130);
    }

    public LeagueWindowsEvent Event { get; }

    public Image LeagueIcon { get; }

    public Label Welcome { get; }

    public Label TimerLabel { get; }

    public PlayMatch2HudItem PlayMatch2HudItem { get; }

    public bool TimerVisible
    {
        get => _timer.Active;
        set => _timer.Active = value;
    }

    protected override BaseWindowMediator CreateMediator() => new LeagueIntroWindowMediator();
}

public sealed class TopScoreIntroWindowView() : LeagueIntroWindowView(LeagueWindowsEvent.TopScore, Tone.Purple);

public sealed class TopTeamIntroWindowView() : LeagueIntroWindowView(LeagueWindowsEvent.TopTeam, Tone.Teal);

public sealed class LeagueIntroWindowMediator : BaseWindowMediator<LeagueIntroWindowView, TopScoreIntroWindowData>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.InfoClicked.Add(() => WindowsManager.Open(Target.Event.Rules));
        // Data is read at the moment of the click, not here, so the callback is that of the data
        // then set. Without data or callback the click does nothing.
        Target.PlayMatch2HudItem.CLICK.Add(() => Data?.OnPlayMatch2?.Invoke());
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        var windowsEvent = Target.Event;
        windowsEvent.ReportIntroduce();
        // The timer is made visible before the first OnTimer call, because that call hides it
        // again when no time is left. The other order would leave a finished countdown on screen.
        Target.TimerVisible = true;
        OnTimer(windowsEvent.TimeLeft);
        windowsEvent.OnTimerChanged.Add(OnTimer);
        Target.PlayMatch2HudItem.Activate(_managersContexts);
        Target.PlayMatch2HudItem.UpdateLevel();
        Target.TitleLabel = windowsEvent.Text("TITLE_{0}_START");
        Target.Welcome.Text = windowsEvent.Text("TXT_{0}_INFO");
        Target.LeagueIcon.Sprite = _managersContexts.SpriteManager.GetSprite(windowsEvent.Constant.LeagueIdToIcon(windowsEvent.LeagueID));
    }

    protected override void HideStart()
    {
        base.HideStart();
        // Ends the updates for a window closed before the countdown did.
        Target.Event.OnTimerChanged.Remove(OnTimer);
        Target.PlayMatch2HudItem.Deactivate();
    }

    /// <summary>
    /// Runs once from ShowStart and then for each timer change. At 1 the countdown still shows; at
    /// 0 or below it is hidden and the subscription removed.
    /// </summary>
    private void OnTimer(int seconds)
    {
        Target.TimerLabel.Text = _managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: true);
        if (seconds >= 1)
            return;

        Target.Event.OnTimerChanged.Remove(OnTimer);
        Target.TimerVisible = false;
    }
}
