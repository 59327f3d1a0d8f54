namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Lifts board items above the HUD while they fly.</summary>
public class OverlayService : BaseService;
