/*
 * Gives the JSON reader a shape for each record nested in an older level, before ElementConverter
 * and LegacyOptions turn them into today's types. The short JsonProperty names are the keys looked
 * up in the text, so they must stay as they are. The classes build on each other, from type and
 * sub through colour to a goal's count, while the records are filled through their constructors.
 */
using Newtonsoft.Json;

namespace Zennora.Game.Match3.Model.Levels.Legacy;

/// <summary>
/// LegacyNames.Color casts these to ElementColors by number, so the order and values must stay.
/// With blue at 0, a colour missing from a record reads as blue.
/// </summary>
public enum TypeColorsLegacy { rnd = -1, blue, green, orange, purple, red, yellow, super }

/// <summary>The records inside a level of the older form.</summary>
public static class LegacyElement
{
    public class BaseName
    {
        [JsonProperty("t")] public string type = "";
        [JsonProperty("s")] public string sub = "";
    }

    public class TypeName : BaseName
    {
        /// <summary>
        /// Stays empty when left out, which for a cell means FromGroupColor.
        /// </summary>
        [JsonProperty("c")] public string color = "";
    }

    public sealed class GoalLevel : TypeName
    {
        public int count;
    }

    public sealed record OptionColor([JsonProperty("c")] TypeColorsLegacy color, int percent);

    public sealed record OptionColorOld([JsonProperty("c")] string? color, int percent);

    public sealed record PercentColor([JsonProperty("c")] TypeColorsLegacy color, [JsonProperty("p")] int percent);

    /// <summary>
    /// The list is required because LegacyOptions.Table converts it without a null check.
    /// </summary>
    public sealed record ColorConfigOld([property: JsonRequired] List<OptionColorOld> optionColor, int numConfig, bool isEnable);

    public sealed record ColorConfig(
        [property: JsonProperty("oc", Required = Required.Always)] List<PercentColor> optionColor,
        [JsonProperty("num")] int numConfig,
        [JsonProperty("en")] bool isEnable);

    public sealed record ColorCondition(
        [JsonProperty("tc")] ColorConditions typeCondition,
        [property: JsonProperty("oc", Required = Required.Always)] List<PercentColor> optionColor,
        [JsonProperty("vw")] int[]? valueWeight,
        [JsonProperty("con")] List<ColorConfig>? colorConfig);

    public sealed record GroupColor(List<TypeColorsLegacy>? type, List<Matrix>? cm);

    public sealed record DynamicOptions(int column, List<BaseName>? elements);

    public sealed record PowerUpPercent([JsonProperty("t")] string? type, int percent);

    public sealed record SettingsElements(
        [property: JsonProperty("t", Required = Required.Always)] TypeName type, int frequency, int maxCount, int totalCount);

    public sealed record PowerUpsChancesSettingsElement(
        [JsonProperty("t")] TypeName? type, int lineChance, int radialChance, int colorChance);
}
