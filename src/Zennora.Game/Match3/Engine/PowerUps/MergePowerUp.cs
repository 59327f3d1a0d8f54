namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Draws touching power-ups together before they fire as one.</summary>
public sealed class MergePowerUp : BaseService;
