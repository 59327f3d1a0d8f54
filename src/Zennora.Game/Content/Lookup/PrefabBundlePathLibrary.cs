/*
 * Fills itself when constructed from a run of PrefabName values; a lookup must lower the name
 * first.
 */
namespace Zennora.Game.Content.Lookup;

/// <summary>The bundle of every template or data asset that travels in one, by its name in lower case.</summary>
public sealed class PrefabBundlePathLibrary : Dictionary<string, string>
{
    public PrefabBundlePathLibrary()
    {
        for (var name = PrefabName.AdditionalTTFFonts; name <= PrefabName.Renovation_tip_07; name++)
            Add(name.ToString().ToLowerInvariant(), BundleOf(name));
    }

    /// <summary>
    /// Arms are tried from the top and the ranges follow the enum's order, so a member added or
    /// moved there can land in another bundle. Room_30 passes the earlier arms and gives
    /// ren_room_30.
    /// </summary>
    private static string BundleOf(PrefabName name) => name switch
    {
        PrefabName.AdditionalTTFFonts => "additional_fonts",
        <= PrefabName.Day_47 => $"day_{NumberIn(name):00}",
        PrefabName.AdditionalFonts1 => "fonts_arabic",
        PrefabName.AdditionalFonts2 => "fonts_ckj",
        PrefabName.AdditionalFonts4 => "fonts_korean",
        <= PrefabName.WheelOfFortuneConfigData1 => "game_configs",
        <= PrefabName.Match2_tip_09 => "match2_tips",
        <= PrefabName.Room_30 => $"ren_room_{NumberIn(name):00}",
        <= PrefabName.Room_Data_30 => $"ren_room_data_{NumberIn(name):00}",
        _ => "renovation_tips",
    };

    /// <summary>
    /// Joins the digits of the name, so Day_47 gives 47; a name without digits would throw.
    /// </summary>
    private static int NumberIn(PrefabName name) => int.Parse(string.Concat(name.ToString().Where(char.IsAsciiDigit)));
}
