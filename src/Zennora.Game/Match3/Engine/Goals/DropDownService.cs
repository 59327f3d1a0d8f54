namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>Knows the level's drop points.</summary>
public sealed class DropDownService : BaseService;
