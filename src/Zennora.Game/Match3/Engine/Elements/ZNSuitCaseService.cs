/*
 * Replaces the parent's destroy step without calling it, so sound, effects, freeing the cell and
 * counting are all arranged here. With a panel target GoalService does the counting and pooling;
 * without one this class counts at once and leaves stars and pooling to FinishInPlace.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Elements;

using Zennora.Game.Match3.Tasks;

/// <summary>In a level that collects suitcases every one flies to the goal panel; in others it breaks where it stands.</summary>
public sealed class ZNSuitCaseService : SuitCaseService
{
    public override void DestroyAnimation(GameEntity entity)
    {
        _services.SoundService.Play(SoundName.PearlDestroy);
        var view = _services.ItemViews.Pool.Get<BaseItemView>(entity);
        // The remaining count is not checked, so a target at 0 still draws the flight.
        if (_services.Match2Finalization.ViewHud?.TargetOf(ElementTypes.SuitCase) is { } target)
        {
            view.Animation = ItemAnimationsConstants.FLY;
            _services.PowerUpFXService.PlayFx(view.Position, ZNTypeParticle.SuitcaseDestroyGoalFX);
            _services.GoalService.GoalComplete(entity, target);
            return;
        }

        // Set before FinishInPlace, which takes its waiting time from the animation then playing.
        view.Animation = $"{ItemAnimationsConstants.DESTROY}0";
        _services.PowerUpFXService.PlayFx(view.Position, ZNTypeParticle.SuitcaseDestroyFX);
        entity.BecomeEmptyCell();
        _services.LevelController.MatchGoal(ElementTypes.SuitCase);
        FinishInPlace(entity);
    }

    protected override IEnumerator ValidateSkinTask(GameEntity entity, GradationElementBaseView view)
    {
        yield return new TaskWait(view.AnimationLength);
        // The layers may be gone after the wait; otherwise the count picks the animation, so 2
        // left gives IDLE followed by 2.
        if (entity.hasGradation)
            view.Animation = $"{ItemAnimationsConstants.IDLE}{entity.gradation.RemainingCount}";
    }
}
