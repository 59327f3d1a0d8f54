/*
 * Binds the mole's service to the shared systems that take, restore and show layers.
 */
namespace Zennora.Game.Match3.Systems.Elements.Regrowing;

public sealed class MoleFinalizationSystem(Contexts contexts, ServicesContext services)
    : ConsistentMatchableFinalizationSystemBase(contexts, services, services.MoleService);

/// <summary>
/// Regrowth stops at the count given here.
/// </summary>
public sealed class MoleMatchSystem(Contexts contexts, ServicesContext services)
    : ConsistentMatchableMatchSystemBase(contexts, services, services.MoleService, ElementsGradations.Mole);
