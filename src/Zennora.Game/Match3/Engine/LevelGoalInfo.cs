namespace Zennora.Game.Match3.Engine;

/// <summary>One goal of the level in play.</summary>
public sealed class LevelGoalInfo;
