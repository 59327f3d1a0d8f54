/*
 * Answers a hit on a cage with one of two CageLogic routines: the break if the remaining count is
 * below zero, else the change of skin, so a count of 0 still leaves the cage standing.
 */
namespace Zennora.Game.Match3.Systems.Elements.Cages;

public sealed class CageFinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.Cage)
{
    private readonly CageLogic _cageLogic = BaseLogicSystem.Create<CageLogic>(contexts, services);

    protected override void OnHit(GameEntity cage)
    {
        cage.isInteractive = true;
        ExecuteTask(cage.gradation.RemainingCount < 0 ? _cageLogic.DestroyAnimation(cage) : _cageLogic.ValidateSkin(cage));
    }
}
