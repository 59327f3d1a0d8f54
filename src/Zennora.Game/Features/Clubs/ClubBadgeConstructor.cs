/*
 * Turns badge names into drawable badges and picks the sprites for ranked rows. The constructor
 * fills a table from Entries, keyed by the text of each enum member. GetBadge looks a name up
 * there, builds the ClubBadgeData on the first request and stores it in the table entry, so later
 * requests return the same object without asking the sprite manager again. ClubConstant is
 * independent of this and maps a place in a list to sprite names.
 */
using Zennora.Game.Content;

namespace Zennora.Game.Features.Clubs;

/// <summary>
/// The member names themselves are the keys a club's badge string is matched against, so renaming a
/// member breaks the match for clubs that carry the old text. None has no row in Entries and
/// therefore resolves to the placeholder.
/// </summary>
public enum ClubBadgeName
{
    None, Badge1, Badge2, Badge3, Badge4, Badge5, Badge6, Badge7, Badge8, Badge9, Badge10, Badge11, Badge12, Badge13, Badge14,
    Badge15,
}

/// <summary>A badge as drawn: handed out once per badge, so callers must not change it.</summary>
public sealed class ClubBadgeData(Sprite? background, Sprite? icon, bool borderActive)
{
    public Sprite? Background => background;

    public Sprite? Icon => icon;

    public bool BorderActive => borderActive;
}

public sealed class ClubBadgeMapData(SpriteName background, SpriteName icon, bool borderActive)
{
    public SpriteName Background => background;

    public SpriteName Icon => icon;

    public bool BorderActive => borderActive;

    /// <summary>
    /// Null until GetBadge first asks for this badge; the built result is kept here for later
    /// calls.
    /// </summary>
    public ClubBadgeData? Data { get; set; }
}

/// <summary>Turns a club's badge name into its two pictures. A name it does not know gets the empty badge.</summary>
public sealed class ClubBadgeConstructor
{
    private readonly ManagersContexts _managersContexts;
    private readonly Dictionary<string, ClubBadgeMapData> _table = [];
    /// <summary>
    /// Kept outside the table, so that a failed lookup can return it and it goes through the same
    /// build step as a real badge.
    /// </summary>
    private readonly ClubBadgeMapData _placeholder = new(SpriteName.CLUB_NO_GERB, SpriteName.None, false);

    public ClubBadgeConstructor(ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        foreach (var (name, background, icon) in Entries)
            _table[name.ToString()] = new ClubBadgeMapData(background, icon, true);
    }

    /// <summary>
    /// Entries must stay a computed property: as a static field declared below this one, it would
    /// still be null when this initialiser runs.
    /// </summary>
    public static IReadOnlyList<string> AllBadges { get; } = [.. Entries.Select(entry => entry.Name.ToString())];

    private static (ClubBadgeName Name, SpriteName Background, SpriteName Icon)[] Entries =>
    [
        (ClubBadgeName.Badge1, SpriteName.CLUB_GERB_BACK_01, SpriteName.CLUB_GERB_ICON_02),
        (ClubBadgeName.Badge2, SpriteName.CLUB_GERB_BACK_01, SpriteName.CLUB_GERB_ICON_04),
        (ClubBadgeName.Badge3, SpriteName.CLUB_GERB_BACK_02, SpriteName.CLUB_GERB_ICON_07),
        (ClubBadgeName.Badge4, SpriteName.CLUB_GERB_BACK_02, SpriteName.CLUB_GERB_ICON_08),
        (ClubBadgeName.Badge5, SpriteName.CLUB_GERB_BACK_02, SpriteName.CLUB_GERB_ICON_09),
        (ClubBadgeName.Badge6, SpriteName.CLUB_GERB_BACK_03, SpriteName.CLUB_GERB_ICON_10),
        (ClubBadgeName.Badge7, SpriteName.CLUB_GERB_BACK_03, SpriteName.CLUB_GERB_ICON_11),
        (ClubBadgeName.Badge8, SpriteName.CLUB_GERB_BACK_04, SpriteName.CLUB_GERB_ICON_12),
        (ClubBadgeName.Badge9, SpriteName.CLUB_GERB_BACK_04, SpriteName.CLUB_GERB_ICON_13),
        (ClubBadgeName.Badge10, SpriteName.CLUB_GERB_BACK_05, SpriteName.CLUB_GERB_ICON_14),
        (ClubBadgeName.Badge11, SpriteName.CLUB_GERB_BACK_05, SpriteName.CLUB_GERB_ICON_15),
        (ClubBadgeName.Badge12, SpriteName.CLUB_GERB_BACK_06, SpriteName.CLUB_GERB_ICON_01),
        (ClubBadgeName.Badge13, SpriteName.CLUB_GERB_BACK_06, SpriteName.CLUB_GERB_ICON_03),
        (ClubBadgeName.Badge14, SpriteName.CLUB_GERB_BACK_06, SpriteName.CLUB_GERB_ICON_05),
        (ClubBadgeName.Badge15, SpriteName.CLUB_GERB_BACK_07, SpriteName.CLUB_GERB_ICON_06),
    ];

    public ClubBadgeData GetBadge(string? badgeName)
    {
        // A dictionary lookup throws on a null key, hence the replacement. Matching is exact and
        // case-sensitive: "Badge3" gives CLUB_GERB_BACK_02 with CLUB_GERB_ICON_07, while "badge3"
        // or "Badge16" gives the placeholder.
        var entry = _table.GetValueOrDefault(badgeName ?? "", _placeholder);
        if (entry.Data is { } built)
            return built;

        var sprites = _managersContexts.SpriteManager;
        // Only the placeholder has no icon; it gets null here without a sprite lookup.
        var icon = entry.Icon == SpriteName.None ? null : sprites.GetSprite(entry.Icon);
        return entry.Data = new ClubBadgeData(sprites.GetSprite(entry.Background), icon, entry.BorderActive);
    }

    /// <summary>
    /// Nothing refills the table afterwards, so a later GetBadge gives the placeholder for every
    /// name.
    /// </summary>
    public void Dispose() => _table.Clear();
}

/// <summary>The medals and row grounds of the first three places of a list.</summary>
public static class ClubConstant
{
    public static SpriteName PlaceBackgroundIconName(int place) => place switch
    {
        1 => SpriteName.TOP_SCORE_PLACE_01,
        2 => SpriteName.TOP_SCORE_PLACE_02,
        3 => SpriteName.TOP_SCORE_PLACE_03,
        _ => SpriteName.None,
    };

    public static SpriteName BackgroundItemMap(int place) => place switch
    {
        1 => SpriteName.TOP_SCORE_PLACEHOLDER_01,
        2 => SpriteName.TOP_SCORE_PLACEHOLDER_02,
        3 => SpriteName.TOP_SCORE_PLACEHOLDER_03,
        _ => SpriteName.TOP_SCORE_PLACEHOLDER,
    };

    /// <summary>
    /// The first three places keep their own ground even when selected: place 2 selected gives
    /// TOP_SCORE_PLACEHOLDER_02, place 7 selected gives TOP_SCORE_SELECT, and place 7 unselected
    /// gives TOP_SCORE_PLACEHOLDER.
    /// </summary>
    public static SpriteName BackgroundItemMap(int place, bool selected) =>
        !ContainsBackground(place) && selected ? SpriteName.TOP_SCORE_SELECT : BackgroundItemMap(place);

    public static bool ContainsBackground(int place) => place is >= 1 and <= 3;
}
