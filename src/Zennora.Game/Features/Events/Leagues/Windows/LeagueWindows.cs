/*
 * Holds four windows of a league event: the welcome, the rules, the explanation of leagues and the
 * result. Each has a view that builds its nodes in the constructor and a mediator that connects
 * clicks and fills in texts when the window is shown. Pairs of sealed views bind a window to one
 * of the two events, and the mediators read league, time and texts only through the view's Event.
 * Info buttons lead from the welcome to Event.Rules and from there to Event.Info. Listeners on the
 * event's timer and on the result's button last only for one showing.
 */
using Zennora.Game.Content;
using Zennora.Game.UI.Hud.Items;

namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>
/// Carries the action of the play button into the welcome window; null is allowed and means that
/// the click does nothing.
/// </summary>
public class TopScoreIntroWindowData(Action? onPlayMatch2) : WindowData
{
    public Action? OnPlayMatch2 => onPlayMatch2;
}

/// <summary>
/// Inherits from the other event's data because the shared mediator accepts only that type or one
/// derived from it.
/// </summary>
public sealed class TopTeamIntroWindowData(Action? onPlayMatch2) : TopScoreIntroWindowData(onPlayMatch2);

/// <summary>The start of an event: a welcome, the time it has, its rules and the way to play.</summary>
public class LeagueIntroWindowView : KitWindowView
{
    public OneListener InfoClicked = new();

    /// <summary>
    /// The whole counter, clock picture included, is kept so that TimerVisible can hide it together
    /// with its label.
    /// </summary>
    private readonly Node _timer;

    /// <summary>
    /// The event decides the content and the ribbon tone the look; nothing else varies between the
    /// two welcome windows. Texts and the league icon stay unset here, as they depend on the state
    /// at the time of showing.
    /// </summary>
    public LeagueIntroWindowView(LeagueWindowsEvent windowsEvent, Tone ribbon) : base(1400, 1150)
    {
        Event = windowsEvent;
        Window.Recolor(Tone.Gold, ribbon);
        var showcase = Window.AddInset("Showcase").At(0, 200).Sized(1200, 420);
        LeagueIcon = showcase.AddPicture("League", (Sprite?)null).At(-300, 0).Sized(340);
        showcase.AddPicture("Cup", "kit/star").At(60, 30).Sized(200);
        var timer = showcase.AddCounter("Timer", "kit/clock", 360).At(330, -110);
        (_timer, TimerLabel) = (timer.Node, timer.Label);
        Welcome = Window.AddText("Welcome", 50).Aligned(TextAlign.Center).At(0, -140).Sized(1200, 200);
        Window.AddInfoButton().AddClickListener(InfoClicked);
        // The play button is built into this window, but it works only between Activate in
        // ShowStart and Deactivate in HideStart, so those calls must stay paired.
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
        // The window type is looked up on the click through the event, so one listener serves both
        // events.
        Target.InfoClicked.Add(() => WindowsManager.Open(Target.Event.Rules));
        // Both null checks matter: the window may have no data, and the data may have no callback.
        // Reading Data inside the lambda picks up what is set at the click.
        Target.PlayMatch2HudItem.CLICK.Add(() => Data?.OnPlayMatch2?.Invoke());
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        var windowsEvent = Target.Event;
        windowsEvent.ReportIntroduce();
        // Undoes the hiding that an expired countdown left behind in an earlier show. It must
        // precede OnTimer, which may hide the timer again at once.
        Target.TimerVisible = true;
        // Shows the present time immediately, so the label does not keep old text until the next
        // timer change.
        OnTimer(windowsEvent.TimeLeft);
        windowsEvent.OnTimerChanged.Add(OnTimer);
        Target.PlayMatch2HudItem.Activate(_managersContexts);
        Target.PlayMatch2HudItem.UpdateLevel();
        Target.TitleLabel = windowsEvent.Text("TITLE_{0}_START");
        Target.Welcome.Text = windowsEvent.Text("TXT_{0}_INFO");
        // The icon is that of the league the event is played in now, LeagueID, not NextLeague.
        Target.LeagueIcon.Sprite = _managersContexts.SpriteManager.GetSprite(windowsEvent.Constant.LeagueIdToIcon(windowsEvent.LeagueID));
    }

    protected override void HideStart()
    {
        base.HideStart();
        // Needed when the window closes with time still left, since the event outlives the window
        // and would go on calling OnTimer.
        Target.Event.OnTimerChanged.Remove(OnTimer);
        Target.PlayMatch2HudItem.Deactivate();
    }

    private void OnTimer(int seconds)
    {
        Target.TimerLabel.Text = _managersContexts.TimeFormatManager.FormatTimer(seconds, withLetters: true);
        // With 1 second left the method returns here and goes on listening. With 0 or less it
        // drops the subscription and hides the counter, so the last text written is not seen.
        if (seconds >= 1)
            return;

        Target.Event.OnTimerChanged.Remove(OnTimer);
        Target.TimerVisible = false;
    }
}

/// <summary>Three rules and the six leagues, the player's own marked; the marks cannot be changed.</summary>
public class LeagueRulesWindowView : KitWindowView
{
    public OneListener InfoClicked = new();

    /// <summary>
    /// Lays out the rule cards above and the leagues below. Captions and rule texts are left for
    /// the mediator, but the league pictures are set here, once, because they do not depend on the
    /// player.
    /// </summary>
    public LeagueRulesWindowView(LeagueWindowsEvent windowsEvent) : base(1700, 1250)
    {
        Event = windowsEvent;
        var rules = Window.AddRow("Rules", 40).Node.At(0, 300).Sized(1500, 300);
        string[] icons = ["kit/check", "kit/star", "kit/coin"];
        // One card per icon, in order, so RulesTexts[0] belongs to the check picture and receives
        // rule 1. Adding an icon would also need a fourth text and a new length check in
        // ShowStart.
        RulesTexts = [.. icons.Select((icon, index) =>
        {
            var card = rules.AddCard($"Rule{index + 1}").Sized(440, 300).Node;
            card.AddPicture("Icon", icon).At(0, 60).Sized(120);
            return card.AddText("Text", 42).Aligned(TextAlign.Center).At(0, -80).Sized(400, 120);
        })];
        LeagueTitle = Window.AddCaption("LeaguesTitle", 60, Tone.Paper).OneLine().At(0, 60).Sized(1200, 100);
        Window.AddRoundButton("Info", Tone.Blue, "kit/sign_info").At(420, 60).Sized(100).AddClickListener(InfoClicked);
        // The group must accept having no toggle on, because ShowStart switches them all off
        // before it marks one.
        LeagueGroup = Window.AddNode("Leagues").At(0, -250).Sized(1560, 420).Add(new ToggleGroup { AllowsNone = true });
        var row = LeagueGroup.Node.AddRow("Row", 12).Node.Stretched();
        LeagueTitles = new Label[LeagueConstant.LeagueCount];
        YourLeague = new Label[LeagueConstant.LeagueCount];
        Toggles = new ToggleOverride[LeagueConstant.LeagueCount];
        for (var league = 0; league < LeagueConstant.LeagueCount; league++)
        {
            var column = row.AddNode($"League{league + 1}").Sized(250, 420);
            // Each toggle joins the shared group, which ties the league marks together.
            var toggle = column.AddControl("Toggle", new ToggleOverride { Group = LeagueGroup }, null).At(0, 60).Sized(230);

            // The toggles are only a mark, so they keep their colours while they cannot be pressed.
            toggle.Node.Get<ControlFeel>()?.GreysOut = false;
            toggle.Look.Sprite = Art.TryGet($"tournaments/{windowsEvent.Constant.LeagueIdToIcon(league).ToString().ToLowerInvariant()}");
            // The border picture serves as the toggle's On look and is stretched over the icon, so
            // a marked league is its icon with a border.
            toggle.OnLook = toggle.Look.AddPicture("On",
                Art.TryGet($"tournaments/{windowsEvent.Constant.LeagueIdToIconBorder(league).ToString().ToLowerInvariant()}")).Stretched().Node;
            // Placed under the On look, the caption goes with the border and marks the same
            // league.
            YourLeague[league] = toggle.OnLook.AddCaption("Yours", 36, Tone.Gold).OneLine().At(Anchor.Top, 0, 20).Sized(240, 60);
            LeagueTitles[league] = column.AddCaption("Title", 42, Tone.Paper).OneLine().At(Anchor.Bottom, 0, 60).Sized(250, 70);
            Toggles[league] = toggle;
        }
    }

    public LeagueWindowsEvent Event { get; }

    public Label[] RulesTexts { get; }

    public Label LeagueTitle { get; }

    public Label[] LeagueTitles { get; }

    public Label[] YourLeague { get; }

    public ToggleGroup LeagueGroup { get; }

    public ToggleOverride[] Toggles { get; }

    protected override BaseWindowMediator CreateMediator() => new LeagueRulesWindowMediator();
}

public sealed class TopScoreRulesWindowView() : LeagueRulesWindowView(LeagueWindowsEvent.TopScore);

public sealed class TopTeamRulesWindowView() : LeagueRulesWindowView(LeagueWindowsEvent.TopTeam);

public sealed class LeagueRulesWindowMediator : BaseWindowMediator<LeagueRulesWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // Paired with the removal in UnMediate, which works because both name the same method; a
        // lambda could not be removed this way.
        Target.InfoClicked.Add(OpenInfo);
    }

    public override void UnMediate()
    {
        Target.InfoClicked.Remove(OpenInfo);
        base.UnMediate();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        var windowsEvent = Target.Event;
        Target.TitleLabel = windowsEvent.Text("TITLE_{0}_RULES");
        string[] rules = [windowsEvent.Text("TXT_{0}_RULES_1"), windowsEvent.Text("TXT_{0}_RULES_2"), windowsEvent.Text("TXT_{0}_RULES_3")];
        // Guards the loop below, which indexes labels and rules together: both have length 3 once
        // this passes. If it fails, no rule text is written.
        if (Target.RulesTexts is { Length: 3 } labels && labels.All(static label => label != null))
            for (var index = 0; index < labels.Length; index++)
                labels[index].Text = rules[index];

        Target.LeagueTitle.Text = windowsEvent.Text("TITLE_{0}_LEAGUES");
        foreach (var label in Target.YourLeague)
            label.Text = windowsEvent.Text("TITLE_{0}_YOUR_LEAGUE");
        // Stops at the smaller of the two counts, so a shorter label array cannot be overrun.
        for (var league = 0; league < LeagueConstant.LeagueCount && league < Target.LeagueTitles.Length; league++)
            Target.LeagueTitles[league].Text = windowsEvent.Constant.LeagueName(league);

        // Only a mark: none of the toggles can be changed.
        Target.LeagueGroup.SwitchAllOff();
        // Starts from a clean state on each show: unlocked and off, without telling listeners.
        // Otherwise a mark from an earlier league could remain beside the new one.
        foreach (var toggle in Target.Toggles)
        {
            toggle.Interactable = true;
            toggle.SetIsOnSilently(false);
        }

        // LeagueID is used directly as the index, so 0 marks the first column. Values below 0 or
        // from LeagueCount up mark none.
        if (windowsEvent.LeagueID is >= 0 and < LeagueConstant.LeagueCount)
            Target.Toggles[windowsEvent.LeagueID].SetIsOnSilently(true);
        // The lock is set after the marking, and GreysOut was turned off in the view so that
        // locked toggles keep their colours.
        foreach (var toggle in Target.Toggles)
            toggle.Interactable = false;
    }

    private void OpenInfo() => WindowsManager.Open(Target.Event.Info);
}

/// <summary>Four lines on how leagues work.</summary>
public class LeagueInfoWindowView : KitWindowView
{
    /// <summary>
    /// Texts holds the three card labels in icon order, and Main the caption over them. The text
    /// keys do not follow that order, as ShowStart shows.
    /// </summary>
    public LeagueInfoWindowView(LeagueWindowsEvent windowsEvent) : base(1400, 1100)
    {
        Event = windowsEvent;
        Main = Window.AddCaption("Main", 54, Tone.Paper).Aligned(TextAlign.Center).At(0, 300).Sized(1200, 160);
        var lines = Window.AddColumn("Lines", 30).Node.At(0, -40).Sized(1200, 480);
        (Tone Tone, string Sign)[] icons = [(Tone.Go, "kit/sign_next"), (Tone.Blue, "kit/sign_check"), (Tone.Coral, "kit/sign_back")];
        Texts = [.. icons.Select((icon, index) =>
        {
            var card = lines.AddCard($"Line{index + 1}").Sized(1200, 140).Node;
            // The sign sits inside the round piece, 60 in 100, and moves with it. The round piece
            // takes its colour from the tone paired with the sign.
            card.AddPicture("Icon", icon.Tone.Piece("round")).At(Anchor.Left, 90, 0).Sized(100).AddPicture("Sign", icon.Sign).Sized(60);
            return card.AddText("Text", 44).Aligned(TextAlign.Left).Stretched(new Insets(180, 10, 30, 10));
        })];
        Continue = Window.AddButton("Continue", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, 130).Sized(520, 168);
    }

    public LeagueWindowsEvent Event { get; }

    public Label Main { get; }

    public Label[] Texts { get; }

    public ButtonLabel Continue { get; }

    protected override BaseWindowMediator CreateMediator() => new LeagueInfoWindowMediator();
}

public sealed class TopScoreInfoWindowView() : LeagueInfoWindowView(LeagueWindowsEvent.TopScore);

public sealed class TopTeamInfoWindowView() : LeagueInfoWindowView(LeagueWindowsEvent.TopTeam);

public sealed class LeagueInfoWindowMediator : BaseWindowMediator<LeagueInfoWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.Continue.AddClickListener(Close);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        var windowsEvent = Target.Event;
        Target.TitleLabel = windowsEvent.Text("TITLE_{0}_LEAGUE_RULES");
        // Sets the button's text again in the current language on each show; a button without a
        // label is passed over.
        Target.Continue.Label?.Text = "BTN_CONTINUE".Localize(LocalesCategory.UI);
        Target.Main.Text = windowsEvent.Text("TXT_{0}_LEAGUE_RULES_5");
        // Cards take keys 2, 3 and 4, and key 5 is the caption above. For the team event index 1
        // gives TXT_TOP_TEAM_LEAGUE_RULES_3, because {{0}} becomes {0} here and Text fills it in.
        for (var index = 0; index < Target.Texts.Length; index++)
            Target.Texts[index].Text = windowsEvent.Text($"TXT_{{0}}_LEAGUE_RULES_{index + 2}");
    }
}

/// <summary>The league of the next event, and whether the player went up, down or stayed.</summary>
public class LeaguePromoteWindowView : KitWindowView
{
    public OneListener ContinueClicked = new();

    /// <summary>
    /// Everything is built once with both arrows present; ShowStart decides on each show which of
    /// them, if any, is active.
    /// </summary>
    public LeaguePromoteWindowView(LeagueWindowsEvent windowsEvent) : base(1300, 1300)
    {
        Event = windowsEvent;
        Window.Recolor(Tone.Gold, Tone.Purple);
        Window.AddRays(700, Tone.Gold.Light).Node.At(0, 170);
        LeagueIconBorder = Window.AddPicture("Border", (Sprite?)null).At(0, 170).Sized(470);
        LeagueIcon = Window.AddPicture("League", (Sprite?)null).At(0, 170).Sized(400);
        PromoteArrow = Window.AddPicture("Up", "kit/sign_next").Tinted(Tone.Go.Dark).At(280, 200).Sized(140).Node;
        PromoteArrow.LocalAngle = 90;
        DemoteArrow = Window.AddPicture("Down", "kit/sign_next").Tinted(Tone.Coral.Dark).At(280, 140).Sized(140).Node;
        DemoteArrow.LocalAngle = -90;
        LeagueName = Window.AddCaption("LeagueName", 64, Tone.Paper).OneLine().At(0, -120).Sized(1100, 100);
        Description = Window.AddText("Description", 48).Aligned(TextAlign.Center).At(0, -250).Sized(1100, 150);
        Continue = Window.AddButton("Continue", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, 130).Sized(520, 168);
        // The click goes to ContinueClicked instead of straight to Close, so the mediator can
        // attach and detach without touching the button.
        Continue.AddClickListener(ContinueClicked);
    }

    public LeagueWindowsEvent Event { get; }

    public Image LeagueIcon { get; }

    public Image LeagueIconBorder { get; }

    public Node PromoteArrow { get; }

    public Node DemoteArrow { get; }

    public Label LeagueName { get; }

    public Label Description { get; }

    public ButtonLabel Continue { get; }

    protected override BaseWindowMediator CreateMediator() => new LeaguePromoteWindowMediator();
}

public sealed class TopScoreLeaguePromoteWindowView() : LeaguePromoteWindowView(LeagueWindowsEvent.TopScore);

public sealed class TopTeamLeaguePromoteWindowView() : LeaguePromoteWindowView(LeagueWindowsEvent.TopTeam);

public sealed class LeaguePromoteWindowMediator : BaseWindowMediator<LeaguePromoteWindowView>
{
    /// <summary>
    /// Leagues are compared by number, larger being higher. LeagueID 1 with NextLeague 2 is a
    /// promotion, and 2 with 2 is neither promotion nor demotion.
    /// </summary>
    public bool IsPromote => Target.Event.LeagueID < Target.Event.NextLeague;

    public bool IsDemote => Target.Event.NextLeague < Target.Event.LeagueID;

    /// <summary>
    /// The order of the tests matters: IsHighestLeague counts only once a move up or down is ruled
    /// out. A player who drops from the highest league must get the demotion title. The result is a
    /// key, localized by the caller.
    /// </summary>
    public string TitleText => IsPromote ? "TITLE_CONGRATS"
        : IsDemote ? Target.Event.Key("TITLE_{0}_LEAGUE_DEMOTE")
        : Target.Event.IsHighestLeague ? "TITLE_CONGRATS"
        : Target.Event.Key("TITLE_{0}_LEAGUE_SAME");

    /// <summary>
    /// Makes the same choice as TitleText but has a separate key for staying in the highest league.
    /// Key wraps the whole choice, since each pattern here contains {0}.
    /// </summary>
    public string DescriptionText => Target.Event.Key(
        IsPromote ? "TXT_{0}_LEAGUE_PROMOTE" : IsDemote ? "TXT_{0}_LEAGUE_DEMOTE" : Target.Event.IsHighestLeague ? "TXT_{0}_LEAGUE_HIGHEST" : "TXT_{0}_LEAGUE_SAME");

    protected override void ShowStart()
    {
        base.ShowStart();
        // Matched by the removal in HideEnd; without it each new show would add Close once more.
        Target.ContinueClicked.Add(Close);
        var windowsEvent = Target.Event;
        var next = windowsEvent.NextLeague;
        // The localized text is itself a format: its {0} receives the league's name, so a
        // translation without {0} shows no name.
        Target.LeagueName.Text = string.Format(windowsEvent.Text("TITLE_{0}_LEAGUE_NAME"), windowsEvent.Constant.LeagueName(next));
        Target.TitleLabel = TitleText.Localize(LocalesCategory.UI);
        Target.Description.Text = DescriptionText.Localize(LocalesCategory.UI);
        Target.Continue.Label?.Text = "BTN_CONTINUE".Localize(LocalesCategory.UI);
        Target.LeagueIcon.Sprite = _managersContexts.SpriteManager.GetSprite(windowsEvent.Constant.LeagueIdToIcon(next));
        Target.LeagueIconBorder.Sprite = _managersContexts.SpriteManager.GetSprite(windowsEvent.Constant.LeagueIdToIconBorder(next));
        // At most one of the two conditions holds, and for an unchanged league both arrows are
        // hidden.
        Target.PromoteArrow.Active = IsPromote;
        Target.DemoteArrow.Active = IsDemote;
    }

    /// <summary>
    /// The button stays connected until hiding has ended, not just until it begins.
    /// </summary>
    protected override void HideEnd()
    {
        base.HideEnd();
        Target.ContinueClicked.Remove(Close);
    }
}
