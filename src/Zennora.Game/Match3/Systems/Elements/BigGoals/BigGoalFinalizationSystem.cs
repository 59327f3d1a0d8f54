/*
 * Shows and counts the pastries that a hit takes from a box. OnHit scores, lets the box's cells
 * recover, then branches on the remaining count: ValidateSkin takes the pastries beyond that
 * count, while DestroyAnimation takes all that are left and puts the box away after its animation.
 * Both go through Take, which counts a goal for each pastry still showing. Subclasses change the
 * look through PlayBoxDestroyEffect and DestroyCroiassant.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.BigGoals;

using Zennora.Game.Match3.Tasks;

/// <summary>Each layer is a pastry in the box, and counts one goal. The box goes with the last of them, at a count of 0.</summary>
public class BigGoalFinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.BigGoal)
{
    protected override void OnHit(GameEntity box)
    {
        CalculateScore(box);
        CellsOf(box).ForEach(cell => cell.RecoverFromHit());
        if (box.gradation.RemainingCount > 0)
            ValidateSkin(box);
        else
            ExecuteTask(DestroyAnimation(box));
    }

    protected virtual void PlayBoxDestroyEffect(BigGoalView view) => view.Animation = ItemAnimationsConstants.DESTROY;

    /// <param name="boxView">Null when the box goes too.</param>
    protected virtual void DestroyCroiassant(BigGoalView? boxView, Node croissant)
    {
        // Hidden before the pool is asked for an effect, so the pastry goes even if the pool has
        // none. Take counts active pastries only, so one left active would be counted again on the
        // next hit.
        croissant.Active = false;
        if (_services.PrefabViews.Pool.Pop(PrefabType.BigGoalСroissantDestroy) is not { } effect)
            return;

        effect.Node.Active = true;
        effect.Position = croissant.Position;
        effect.Animation = ItemAnimationsConstants.DESTROY;
        _services.PowerUpFXService.PushPrefabItemView(effect, effect.AnimationLength);
    }

    private void ValidateSkin(GameEntity box)
    {
        var view = ViewOf<BigGoalView>(box);
        Sound(SoundName.BoxOfSweetsChange);
        // With six pastries and a count of 4, Skip(4) yields the last two; any of them hidden by
        // an earlier hit are filtered out in Take.
        Take(view.Gradations.Skip(box.gradation.RemainingCount), view);
    }

    private IEnumerator DestroyAnimation(GameEntity box)
    {
        var view = ViewOf<BigGoalView>(box);
        Sound(SoundName.BoxDestroySweets);
        Take(view.Gradations, boxView: null);
        view.SetActiveCondition(0);
        PlayBoxDestroyEffect(view);
        // Freed before the wait, so the cells are not held for the length of the animation.
        FreeCells(box);
        yield return new TaskWait(view.AnimationLength);

        PutAway(box);
    }

    private void Take(IEnumerable<Node> croissants, BigGoalView? boxView)
    {
        foreach (var croissant in croissants.Where(croissant => croissant.Active))
        {
            CountGoal();
            DestroyCroiassant(boxView, croissant);
        }
    }
}
