/*
 * Extends the shared destroy step, which frees the cell and starts the animation, with a choice of
 * ending: a flight through GoalService, or scoring and pooling on the spot.
 */
using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>A suitcase flies to the goal panel while that needs it.</summary>
public class SuitCaseService : ConsistentMatchableServiceBase
{
    public override ElementTypes Type => ElementTypes.SuitCase;

    public override void DestroyAnimation(GameEntity entity)
    {
        base.DestroyAnimation(entity);
        // Without a HUD or a matching target the pattern fails too, so the suitcase finishes in
        // place.
        if (_services.Match2Finalization.ViewHud?.TargetOf(Type) is { LevelGoalInfo.CountGoal: > 0 } target)
            _services.GoalService.GoalComplete(entity, target);
        else
            FinishInPlace(entity);
    }
}
