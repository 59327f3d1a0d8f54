namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Shuffles the cubes of a board that has no group, again and again until it has one.</summary>
public sealed class CubeShuffleService() : BoardWatch(SHUFFLE_DELAY)
{
    private const float SHUFFLE_DELAY = 0.5f;

    /// <summary>The shuffle holds the board, and taps are locked.</summary>
    public bool Active { get; private set; }

    public override void Check() => StartCheckRehafl();
}
