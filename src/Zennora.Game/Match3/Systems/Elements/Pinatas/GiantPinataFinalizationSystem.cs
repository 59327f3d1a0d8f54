/*
 * Answers hits on a 2 x 2 pinata by scoring the lost layers, clearing the hit from its four cells
 * and showing the loss. When the layer count falls below 0, OnHit starts DestroyAnimation, which
 * frees the cells partway through the animation and puts the pinata away at its end.
 */
using System.Collections;
using Zennora.Game.Match3.Views.Elements.Layered;

namespace Zennora.Game.Match3.Systems.Elements.Pinatas;

using Zennora.Game.Match3.Tasks;

/// <summary>Only power-ups and boosters hit a pinata. It keeps its cells until it has burst.</summary>
public sealed class GiantPinataFinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.GiantPinata)
{
    private const float BurstSeconds = 0.45f;

    private readonly List<GameEntity> _entitiesOnDestroy = [];

    /// <summary>
    /// Halfway between the head's cell and the one diagonal to it, which is the middle of the 2 x 2
    /// block.
    /// </summary>
    public Vector2 GetCenterPosition(GameEntity main) =>
        (main.itemLocalPosition.Value
            + _services.GameBoard.ConvertToLocalPosition(main.itemPosition.Value + new Vector2Int(1, 1))) / 2;

    protected override void OnHit(GameEntity pinata)
    {
        // A pinata that is already bursting must not score or count towards the goal again.
        if (_entitiesOnDestroy.Contains(pinata))
            return;

        CalculateScore(pinata);
        CellsOf(pinata).ForEach(cell => cell.ClearHit());
        pinata.isInteractive = true;
        var view = ShowLoss(pinata);
        if (view.Gradation < 0)
            ExecuteTask(DestroyAnimation(pinata, view.AnimationLength));
    }

    private IEnumerator DestroyAnimation(GameEntity main, float animationLength)
    {
        main.isDestroy = true;
        _entitiesOnDestroy.Add(main);
        CountGoal();
        yield return new TaskWait(BurstSeconds);

        FreeCells(main);
        ViewOf<GiantPinataView>(main).Cleanup();
        yield return new TaskWait(animationLength - BurstSeconds);

        PutAway(main);
        _entitiesOnDestroy.Remove(main);
    }
}
