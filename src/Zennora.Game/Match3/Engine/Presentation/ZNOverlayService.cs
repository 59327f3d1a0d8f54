namespace Zennora.Game.Match3.Engine.Presentation;

public sealed class ZNOverlayService : OverlayService;
