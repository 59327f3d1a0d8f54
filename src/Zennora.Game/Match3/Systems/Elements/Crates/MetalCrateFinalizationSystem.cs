using System.Collections;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Crates;

using Zennora.Game.Match3.Tasks;

/// <summary>Only power-ups and boosters dent metal, so it has no match system.</summary>
public sealed class MetalCrateFinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.MetalCrate)
{
    protected override void OnHit(GameEntity crate)
    {
        crate.isMovable = false;
        ValidateColoredCrate(crate);
    }

    /// <summary>Every hit scores, the last one as well.</summary>
    private void ValidateColoredCrate(GameEntity crate)
    {
        if (crate.gradation.RemainingCount < 0)
        {
            ExecuteTask(DestroyAnimation(crate));
        }
        else
        {
            ShowLoss(crate);
            crate.RecoverFromHit();
        }

        Score();
    }

    /// <summary>A crate that has lost its layered view is left standing, with all its components.</summary>
    private IEnumerator DestroyAnimation(GameEntity crate)
    {
        if (_services.ItemViews.Pool.Get(crate) is not GradationElementBaseView view)
            yield break;

        view.Gradation = Math.Max(0, crate.gradation.RemainingCount);
        view.Animation = ItemAnimationsConstants.DESTROY;
        crate.isInteractive = false;
        Collect(crate);
        yield return new TaskWait(view.AnimationLength);

        PutAway(crate);
    }
}
