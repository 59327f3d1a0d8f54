/*
 * Carries the settings of an older level over to LevelCommonOptions, apart from its grid, moves,
 * fail rates, goals and stars. Convert fills the result in one expression, with a small helper for
 * each kind of record and LegacyNames for names and colours. Cells and columns pass through
 * Mirror, which must turn the board just as LevelConfigConverter.ConvertGrid does, or the options
 * would point at the wrong cells.
 */
namespace Zennora.Game.Match3.Model.Levels.Legacy;

internal static class LegacyOptions
{
    /// <summary>
    /// The main colour tables keep their isEnable, while the alternative ones are enabled whatever
    /// their record says. An unknown name in powerUp gives None and does not throw. When both hard
    /// and superHard are set, superHard wins.
    /// </summary>
    public static LevelCommonOptions Convert(LegacyLevelConfig old) => new()
    {
        Ability = old.ability,
        AlternativeAbility = old.alternativeAbility,
        Cascade = old.cascade,
        AlternativeColorConfigIndexes = old.alternativeConfigIndexes,
        ColorOption = old.colorOption.ConvertAll(share => new OptionColor(LegacyNames.Color(share.color), share.percent)),
        AlternativeColorOptions = old.alternativeColorOptions.ConvertAll(Chances),
        ColorConfig = old.colorConfig.ConvertAll(table => Table(table, table.isEnable)),
        AlternativeColorConfigs = old.alternativeColorConfigs.ConvertAll(tables => tables.ConvertAll(table => Table(table, true))),
        ColorConditions = old.colorConditions.ConvertAll(Condition),
        AlternativeColorConditions = old.alternativeColorConditions.ConvertAll(conditions => conditions.ConvertAll(Condition)),
        LevelAbilityColors = Weights(old.levelAbilityColors),
        AlternativeLevelAbilityColors = old.alternativeLevelAbilityColors.ConvertAll(Weights),
        GroupColor = old.groupColor.ToDictionary(
            group => group.Key,
            group => new GroupColor(group.Value.type?.ConvertAll(LegacyNames.Color), group.Value.cm?.ConvertAll(Mirror))),
        EndGoals = old.endGoals.ConvertAll(Mirror),
        EndDropMultiCell = old.endDropMultiCell.ConvertAll(point => point with { matrix = Mirror(point.matrix) }),
        DynamicOption = old.dynamicOption.ConvertAll(ColumnRule),
        PowerUp = old.powerUp.ConvertAll(share => new PowerUpPercent(LegacyNames.PowerUp(share.type), share.percent)),
        ObstacleSettings = old.obstacleSettings.ConvertAll(Obstacle),
        FileChangeData = old.fileChangeData,
        BarrelPowerUpChances = BarrelChances(old.powerUpsChancesSettings),
        IsLinePowerUpRandomDirection = old.IsLinePowerUpRandomDirection,
        LevelDifficulty = old.superHard ? LevelDifficulty.SuperHard : old.hard ? LevelDifficulty.Hard : LevelDifficulty.Default,
    };

    /// <summary>
    /// Fits a board of 9 by 9: 2 becomes 6, and anything outside 0 to 8 becomes 0. An older cell
    /// with x 1 and y 3 ends at x 5 and y 7, just where ConvertGrid puts entry 12 (1 * 9 + 3) of
    /// the older list.
    /// </summary>
    private static int Mirror(int coordinate) => coordinate is >= 0 and <= 8 ? 8 - coordinate : 0;

    // The older x is the row, and its y the column.
    private static Matrix Mirror(Matrix cell) => new(Mirror(cell.y), Mirror(cell.x));

    private static List<OptionColor> Chances(List<LegacyElement.OptionColorOld> shares) =>
        shares.ConvertAll(share => new OptionColor(LegacyNames.Color(share.color), share.percent));

    private static List<OptionColor> Chances(List<LegacyElement.PercentColor> shares) =>
        shares.ConvertAll(share => new OptionColor(LegacyNames.Color(share.color), share.percent));

    private static List<PercentColor> Weights(List<LegacyElement.PercentColor> shares) =>
        shares.ConvertAll(share => new PercentColor(LegacyNames.Color(share.color), share.percent));

    private static ColorConfig Table(LegacyElement.ColorConfigOld table, bool isEnable) =>
        new(Chances(table.optionColor), table.numConfig, isEnable);

    /// <summary>
    /// The nested tables hold PercentColor records, which Table does not take. A missing
    /// colorConfig stays null here and becomes an empty list in ColorCondition.
    /// </summary>
    private static ColorCondition Condition(LegacyElement.ColorCondition condition) => new(
        condition.typeCondition, Chances(condition.optionColor), condition.valueWeight,
        condition.colorConfig?.ConvertAll(table => new ColorConfig(Chances(table.optionColor), table.numConfig, table.isEnable)));

    /// <summary>
    /// The sub of a cube also carries the number of its colour table. Column 2 with a dropItemCell
    /// named color3 becomes column 6 with table 3.
    /// </summary>
    private static DynamicOptions ColumnRule(LegacyElement.DynamicOptions rule)
    {
        var names = rule.elements ?? [];
        var cubes = names.FindAll(name => LegacyNames.Kind(name) == ElementTypes.Cell);
        // Kind accepts the type cell without looking at its sub, so a missing sub has to be caught
        // here.
        if (cubes.Exists(cube => cube.sub == ""))
            throw new FormatException("Sub is null!");

        // With several cubes the last one's number counts. The table is 0 when there is no cube or
        // its sub does not end in digits.
        var table = cubes is [.., var last] ? LegacyNames.TrailingNumber(last.sub) : null;
        return new DynamicOptions(Mirror(rule.column), table ?? 0, names.ConvertAll(LegacyNames.Kind));
    }

    private static SettingsElements Obstacle(LegacyElement.SettingsElements setting) => new(
        LegacyNames.Kind(setting.type), LegacyNames.Color(setting.type.color),
        setting.frequency, setting.maxCount, setting.totalCount);

    /// <summary>
    /// The first barrel entry decides and later ones are not read. Its line chance goes to LineHor
    /// alone. Without such an entry the list is empty, and LevelJson leaves it out on writing.
    /// </summary>
    private static List<PowerUpPercent> BarrelChances(List<LegacyElement.PowerUpsChancesSettingsElement> settings) =>
        settings.Find(setting => setting.type is { type: "obstacle" } name && name.sub.Contains("Barrel")) is { } barrel
            ?
            [
                new(ElementTypes.LineHor, barrel.lineChance), new(ElementTypes.Bomb, barrel.radialChance),
                new(ElementTypes.ColorBomb, barrel.colorChance),
            ]
            : [];
}
