namespace Zennora.Game.Match3.Engine.Goals;

public sealed class ZNDropElementDestroyService : DropElementDestroyService;
