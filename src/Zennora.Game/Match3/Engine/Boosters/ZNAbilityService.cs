namespace Zennora.Game.Match3.Engine.Boosters;

public sealed class ZNAbilityService : AbilityService;
