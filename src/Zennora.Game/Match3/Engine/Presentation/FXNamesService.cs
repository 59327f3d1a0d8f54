namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Names the effect that goes with an element's animation.</summary>
public class FXNamesService : BaseService;
