/*
 * Builds the common pieces of a leaderboard row once and then refills them for whichever entry the
 * row shows. The constructor creates the nodes, Draw sets the place, name and score, and
 * DrawLeague sets the badge and arrows and makes room for them. Reset puts back what a lifted row
 * changed. The badge, the arrows and the gold back are not hidden on creation, so those calls must
 * set them before the row is shown.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;

namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>What every leaderboard row shows: its place, its back, a name and a score, and for leagues the badge and arrows.</summary>
public sealed class LeaderBoardRowParts
{
    private const float NameLeft = 380, NameWidth = 460, NameWidthBesideLeague = 250;

    private readonly Image _back, _positionIcon, _selectedBack, _badge;
    private readonly Label _positionText, _positionWithoutBackText, _name, _score;
    private readonly Node _promoteArrow, _demoteArrow;

    public LeaderBoardRowParts(Node row, Image back, string scoreIcon)
    {
        _back = back;
        _selectedBack = row.AddPicture("Selected", "kit/glow").Stretched().Tinted(Tone.Gold.Light);
        _selectedBack.Node.SiblingIndex = 1;
        AdditionalBack = row.AddPicture("Lifted", "kit/row_gold").Stretched().Node;
        // Moved to the front of the child order after Selected has been placed, so this back comes
        // before the selection glow.
        AdditionalBack.SiblingIndex = 0;
        _positionIcon = row.AddPicture("PlaceIcon", (Sprite?)null).At(Anchor.Left, 100, 0).Sized(130);
        _positionText = _positionIcon.AddCaption("Place", 52).OneLine().At(0, 6).Sized(120, 80);
        _positionWithoutBackText = row.AddCaption("PlaceNumber", 56, Tone.Paper).OneLine().At(Anchor.Left, 100, 0).Sized(150, 90);
        _name = row.AddText("Name", 50).OneLine().Aligned(TextAlign.Left);
        FitName(besideLeague: false);
        _badge = row.AddPicture("LeagueBadge", (Sprite?)null).At(Anchor.Right, -560, 0).Sized(100);
        _promoteArrow = row.AddPicture("Up", "kit/sign_next").At(Anchor.Right, -490, 0).Sized(60).Tinted(Tone.Go.Body).Node;
        // Both arrows are the same picture turned opposite ways and share one spot, so at most one
        // should be shown.
        _promoteArrow.LocalAngle = 90;
        _demoteArrow = row.AddPicture("Down", "kit/sign_next").At(Anchor.Right, -490, 0).Sized(60).Tinted(Tone.Coral.Body).Node;
        _demoteArrow.LocalAngle = -90;
        var score = row.AddCounter("Score", scoreIcon, 220).At(Anchor.Right, -130, 0);
        _score = score.Label;
    }

    /// <summary>Shown only on the pinned copy of the own row.</summary>
    public Node AdditionalBack { get; }

    public string Name => _name.Text;

    public string Score => _score.Text;

    public string PlaceText => _positionText.Text;

    public bool IsSelectedShown => _selectedBack.Node.Active;

    public bool IsPromoteShown => _promoteArrow.Active;

    public bool IsDemoteShown => _demoteArrow.Active;

    public bool IsBadgeShown => _badge.Node.Active;

    public Sprite? Background => _back.Sprite;

    public void Draw(int place, bool selected, Sprite? placeIcon, Sprite? background, string? name, int score)
    {
        _selectedBack.Node.Active = selected;
        (_positionText.Text, _positionWithoutBackText.Text) = ($"{place}", $"{place}");
        _positionIcon.Sprite = placeIcon;
        // A place with an icon shows its number on the icon, any other shows the plain number.
        // Both labels are filled above, and exactly one of the two nodes is active.
        _positionIcon.Node.Active = placeIcon != null;
        _positionWithoutBackText.Node.Active = placeIcon == null;
        // A null background keeps the current sprite, so a reused row goes on showing the back of
        // its former entry unless the caller passes one.
        if (background != null)
            _back.Sprite = background;
        _name.Text = name ?? "";
        _score.Text = $"{score}";
    }

    public void DrawLeague(bool badgeEnabled, Sprite? badge, bool promoted, bool demoted)
    {
        FitName(badgeEnabled);
        if (_badge.Node.Active != badgeEnabled)
            _badge.Node.Active = badgeEnabled;
        _badge.Sprite = badge;
        _promoteArrow.Active = promoted;
        _demoteArrow.Active = demoted;
    }

    /// <summary>The name takes the room left of the league badge, or, without one, the room up to the place's reward.</summary>
    public void FitName(bool besideLeague)
    {
        var width = besideLeague ? NameWidthBesideLeague : NameWidth;
        // The position is the middle of the text, so half the width is added to keep the left edge
        // at 380: a width of 460 gives 610, and 250 beside a badge gives 505.
        _name.At(Anchor.Left, NameLeft + width / 2, 0).Sized(width, 90);
    }

    /// <summary>
    /// Undoes fading, raised sorting and scaling and hides the gold back, so that a reused row
    /// starts plain. Texts and sprites are left for Draw and DrawLeague.
    /// </summary>
    public void Reset<T>(BaseLeaderBoardPlayerView<T> row) where T : BaseLeaderBoardPlayerEntity
    {
        row.Alpha = 1;
        row.OverrideSorting = false;
        row.Scaled(1);
        AdditionalBack.Active = false;
    }
}
