using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Model.Levels;

/// <summary>
/// What a level must be like for the board to play it. The game asks at load, and the content builder at build time.
/// </summary>
public sealed partial class LevelRules
{
    public const int StarCount = 3;

    private readonly List<LevelProblem> _problems = [];
    private readonly LevelConfig _level;
    private readonly LevelCommonOptions _options;
    private readonly List<(Vector2Int Cell, Element Element)> _elements;

    private LevelRules(LevelConfig level) => (_level, _options, _elements) = (level, level.LevelOptions, [.. level.AllElements()]);

    /// <summary>Every rule that the level breaks; empty when it can be played.</summary>
    public static IReadOnlyList<LevelProblem> Check(LevelConfig level)
    {
        var rules = new LevelRules(level);
        rules.CheckGrid();
        rules.CheckTargets();
        rules.CheckOptions();
        return rules._problems;
    }

    /// <exception cref="LevelException">Names the first rule that the level breaks.</exception>
    public static LevelConfig Require(LevelConfig level) =>
        Check(level) is [var problem, ..] ? throw new LevelException(problem.ToString()) : level;

    private void CheckTargets()
    {
        Expect(_level.Moves.Basic > 0, LevelAspect.Moves, "a level needs at least one move");
        Expect(_level.StarsScores.Count == StarCount && Ascends(_level.StarsScores), LevelAspect.Stars,
            "a level needs three star scores, each above the one before");
        Expect(_level.Goals.Count > 0, LevelAspect.Goals, "a level needs a goal");
        if (!Expect(_level.Goals.All(goal => goal?.Element != null), LevelAspect.Goals, "a goal names no element"))
            return;

        foreach (var (element, count) in _level.Goals)
        {
            Expect(Enum.IsDefined(element.Type), LevelAspect.Goals, $"{element.Type} is not a kind of element");
            Expect(count > 0, LevelAspect.Goals, $"the {element.Type} goal must count at least 1");
            Expect(element.Type != SameBoxOfSweets, LevelAspect.Goals, "the lamps of both kinds of box count as BoxOfSweets");
            Expect(element.Type != Barrel, LevelAspect.Goals, "no barrel is ever counted, so a Barrel goal cannot be met");

            // Cubes are counted by colour alone, so any other goal with a colour would collect them too.
            if (element.Type == Cell)
                Expect(element.Color.IsCubeColor(), LevelAspect.Goals, "a cube goal needs a colour");
            else
                Expect(element.Color == ElementColors.None, LevelAspect.Goals,
                    $"the {element.Type} goal must have the colour None");
        }

        Expect(_level.Goals.DistinctBy(goal => (goal.Element.Type, goal.Element.Color)).Count() == _level.Goals.Count,
            LevelAspect.Goals, "two goals collect the same thing");
        Expect(!HasGoal(DropElement) || !HasGoal(BigDropElement), LevelAspect.Goals,
            "small and big drop elements share one counter, so a level has a goal for only one of them");
        Expect(!Uses(GeneratorBubble) || HasGoal(Bubble), LevelAspect.Goals,
            "bubble generators blow nothing without a Bubble goal");

        // A bubble that soap bursts into adds one to the goal as it appears, so only drawn and blown bubbles reduce it.
        var drawnBubbles = _elements.Count(placed => placed.Element.Type == Bubble);
        var bubblesSuffice = _level.Goals.All(goal => goal.Element.Type != Bubble || goal.Count <= drawnBubbles);
        Expect(!Uses(Soap) || Uses(GeneratorBubble) || bubblesSuffice, LevelAspect.Goals,
            $"only the {drawnBubbles} drawn bubbles count towards the Bubble goal, not those of soap");
    }

    private bool HasGoal(ElementTypes type) => _level.Goals.Any(goal => goal.Element.Type == type);

    private bool Uses(ElementTypes type) =>
        _elements.Any(placed => placed.Element.Type == type) || _options.ObstacleSettings.Any(setting => setting.type == type);

    private static bool Ascends(List<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    private bool Expect(bool holds, LevelAspect aspect, string message, int alternative = 0)
    {
        if (!holds)
            _problems.Add(new LevelProblem(aspect, message, Alternative: alternative));
        return holds;
    }

    private void Expect(bool holds, Vector2Int cell, string message)
    {
        if (!holds)
            _problems.Add(new LevelProblem(LevelAspect.Grid, message, cell));
    }
}
