using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Flights stay under the windows. The HUD's canvas must sort below this layer for them to pass over it.</summary>
public sealed class ZNOverlayService : OverlayService
{
    public override string OverlaySortingLayer => LayerConstants.PowerUp;
}
