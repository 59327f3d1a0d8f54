using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Platform.Geometry;
using Zennora.Platform.Time;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Bots;

public enum Manner
{
    /// <summary>Any move at all, with stray taps, and often before the board has come to rest.</summary>
    Random,

    /// <summary>Waits for the board, and takes the move that looks best for the goals, without looking ahead.</summary>
    Goals,
}

/// <summary>A player. Its choices come from a stream of its own, so that they take nothing from the level's chances.</summary>
public sealed class Bot(PuzzleRig rig, Manner manner, int seed)
{
    private const int MostTaps = 2000, MostHastyFrames = 45;
    private const float StrayShare = 0.15f, HastyShare = 0.4f, BoosterShare = 0.25f, ShuffleSeconds = 60;

    private readonly RandomStream _whim = new(seed * 31L + 7);

    // What the booster bar asks, and that there is a move left: without one, a window would cover it.
    private bool CanPickBooster =>
        rig.Services is { AbilityService.IsActive: false, LevelAbility.IsLevelAbilityFly: false }
            and { LevelController: { IsAllInstantGoalComplete: false, CountMove: > 0 } }
        && rig.Services.AbilityService.IsSelectAbilityValid();

    /// <summary>Hears of each tap, before it is made.</summary>
    public Action<Vector2Int>? Tapping { get; init; }

    /// <summary>Now and then it tries any booster on any cell, in either manner.</summary>
    public bool UsesBoosters { get; init; }

    /// <summary>Hears of each booster that is picked for the next tap.</summary>
    public Action<AbilityId>? Boosting { get; init; }

    /// <summary>Plays until the level is over, and checks the board each time that it is at rest.</summary>
    /// <exception cref="TimeoutException">The game hangs.</exception>
    /// <exception cref="BrokenBoardException"/>
    public void PlayToEnd()
    {
        using var checks = new BoardChecks(rig);
        var lastMoveAt = Clock.RealTime;
        for (var taps = 0; rig.Outcome == Outcome.Playing && rig.Game.Errors.Count == 0;)
        {
            if (Choose() is { } cell)
            {
                if (++taps > MostTaps)
                    throw new TimeoutException($"{MostTaps} taps did not end the level.\n{rig.Board}");

                if (UsesBoosters && _whim.Value < BoosterShare && CanPickBooster)
                    TryBooster();
                else
                    Tap(cell);

                lastMoveAt = Clock.RealTime;
                if (manner == Manner.Random && _whim.Value < HastyShare)
                {
                    rig.Game.Step(_whim.Range(0, MostHastyFrames));
                    continue;
                }
            }
            else if (Clock.RealTime > lastMoveAt + ShuffleSeconds)
            {
                throw new TimeoutException($"There is no move, and no shuffle brings one.\n{rig.Board}");
            }

            rig.Settle();
            checks.Verify();
        }

        rig.Settle();
        checks.Verify();
    }

    /// <summary>The cell to tap next; null when there is no move.</summary>
    public Vector2Int? Choose()
    {
        // A lesson that points at cells lets through only those; one that points at none waits for a tap anywhere. With a
        // booster in hand, only a cell that the booster can act on ends the lesson's wait.
        if (rig.Services.Tutorial is { IsActiveTutorial: true, AllowedCells: [var first, ..] allowed })
        {
            var cell = rig.Services.AbilityService.IsSelected
                ? allowed.FirstOrDefault(at => Match2Events.IsItemValidForAbility(at), first)
                : first;
            return new Vector2Int((int)cell.X, (int)cell.Y);
        }

        var moves = Move.AllOn(rig.Services, rig.Entities);
        if (moves.Count == 0)
            return null;

        if (manner == Manner.Random && _whim.Value < StrayShare)
            return new Vector2Int(_whim.Range(-1, 10), _whim.Range(-1, 10));

        var move = manner == Manner.Random ? _whim.Pick(moves) : moves.MaxBy(move => move.Worth(rig.Services) + _whim.Value)!;
        return _whim.Pick(move.Items).itemPosition.Value;
    }

    private void Tap(Vector2Int cell)
    {
        Tapping?.Invoke(cell);
        rig.Tap(cell.X, cell.Y);
    }

    private void TryBooster()
    {
        var booster = _whim.Pick(Enum.GetValues<AbilityId>());
        var cell = _whim.Pick(rig.Services.ItemEntity._busy).Busy;
        Boosting?.Invoke(booster);
        rig.SelectBooster(booster);
        Tap(new Vector2Int((int)cell.X, (int)cell.Y));
        if (rig.Services.AbilityService is { IsSelected: true, IsActive: false })
            rig.SelectBooster(booster);
    }
}
