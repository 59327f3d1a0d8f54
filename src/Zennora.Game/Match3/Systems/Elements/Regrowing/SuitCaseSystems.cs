/*
 * Binds the suitcase's service to the shared systems that take, restore and show layers.
 */
namespace Zennora.Game.Match3.Systems.Elements.Regrowing;

public sealed class SuitCaseFinalizationSystem(Contexts contexts, ServicesContext services)
    : ConsistentMatchableFinalizationSystemBase(contexts, services, services.SuitCaseService);

/// <summary>
/// Regrowth stops at the count given here.
/// </summary>
public sealed class SuitCaseMatchSystem(Contexts contexts, ServicesContext services)
    : ConsistentMatchableMatchSystemBase(contexts, services, services.SuitCaseService, ElementsGradations.Suitcase);
