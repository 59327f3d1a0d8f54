namespace Zennora.Game.Match3.Model.Levels;

public enum ColorConditions { None, Moves, Cubes, Goals, MovesEqualsAndGoalsLess, MovesEqualsAndGoalsMore }

/// <summary>Colour chances that take over during play, while a condition holds.</summary>
public sealed class ColorCondition(
    ColorConditions typeCondition, List<OptionColor>? optionColor, int[]? valueWeight, List<ColorConfig>? colorConfig)
{
    // Where each kind of condition keeps its numbers in valueWeight.
    public const int MovesCountLessThan = 0;
    public const int CubesCountMoreThan = 0, CubesCountLessThan = 1;
    public const int GoalsDoneMoreThan = 0;
    public const int MovesCountEquals = 0, GoalsDoneLessOrMoreThan = 1;

    public readonly ColorConditions typeCondition = typeCondition;
    public readonly List<OptionColor> optionColor = optionColor ?? [];
    public readonly int[] valueWeight = valueWeight ?? [];

    /// <summary>Unless empty, replaces the level's numbered tables.</summary>
    public readonly List<ColorConfig> colorConfig = colorConfig ?? [];
}
