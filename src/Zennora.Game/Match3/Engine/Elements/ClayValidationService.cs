namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Redraws the outline of joined clay tiles.</summary>
public sealed class ClayValidationService : BaseService;
