namespace Zennora.Game.Match3.Model.Levels;

public enum LevelAspect { Grid, Moves, Goals, Stars, Colors, Tables, Conditions, Ability, Attempts, Spawning, Rockets, Difficulty }

/// <summary>A broken rule, with enough about its place to find the line that it came from.</summary>
/// <param name="Alternative">Which alternative of the options breaks it; 0 is the level's own.</param>
public sealed record LevelProblem(LevelAspect Aspect, string Message, Vector2Int? Cell = null, int Alternative = 0)
{
    public override string ToString() =>
        (Alternative > 0 ? $"alternative {Alternative}: " : "") + (Cell is { } cell ? $"cell {cell}: " : "") + Message;
}

/// <summary>A level that cannot be read or played.</summary>
public sealed class LevelException(string message, int line = 0) : Exception(message)
{
    /// <summary>In a level's text form, counted from 1; otherwise 0.</summary>
    public int Line { get; } = line;
}
