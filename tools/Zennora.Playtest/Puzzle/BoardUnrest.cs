/*
 * Decides whether the board is at rest by asking the services, the rig and finally the entities
 * for signs of work. PuzzleRig.Settle asks after each step and counts calm frames in a row, so a
 * single reason starts its count again. The same words end up in its timeout message.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Board;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Model;

namespace Zennora.Playtest.Puzzle;

/// <summary>Tells a board that waits for the player from one that is still at work.</summary>
internal static class BoardUnrest
{
    /// <summary>The first thing found going on, in words for the report of a hang; null for none.</summary>
    public static string? Of(PuzzleRig rig)
    {
        var services = rig.Services;
        var isPlaying = rig.Outcome == Outcome.Playing;
        // The goals can be complete while Outcome still says Playing, since Outcome changes when
        // the finishing event arrives. The cases below use that gap: a won level counts as
        // unfinished until then, unless StartsBonusShow is false and nobody is going to finish it.
        var isWon = services.LevelController.IsAllGoalsComplete;
        // The first match gives the reason, so a state with several causes reports the topmost. A
        // toaster counts as working while its shown goal lags behind the instant one, for example
        // 5 against 3. Once Outcome leaves Playing, the cases about winning, moves and taps no
        // longer apply, or a finished level would never come to rest. The walk over the entities
        // comes last.
        return services switch
        {
            { GameBoardEvents.IsMovingItems: true } or { GameBoard.IsUpdatePositionSystemActive: true } => "items are moving",
            { GameBoardEvents.IsPlayPowerUp: true } => "a power-up is playing",
            { GameBoardEvents.IsMergeCubesForPowerUp: true } => "cubes are merging",
            { GameBoardEvents.IsLevelAbilityActive: true } => "the level ability is playing",
            { AbilityService.IsActive: true } => "a booster is playing",
            { GoalService.HasFlyingObjects: true } => "goal items are flying",
            { GameBoard.FireworksUnderWay: > 0 } => "fireworks are flying",
            { GeneratorBubbleService.CurrentlySpawning.Count: > 0 } => "a bubble is on its way",
            _ when services.LevelController.FindGoal(ElementTypes.Generator) is { } toast
                && toast.CountGoal > toast.CountGoalInstant => "a toaster is at work",
            { TeleportService: { HasTeleports: true, IsActiveTelepotrs: true } } when !isWon => "a teleport is passing items",
            _ when rig.Entities.GetGroup(GameMatcher.TempChocolate).Count > 0 => "chocolate is growing",
            _ when isPlaying && isWon && rig.StartsBonusShow => "the won level has not finished",
            _ when isPlaying && !isWon && rig.MovesLeft < 1 => "the end of the moves has not been announced",
            _ when isPlaying && !isWon && services.GameBoard.LockTouch => "the board takes no taps",
            _ when HasBusyItem(rig) => "an item has been hit, and is not done with it",
            _ => null,
        };
    }

    // Walls and detonators have no systems, and so keep the mark of a hit for good.
    private static bool HasBusyItem(PuzzleRig rig)
    {
        // An item counts if it bears a mark of a hit or has become an empty cell, and still has a
        // view. Without the view test, marked entities that no longer show anything would keep the
        // board busy.
        var (entities, views) = (rig.Entities.Entities, rig.Services.ItemViews.Pool);
        for (var i = 0; i < entities.Count; i++)
            if (entities[i] is { hasWall: false, hasDetonator: false } item && (item.isDestroy || item.isGoal
                || item.hasCollisionAnimation || item.Is(TypeCell.empty))
                && views.Get(item) != null)
                return true;
        return false;
    }
}
