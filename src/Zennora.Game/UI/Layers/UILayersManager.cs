namespace Zennora.Game.UI.Layers;

public sealed class UILayersManager : BaseManager
{
    private UILayers? _uiLayers;

    public void Install(UILayers uiLayers) => _uiLayers = uiLayers;
}
