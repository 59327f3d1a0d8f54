namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Finds the puzzle's templates by name.</summary>
public class PrefabServices : BaseService;
