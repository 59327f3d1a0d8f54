namespace Zennora.Game.UI.Layers;

/// <summary>The canvases that run-time UI is placed on.</summary>
public sealed class UILayers : Component;
