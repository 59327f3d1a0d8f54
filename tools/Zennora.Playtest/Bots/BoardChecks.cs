/*
 * Looks for contradictions in a puzzle board that has come to rest, and throws with the first one
 * found. Bot.PlayToEnd makes a BoardChecks before its first tap and calls Verify each time the
 * board has settled. Between those calls, Count keeps a tally of cleared cubes from the game's
 * events, which the goals are later held against. Entities, goals and columns each have a method
 * that gives a description of the fault, or null.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Model;
using Zennora.Game.Net.Profile;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Bots;

public sealed class BrokenBoardException(string message) : Exception(message);

/// <summary>
/// What must hold whenever the board is at rest. Make it before the first move, since it counts the cubes that go.
/// </summary>
public sealed class BoardChecks : IDisposable
{
    /// <summary>
    /// Leaves room for rounding in the view's position, in the board's local units.
    /// </summary>
    private const float OnItsCell = 0.01f;

    /// <summary>
    /// A colour that is not listed here has no tally, so its goals are checked only against their
    /// own counts.
    /// </summary>
    private static readonly Dictionary<ElementColors, DailyTaskTypeEvent> Tallies = new()
    {
        [ElementColors.Blue] = DailyTaskTypeEvent.CollectBlueItems,
        [ElementColors.Green] = DailyTaskTypeEvent.CollectGreenItems,
        [ElementColors.Orange] = DailyTaskTypeEvent.CollectOrangeItems,
        [ElementColors.Purple] = DailyTaskTypeEvent.CollectVioletItems,
        [ElementColors.Red] = DailyTaskTypeEvent.CollectRedItems,
        [ElementColors.Yellow] = DailyTaskTypeEvent.CollectYellowItems,
    };

    private readonly PuzzleRig _rig;
    private readonly Dictionary<DailyTaskTypeEvent, int> _cleared = [];

    public BoardChecks(PuzzleRig rig)
    {
        _rig = rig;
        // The event is static and holds on to this object until Dispose; one left undisposed would
        // go on counting in later levels.
        Match2DailyTasksEvents.OnTaskProgressChange += Count;

        // A cube that is hammered in its cage counts for its goal without ever having been on the board.
        foreach (var cage in rig.Entities.GetGroup(GameMatcher.Cage))
            if (cage.child.Value is { Type: ElementTypes.Cell } cube && Tallies.TryGetValue(cube.Color, out var tally))
                Count(tally);
    }

    /// <exception cref="BrokenBoardException"/>
    public void Verify()
    {
        // The sequence is lazy, so a check runs only if those before it found nothing: entities,
        // goals, falling, then columns.
        var faults = _rig.Entities.Entities.Select(FaultOf).Concat(Match2Events.LevelGoal.Select(FaultOf))
            .Append(_rig.Services.FallSystemService.ReadyToFall ? "something can still fall" : null)
            .Concat(Enumerable.Range(0, Config.Columns).Select(FaultOfColumn));
        if (faults.FirstOrDefault(fault => fault != null) is { } fault)
            throw new BrokenBoardException($"On a calm board, {fault}.\n{_rig.Board}");
    }

    public void Dispose() => Match2DailyTasksEvents.OnTaskProgressChange -= Count;

    private void Count(DailyTaskTypeEvent task) => _cleared[task] = _cleared.GetValueOrDefault(task) + 1;

    // The index keeps two entities off one cell, so a second item there shows as one that has lost its cell, or left it.
    private string? FaultOf(GameEntity item)
    {
        // Entities that are not items on the board have nothing to check. The cell is tested next,
        // because the lines after it read its value.
        if (item is not { hasElementType: true, hasGameBoardElement: true })
            return null;
        if (!item.hasItemPosition)
            return $"{item} has no cell";

        var cell = item.itemPosition.Value;
        // A part of a larger item answers only for its head; the view and the tap are checked on
        // the head itself.
        if (item.hasParent)
            return item.Head.hasSize ? null : $"the part on {cell} has lost its head";
        if (_rig.Services.ItemViews.Pool.Get(item) is not { } view)
            return $"the item on {cell} has no view";
        if (Vector2.Distance(view.Position, _rig.Services.GameBoard.ConvertToLocalPosition(cell)) > OnItsCell)
            return $"the item on {cell} is drawn at {view.Position}";
        // Only coloured items and power-ups must take a tap; others may be inactive.
        return item is { isInteractive: false } and ({ hasColor: true } or { hasPowerUp: true })
            ? $"the item on {cell} cannot be tapped"
            : null;
    }

    /// <summary>
    /// CountGoal is what remains. If 12 of 20 remain, 8 were collected, so a tally of 7 is a fault;
    /// a higher tally is none, as cubes may go without counting for the goal.
    /// </summary>
    private string? FaultOf(LevelGoalInfo goal)
    {
        var name = $"the {goal.Type} {goal.Color} goal shows {goal.CountGoal} of {goal.CountGoalTotal}";
        if (goal.CountGoal < 0 || goal.CountGoal > goal.CountGoalTotal)
            return name;
        // The shown count may trail the instant one only while something flies, so at rest 5 shown
        // against 3 is a fault. An instant count below zero is taken as 0.
        if (goal.IsFlyGoal && goal.CountGoal > Math.Max(0, goal.CountGoalInstant))
            return $"{name}, though only {goal.CountGoalInstant} have yet to fly";

        // The tally stops with the win.
        return Tallies.TryGetValue(goal.Color, out var tally) && !_rig.Services.Match2Finalization.Finish
            && goal.CountGoalTotal - goal.CountGoal > _cleared.GetValueOrDefault(tally)
                ? $"{name}, though only {_cleared.GetValueOrDefault(tally)} have left the board"
                : null;
    }

    private string? FaultOfColumn(int column)
    {
        // Skips cells whose entity has no element type and stops at the first that is empty or
        // holds an item; -1 means there is none.
        var row = Enumerable.Range(0, Config.Rows).FirstOrDefault(row => _rig[column, row] is not { hasElementType: false }, -1);
        // Only an empty cell is a fault, and only if nothing immovable above could block the fall
        // and no teleports exist. The cells above were skipped by the search, so they are not
        // null. With rows 0 and 1 skipped and row 2 empty, the column is at fault unless row 0 or
        // 1 is notMovable.
        return row >= 0 && _rig[column, row] == null && !_rig.Services.TeleportService.HasTeleports
            && Enumerable.Range(0, row).All(above => !_rig[column, above]!.Is(TypeCell.notMovable))
                ? $"column {column} has not been refilled"
                : null;
    }
}
