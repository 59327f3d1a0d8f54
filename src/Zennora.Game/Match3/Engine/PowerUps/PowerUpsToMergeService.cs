/*
 * Keeps the merge glow in step with the board: CheckMerge narrows the group to waiting power-ups,
 * has the match service sort them into clusters of neighbours, lights the clusters and puts out
 * the lone ones.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Shows which power-ups touch and would combine.</summary>
public sealed class PowerUpsToMergeService : BaseService
{
    /// <param name="powerUp">A list to work in.</param>
    public void CheckMerge(Group<GameEntity> group, List<GameEntity> powerUp)
    {
        if (_services.Match2Finalization.Finish)
            return;

        // Filters the caller's list in place. What is being destroyed, hit or animated, or has no
        // cell, drops out before the neighbour search, so it cannot make a power-up beside it
        // glow.
        group.GetEntities(powerUp).RemoveAll(static entity =>
            entity is not { isDestroy: false, hasCollisionAnimation: false, hasItemPosition: true, hasPowerUpAnimation: false });
        foreach (var touching in _services.Match.FindAllNeighbors(powerUp))
        {
            if (touching is [var lone])
                TurnOffToMergeParticles(lone);
            else
                Array.ForEach(touching, TurnOnToMergeParticles);
        }
    }

    public void TurnOnToMergeParticles(GameEntity entity)
    {
        if (_services.ItemViews.Pool.Get(entity) is BasePowerUpView view)
            (view.ToMergeGlowVisible, view.Layer) = (true, LayerConstants.PowerUp);
    }

    public void TurnOffToMergeParticles(GameEntity entity)
    {
        if (_services.ItemViews.Pool.Get(entity) is BasePowerUpView { ToMergeGlowVisible: true } view)
            (view.ToMergeGlowVisible, view.Layer) = (false, LayerConstants.Default);
    }
}
