/*
 * Builds and fills the window that explains how leagues work, for either of two events. The view's
 * constructor lays out a caption, one card for each icon and a button, and keeps the labels it
 * makes. On each show the mediator asks the view's Event for the texts, so the two sealed views
 * differ only in the event they pass.
 */
namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>Four lines on how leagues work.</summary>
public class LeagueInfoWindowView : KitWindowView
{
    public LeagueInfoWindowView(LeagueWindowsEvent windowsEvent) : base(1400, 1100)
    {
        Event = windowsEvent;
        Main = Window.AddCaption("Main", 54, Tone.Paper).Aligned(TextAlign.Center).At(0, 300).Sized(1200, 160);
        var lines = Window.AddColumn("Lines", 30).Node.At(0, -40).Sized(1200, 480);
        (Tone Tone, string Sign)[] icons = [(Tone.Go, "kit/sign_next"), (Tone.Blue, "kit/sign_check"), (Tone.Coral, "kit/sign_back")];
        // Three icons give three cards that fill the column's height: 3 x 140 plus 2 gaps of 30
        // make 480.
        Texts = [.. icons.Select((icon, index) =>
        {
            var card = lines.AddCard($"Line{index + 1}").Sized(1200, 140).Node;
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
        Target.Continue.Label?.Text = "BTN_CONTINUE".Localize(LocalesCategory.UI);
        Target.Main.Text = windowsEvent.Text("TXT_{0}_LEAGUE_RULES_5");
        // The card texts begin at key 2: index 0 reads TXT_TOP_SCORE_LEAGUE_RULES_2 and index 2
        // the one ending in 4, while 5 goes to the caption. The doubled braces leave {0} in place
        // for the event's key part.
        for (var index = 0; index < Target.Texts.Length; index++)
            Target.Texts[index].Text = windowsEvent.Text($"TXT_{{0}}_LEAGUE_RULES_{index + 2}");
    }
}
