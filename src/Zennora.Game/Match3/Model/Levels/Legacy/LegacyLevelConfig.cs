/*
 * Holds an older level as its JSON lays it out, filled by LevelJson.Read and then read by
 * LevelConfigConverter and LegacyOptions. A field marked JsonRequired must be present and not
 * null, or reading throws. The other lists may be left out: nulls are skipped on reading, so they
 * keep their empty initial value and need no null check later.
 */
using Newtonsoft.Json;
using static Zennora.Game.Match3.Model.Levels.Legacy.LegacyElement;

namespace Zennora.Game.Match3.Model.Levels.Legacy;

/// <summary>A level in the older, flat form. Its board is mirrored both ways.</summary>
public sealed class LegacyLevelConfig
{
    /// <summary>
    /// One inner list for each cell, holding the names stacked there. ConvertGrid needs at least 81
    /// of them.
    /// </summary>
    [JsonRequired] public List<List<TypeName>> itemsField = [];
    [JsonRequired] public List<GoalLevel> goalsLevel = [];
    [JsonRequired] public List<LegacyElement.OptionColor> colorOption = [];
    [JsonRequired] public List<ColorConfigOld> colorConfig = [];
    [JsonRequired] public List<LegacyElement.DynamicOptions> dynamicOption = [];
    [JsonRequired] public List<LegacyElement.PowerUpPercent> powerUp = [];
    [JsonRequired] public List<LegacyElement.SettingsElements> obstacleSettings = [];
    [JsonRequired, JsonProperty("laC")] public List<LegacyElement.PercentColor> levelAbilityColors = [];
    [JsonRequired, JsonProperty("cCond")] public List<LegacyElement.ColorCondition> colorConditions = [];

    [JsonProperty("fcd")] public FileChangeData? fileChangeData;
    [JsonProperty("edMC")] public List<DropMultiCell> endDropMultiCell = [];
    public List<Matrix> endGoals = [];
    public List<int> starsScore = [], alternativeAbility = [], alternativeConfigIndexes = [];
    public Dictionary<int, LegacyElement.GroupColor> groupColor = [];
    /// <summary>
    /// Unlike colorOption, these give a colour by its name and not as a TypeColorsLegacy value.
    /// </summary>
    public List<List<OptionColorOld>> alternativeColorOptions = [];
    public List<List<ColorConfigOld>> alternativeColorConfigs = [];
    public List<List<LegacyElement.ColorCondition>> alternativeColorConditions = [];
    public List<List<LegacyElement.PercentColor>> alternativeLevelAbilityColors = [];
    public List<PowerUpsChancesSettingsElement> powerUpsChancesSettings = [];
    public int steps, lowerSteps, upperSteps, ability;
    public float failRate, lowerFailRate, upperFailRate;
    public bool cascade, IsLinePowerUpRandomDirection, hard, superHard;
}
