/*
 * Checks the options of a level, from colour chances and column tables to the level ability,
 * attempts, rocket shares and spawning. CheckOptions runs it all, and where an option has
 * alternatives, CheckEach repeats the check for the level's own value and each alternative.
 * Conditions carry chances and tables of their own, so CheckConditions goes back through
 * CheckChances and CheckTables with its own aspect. Failures join the shared _problems list; a
 * check ends early only where the code after it would read a null entry.
 */
namespace Zennora.Game.Match3.Model.Levels;

// The lists come from a file, so an entry may be null whatever its type says.
public sealed partial class LevelRules
{
    private void CheckOptions()
    {
        CheckEach(_options.ColorOption, _options.AlternativeColorOptions,
            (chances, at) => CheckChances(chances, LevelAspect.Colors, at));
        CheckEach(_options.ColorConfig, _options.AlternativeColorConfigs,
            (tables, at) => CheckTables(tables, LevelAspect.Tables, at));
        CheckEach(_options.ColorConditions, _options.AlternativeColorConditions, CheckConditions);
        CheckEach(_options.LevelAbilityColors, _options.AlternativeLevelAbilityColors, CheckAbilityColors);
        CheckEach(_options.Ability, _options.AlternativeAbility,
            (charge, at) => Expect(charge > 0, LevelAspect.Ability, "the level ability needs a charge above 0", at));

        // Strictly ascending: 3, 5 passes and 3, 3 fails. An empty list or a single attempt
        // passes, having no pair to compare.
        Expect(Ascends(_options.AlternativeColorConfigIndexes), LevelAspect.Attempts, "each attempt must be above the one before");
        Expect(Enum.IsDefined(_options.LevelDifficulty), LevelAspect.Difficulty, $"{_options.LevelDifficulty} is not a difficulty");
        Expect(AddUpTo100(_options.PowerUp.Select(share => share.percent)), LevelAspect.Rockets,
            "the chances of the rocket directions must add up to 100");
        // A null group fails here instead of throwing, while a group with an empty list passes.
        Expect(_options.GroupColor.Values.All(group => group?.type.All(IsColorOrRandom) == true), LevelAspect.Colors,
            "a colour group names something that is not a colour");
        CheckSpawning();
    }

    /// <summary>
    /// Numbers the values as LevelProblem does: with two alternatives, the level's own value is
    /// checked as 0 and the others as 1 and 2.
    /// </summary>
    private static void CheckEach<T>(T own, List<T> alternatives, Action<T, int> check)
    {
        foreach (var (alternative, value) in alternatives.Prepend(own).Index())
            check(value, alternative);
    }

    private void CheckChances(List<OptionColor>? chances, LevelAspect aspect, int alternative)
    {
        // A missing list becomes an empty one, which adds up to 0 and has no colour to draw, so it
        // is reported twice.
        chances ??= [];
        Expect(AddUpTo100(chances.Select(chance => chance.percent)), aspect, "the colour chances must add up to 100", alternative);
        Expect(chances.All(chance => chance.color.IsCubeColor()), aspect, "only the colours of cubes have chances", alternative);
        Expect(chances.Any(chance => chance.color != ElementColors.Super), aspect,
            "blockers and compasses need a colour other than Super to draw", alternative);
    }

    /// <summary>
    /// A disabled table passes whatever its colours. A missing list or a null table fails, and an
    /// empty list passes.
    /// </summary>
    private void CheckTables(List<ColorConfig>? tables, LevelAspect aspect, int alternative) =>
        Expect(tables?.All(table => table != null && (!table.isEnable || CanBeDrawnFrom(table.optionColor))) == true, aspect,
            "a column's colour table needs cube colours with a chance above 0", alternative);

    private void CheckConditions(List<ColorCondition>? conditions, int alternative)
    {
        // Leaves before the loop, which reads each condition. A missing list fails too, since null
        // is not equal to false.
        if (!Expect(conditions?.Contains(null!) == false, LevelAspect.Conditions, "a colour condition is empty", alternative))
            return;

        foreach (var condition in conditions!.Where(condition => condition.typeCondition != ColorConditions.None))
        {
            // Conditions on moves or goals need one number, the other kinds two.
            var numbers = condition.typeCondition is ColorConditions.Moves or ColorConditions.Goals ? 1 : 2;
            Expect(Enum.IsDefined(condition.typeCondition) && condition.valueWeight.Length >= numbers, LevelAspect.Conditions,
                $"the condition {condition.typeCondition} is unknown or lacks its numbers", alternative);
            CheckChances(condition.optionColor, LevelAspect.Conditions, alternative);
            CheckTables(condition.colorConfig, LevelAspect.Conditions, alternative);
        }
    }

    private void CheckAbilityColors(List<PercentColor>? weights, int alternative) =>
        Expect(weights != null && weights.Any(weight => weight.percent > 0)
            && weights.All(weight => weight.percent >= 0 && IsColorOrRandom(weight.color)),
            LevelAspect.Ability, "the level ability needs colours with a weight above 0", alternative);

    private void CheckSpawning()
    {
        if (!Expect(!_options.DynamicOption.Contains(null!), LevelAspect.Spawning, "a column's rule is empty"))
            return;

        Expect(_options.DynamicOption.All(rule => rule.column >= 0 && rule.column < Config.Columns), LevelAspect.Spawning,
            $"columns go from 0 to {Config.Columns - 1}");
        Expect(_options.ObstacleSettings.Count == 0
            || _options.DynamicOption.Any(rule => rule.elements.Any(type => type != ElementTypes.Cell)),
            LevelAspect.Spawning, "spawned obstacles need a column to fall into");

        foreach (var type in _options.ObstacleSettings.Select(setting => setting.type))
            Expect(Enum.IsDefined(type) && !type.IsTwoByTwo() && !type.IsDisabledCell(), LevelAspect.Spawning,
                $"{type} cannot be spawned");
    }

    /// <summary>
    /// Weights need not add up to 100: 0 and 30 pass, since one is above 0, but 0 and 0 fail.
    /// </summary>
    private static bool CanBeDrawnFrom(List<OptionColor> chances) =>
        chances.Any(chance => chance.percent > 0) && chances.All(chance => chance.percent >= 0 && chance.color.IsCubeColor());

    /// <summary>
    /// The range is tested first, so -20 and 120 fail although they add up to 100.
    /// </summary>
    private static bool AddUpTo100(IEnumerable<int> percents) =>
        percents.All(percent => percent is >= 0 and <= 100) && percents.Sum() == 100;

    private static bool IsColorOrRandom(ElementColors color) => color.IsCubeColor() || color == ElementColors.Rnd;
}
