namespace Zennora.Game.Match3.Model.Levels;

/// <summary>One level. Whatever its file leaves out is zero or empty here, never null.</summary>
public sealed class LevelConfig(
    Element?[,]? fillElements, VariantProperty<int> moves, VariantProperty<float> failRate, List<LevelGoal>? goals,
    List<int>? starsScores, List<string>? requiredSystems, LevelCommonOptions? levelOptions)
{
    /// <summary>The top of each cell's stack, by [row, column].</summary>
    public Element?[,] FillElements { get; } = fillElements ?? new Element?[0, 0];

    public VariantProperty<int> Moves { get; } = moves;

    public VariantProperty<float> FailRate { get; } = failRate;

    /// <summary>In the order in which they are shown.</summary>
    public List<LevelGoal> Goals { get; } = goals ?? [];

    /// <summary>The score that each star takes, ascending.</summary>
    public List<int> StarsScores { get; } = starsScores ?? [];

    public List<string> RequiredSystems { get; } = requiredSystems ?? [];

    public LevelCommonOptions LevelOptions { get; } = levelOptions ?? new LevelCommonOptions();

    /// <summary>Every element of every stack with its cell, row by row and from the top of each stack down.</summary>
    public IEnumerable<(Vector2Int Cell, Element Element)> AllElements() =>
        from row in Enumerable.Range(0, FillElements.GetLength(0))
        from column in Enumerable.Range(0, FillElements.GetLength(1))
        from element in FillElements[row, column]?.Stack() ?? []
        select (new Vector2Int(column, row), element);
}

/// <summary>The value in play, and the range that the designer had in mind.</summary>
public readonly record struct VariantProperty<T>(T Basic, T Lower, T Upper);

public sealed record LevelGoal(Element Element, int Count);
