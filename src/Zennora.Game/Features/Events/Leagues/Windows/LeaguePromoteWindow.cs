/*
 * Tells the player which league comes next and whether that is a move up, down or none. The
 * mediator compares the event's LeagueID with its NextLeague, and that comparison picks the title,
 * the description and the arrow. Name, icon and border are those of the next league, not of the
 * one just played. The view only builds the nodes and passes button clicks on through
 * ContinueClicked.
 */
using Zennora.Game.Content;

namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>The league of the next event, and whether the player went up, down or stayed.</summary>
public class LeaguePromoteWindowView : KitWindowView
{
    public OneListener ContinueClicked = new();

    public LeaguePromoteWindowView(LeagueWindowsEvent windowsEvent) : base(1300, 1300)
    {
        Event = windowsEvent;
        Window.Recolor(Tone.Gold, Tone.Purple);
        Window.AddRays(700, Tone.Gold.Light).Node.At(0, 170);
        // Border and icon share one centre, and the sizes 470 and 400 leave 35 of border visible
        // on each side.
        LeagueIconBorder = Window.AddPicture("Border", (Sprite?)null).At(0, 170).Sized(470);
        LeagueIcon = Window.AddPicture("League", (Sprite?)null).At(0, 170).Sized(400);
        PromoteArrow = Window.AddPicture("Up", "kit/sign_next").Tinted(Tone.Go.Dark).At(280, 200).Sized(140).Node;
        // Both arrows use the same picture, turned by 90 degrees in opposite directions.
        PromoteArrow.LocalAngle = 90;
        DemoteArrow = Window.AddPicture("Down", "kit/sign_next").Tinted(Tone.Coral.Dark).At(280, 140).Sized(140).Node;
        DemoteArrow.LocalAngle = -90;
        LeagueName = Window.AddCaption("LeagueName", 64, Tone.Paper).OneLine().At(0, -120).Sized(1100, 100);
        Description = Window.AddText("Description", 48).Aligned(TextAlign.Center).At(0, -250).Sized(1100, 150);
        Continue = Window.AddButton("Continue", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, 130).Sized(520, 168);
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
    /// A larger number is a higher league: from 2 to 3 is a promotion, from 3 to 2 a demotion. With
    /// equal numbers this and IsDemote are both false, so neither arrow shows.
    /// </summary>
    public bool IsPromote => Target.Event.LeagueID < Target.Event.NextLeague;

    public bool IsDemote => Target.Event.NextLeague < Target.Event.LeagueID;

    /// <summary>
    /// Staying in the highest league is congratulated like a promotion. TITLE_CONGRATS has no event
    /// part, so it skips Key.
    /// </summary>
    public string TitleText => IsPromote ? "TITLE_CONGRATS"
        : IsDemote ? Target.Event.Key("TITLE_{0}_LEAGUE_DEMOTE")
        : Target.Event.IsHighestLeague ? "TITLE_CONGRATS"
        : Target.Event.Key("TITLE_{0}_LEAGUE_SAME");

    public string DescriptionText => Target.Event.Key(
        IsPromote ? "TXT_{0}_LEAGUE_PROMOTE" : IsDemote ? "TXT_{0}_LEAGUE_DEMOTE" : Target.Event.IsHighestLeague ? "TXT_{0}_LEAGUE_HIGHEST" : "TXT_{0}_LEAGUE_SAME");

    protected override void ShowStart()
    {
        base.ShowStart();
        // Added on each show and taken off in HideEnd, so the pair must stay matched or Close
        // would be registered again on the next show.
        Target.ContinueClicked.Add(Close);
        var windowsEvent = Target.Event;
        var next = windowsEvent.NextLeague;
        // Two formats in turn: Text puts the event's key part into the key, then string.Format
        // puts the league's name into the localized text.
        Target.LeagueName.Text = string.Format(windowsEvent.Text("TITLE_{0}_LEAGUE_NAME"), windowsEvent.Constant.LeagueName(next));
        Target.TitleLabel = TitleText.Localize(LocalesCategory.UI);
        Target.Description.Text = DescriptionText.Localize(LocalesCategory.UI);
        Target.Continue.Label?.Text = "BTN_CONTINUE".Localize(LocalesCategory.UI);
        Target.LeagueIcon.Sprite = _managersContexts.SpriteManager.GetSprite(windowsEvent.Constant.LeagueIdToIcon(next));
        Target.LeagueIconBorder.Sprite = _managersContexts.SpriteManager.GetSprite(windowsEvent.Constant.LeagueIdToIconBorder(next));
        Target.PromoteArrow.Active = IsPromote;
        Target.DemoteArrow.Active = IsDemote;
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Target.ContinueClicked.Remove(Close);
    }
}
