namespace Zennora.Game.Match3.Engine.Boosters;

/// <summary>Selects boosters and plays them on the board.</summary>
public class AbilityService : BaseService;
