namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Plays the puzzle's sounds.</summary>
public sealed class SoundService : BaseService;
