/*
 * Lists the hints of the transition splashes and builds their cards. SplashTemplates registers
 * Build under each tip's Template, and TransitionSplashMediator later picks a tip and instantiates
 * that template in the splash.
 */
using Zennora.Game.Content;

namespace Zennora.Game.UI.Screens.Splashes;

/// <summary>An illustrated hint for a splash. Its picture travels in a bundle.</summary>
/// <param name="FromLevel">How many levels the player must have won to be told of it.</param>
public sealed record Tip(PrefabName Template, string Picture, string TextKey, int FromLevel = 0)
{
    /// <summary>
    /// RenovationToMatch2SplashWindowMediator filters these by FromLevel: at level 4 the first
    /// three remain, at level 6 the first six. The first entry needs no level, so the random pick
    /// has a choice even for a new player. Numbers of templates and text keys do not run in
    /// parallel: Match2_tip_01 shows TXT_HELP_03.
    /// </summary>
    public static readonly IReadOnlyList<Tip> OnThePuzzle =
    [
        new(PrefabName.Match2_tip_00, "tips/match2/tip_00", "TXT_HELP_00"),
        new(PrefabName.Match2_tip_02, "tips/match2/tip_02", "TXT_HELP_02", FromLevel: 3),
        new(PrefabName.Match2_tip_01, "tips/match2/tip_01", "TXT_HELP_03", FromLevel: 4),
        new(PrefabName.Match2_tip_03, "tips/match2/tip_03", "TXT_HELP_04", FromLevel: 6),
        new(PrefabName.Match2_tip_04, "tips/match2/tip_04", "TXT_HELP_07", FromLevel: 6),
        new(PrefabName.Match2_tip_05, "tips/match2/tip_05", "TXT_HELP_08", FromLevel: 6),
        new(PrefabName.Match2_tip_08, "tips/match2/tip_08", "TXT_HELP_11", FromLevel: 7),
        new(PrefabName.Match2_tip_07, "tips/match2/tip_07", "TXT_HELP_23", FromLevel: 18),
        new(PrefabName.Match2_tip_09, "tips/match2/tip_09", "TXT_HELP_15", FromLevel: 23),
        new(PrefabName.Match2_tip_06, "tips/match2/tip_06", "TXT_HELP_10", FromLevel: 33),
    ];

    /// <summary>
    /// The splash towards the house picks from this whole list without looking at FromLevel, so a
    /// level set here would have no effect.
    /// </summary>
    public static readonly IReadOnlyList<Tip> OnTheHouse =
    [
        new(PrefabName.Renovation_tip_00, "tips/renovation/tip_00", "TXT_HELP_12"),
        new(PrefabName.Renovation_tip_01, "tips/renovation/tip_01", "TXT_HELP_13"),
        new(PrefabName.Renovation_tip_02, "tips/renovation/tip_02", "TXT_HELP_14"),
        new(PrefabName.Renovation_tip_03, "tips/renovation/tip_03", "TXT_HELP_18"),
        new(PrefabName.Renovation_tip_04, "tips/renovation/tip_04", "TXT_HELP_19"),
        new(PrefabName.Renovation_tip_05, "tips/renovation/tip_05", "TXT_HELP_20"),
        new(PrefabName.Renovation_tip_06, "tips/renovation/tip_06", "TXT_HELP_24"),
        new(PrefabName.Renovation_tip_07, "tips/renovation/tip_07", "TXT_HELP_26"),
    ];

    /// <summary>
    /// Makes a new card at each call and leaves it without a parent. Its node is named after the
    /// template, and the text is set by key.
    /// </summary>
    public Node Build()
    {
        var card = new Node(Template.ToString()).Sized(1380, 1000);
        card.AddFrame();
        var picture = card.AddInset("Stage").At(Anchor.Top, 0, -385).Sized(1220, 620).AddPicture("Picture", Picture).Scaled(1.3f);
        picture.Node.Add<Animator>().Add("Idle", 2.4f).Loop().Y(picture.Node, -4, 6, -4);
        card.AddText("Text", 62).Localized(TextKey).Stretched(new Insets(100, 70, 100, 715));
        return card;
    }
}
