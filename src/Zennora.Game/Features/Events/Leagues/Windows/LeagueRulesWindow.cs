/*
 * Shows three rules and a row of leagues in which the player's own is marked. The view creates one
 * column per league and stores its labels and toggle at the league's zero-based index, so the
 * arrays and LeagueID share one numbering. ShowStart fills the texts, clears the old mark, sets
 * the new one and locks the toggles, in that order. The info button opens the event's Info window
 * through the mediator.
 */
using Zennora.Game.Content;

namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>Three rules and the six leagues, the player's own marked; the marks cannot be changed.</summary>
public class LeagueRulesWindowView : KitWindowView
{
    public OneListener InfoClicked = new();

    public LeagueRulesWindowView(LeagueWindowsEvent windowsEvent) : base(1700, 1250)
    {
        Event = windowsEvent;
        var rules = Window.AddRow("Rules", 40).Node.At(0, 300).Sized(1500, 300);
        string[] icons = ["kit/check", "kit/star", "kit/coin"];
        RulesTexts = [.. icons.Select((icon, index) =>
        {
            var card = rules.AddCard($"Rule{index + 1}").Sized(440, 300).Node;
            card.AddPicture("Icon", icon).At(0, 60).Sized(120);
            return card.AddText("Text", 42).Aligned(TextAlign.Center).At(0, -80).Sized(400, 120);
        })];
        LeagueTitle = Window.AddCaption("LeaguesTitle", 60, Tone.Paper).OneLine().At(0, 60).Sized(1200, 100);
        Window.AddRoundButton("Info", Tone.Blue, "kit/sign_info").At(420, 60).Sized(100).AddClickListener(InfoClicked);
        // AllowsNone permits a group with no toggle on, the state ShowStart passes through and
        // keeps when LeagueID is out of range.
        LeagueGroup = Window.AddNode("Leagues").At(0, -250).Sized(1560, 420).Add(new ToggleGroup { AllowsNone = true });
        var row = LeagueGroup.Node.AddRow("Row", 12).Node.Stretched();
        LeagueTitles = new Label[LeagueConstant.LeagueCount];
        YourLeague = new Label[LeagueConstant.LeagueCount];
        Toggles = new ToggleOverride[LeagueConstant.LeagueCount];
        for (var league = 0; league < LeagueConstant.LeagueCount; league++)
        {
            // Node names count from 1 while the arrays count from 0, so league 0 is the node
            // League1. Six columns of 250 with 5 gaps of 12 fill the 1560 width.
            var column = row.AddNode($"League{league + 1}").Sized(250, 420);
            var toggle = column.AddControl("Toggle", new ToggleOverride { Group = LeagueGroup }, null).At(0, 60).Sized(230);

            // The toggles are only a mark, so they keep their colours while they cannot be pressed.
            toggle.Node.Get<ControlFeel>()?.GreysOut = false;
            // The art path is the icon's name in lower case under tournaments/, so renaming an
            // icon value also changes the file looked for.
            toggle.Look.Sprite = Art.TryGet($"tournaments/{windowsEvent.Constant.LeagueIdToIcon(league).ToString().ToLowerInvariant()}");
            toggle.OnLook = toggle.Look.AddPicture("On",
                Art.TryGet($"tournaments/{windowsEvent.Constant.LeagueIdToIconBorder(league).ToString().ToLowerInvariant()}")).Stretched().Node;
            // This caption is a child of the toggle's On picture, so it belongs to the marked look
            // and needs no switching of its own.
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
        // A named method rather than a lambda, so that UnMediate can remove the same listener.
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
        // The rule texts are written only if there are exactly three labels and none is null;
        // otherwise all three are left as they were.
        if (Target.RulesTexts is { Length: 3 } labels && labels.All(static label => label != null))
            for (var index = 0; index < labels.Length; index++)
                labels[index].Text = rules[index];

        Target.LeagueTitle.Text = windowsEvent.Text("TITLE_{0}_LEAGUES");
        // Each column gets this text, though only the marked one is meant to show it.
        foreach (var label in Target.YourLeague)
            label.Text = windowsEvent.Text("TITLE_{0}_YOUR_LEAGUE");
        for (var league = 0; league < LeagueConstant.LeagueCount && league < Target.LeagueTitles.Length; league++)
            Target.LeagueTitles[league].Text = windowsEvent.Constant.LeagueName(league);

        // Only a mark: none of the toggles can be changed.
        Target.LeagueGroup.SwitchAllOff();
        // Marks from an earlier show are cleared first, since LeagueID may have changed. The
        // toggles are unlocked for the changes and set silently, as a mark is not a player's
        // choice.
        foreach (var toggle in Target.Toggles)
        {
            toggle.Interactable = true;
            toggle.SetIsOnSilently(false);
        }

        // An index outside the array, such as -1, leaves every league unmarked instead of
        // throwing.
        if (windowsEvent.LeagueID is >= 0 and < LeagueConstant.LeagueCount)
            Target.Toggles[windowsEvent.LeagueID].SetIsOnSilently(true);
        // Locking comes last, after the mark is in place.
        foreach (var toggle in Target.Toggles)
            toggle.Interactable = false;
    }

    private void OpenInfo() => WindowsManager.Open(Target.Event.Info);
}
