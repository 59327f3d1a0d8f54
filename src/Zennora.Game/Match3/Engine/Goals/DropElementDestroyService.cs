namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>Collects a drop element that has reached its drop point.</summary>
public class DropElementDestroyService : BaseService;
