/*
 * Looks at the settled cubes after each delay and plays a particle tip on the largest group of one
 * colour. Initialize makes the first look, and Check keeps the timer going until a search finds no
 * group on a free board.
 */
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Hints at the largest group, and gives up once there is none.</summary>
public sealed class CubePossibleMatchesService() : BoardWatch(MOVE_TIP_DELAY)
{
    private const float MOVE_TIP_DELAY = 5;
    private const int FewestCubes = 3;

    public override void Check()
    {
        // Rearmed before the search, so NotReady or a taken board leads to another look; only the
        // case below cancels it.
        StartCheckRehafl();
        if (FindMergeCombnation(enable: true) == NoGroup && !IsBoardTaken)
            StopRehafl();
    }

    /// <summary>Of two groups of one size, that of the earlier colour is shown.</summary>
    public int FindMergeCombnation(bool enable, List<GameEntity>? buffer = null)
    {
        // Moving cubes, or fewer than three in all, count as not ready rather than as no group.
        if ((buffer ?? SettledCubes()) is not { Count: >= FewestCubes } cubes)
            return NotReady;

        // MaxBy keeps the first of equals, hence the sort by colour; with no groups it gives null.
        var best = cubes.GroupBy(cube => cube.color.Value).OrderBy(sameColor => sameColor.Key)
            .SelectMany(sameColor => _services.Match.FindAllNeighbors([.. sameColor]))
            .MaxBy(group => group.Length);
        // With enable false the answer is NoGroup even if a group exists.
        if (!enable || best is not { Length: > FieldConstants.MOVE_TIP_MIN_NEIGHBORS_COUNT })
            return NoGroup;

        if (!_services.GameBoardEvents.IsPlayPowerUp)
            foreach (var cube in best)
                (_services.ItemViews.Pool.Get(cube) as ItemView)?.ParticleMoveTip?.Play();
        return GroupFound;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Check();
    }
}
