/*
 * Forwards requests for layers, canvases and cameras to the UILayers passed to Install, which must
 * be called first.
 */
namespace Zennora.Game.UI.Layers;

public sealed class UILayersManager : BaseManager
{
    public Canvas GeneralCanvas => Layers.GeneralCanvas;

    public Canvas TutorialCanvas => Layers.TutorialCanvas;

    /// <summary>
    /// Null until Install, and reading it then throws, so an early SetCamera fails at once instead
    /// of losing the camera.
    /// </summary>
    private UILayers Layers { get => field ?? throw new InvalidOperationException("The context installs the layers first."); set; }

    public void Install(UILayers uiLayers) => Layers = uiLayers;

    public UICanvasLayer GetLayer(UILayer layer) => Layers.GetLayer(layer);

    public UICanvasLayer GetTutorialLayer(UITutorialLayer layer) => Layers.GetTutorialLayer(layer);

    public void SetCamera(Camera camera) => Layers.SetUICamera(camera);

    public void SetTutorialCamera(Camera camera) => Layers.SetTutorialUICamera(camera);
}
