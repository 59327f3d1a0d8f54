/*
 * Forwards canvas, layer and camera requests to the one EditorUILayers handed to Install. Until
 * then the getters return null and the camera setters do nothing, so a camera set earlier is not
 * remembered.
 */
using Zennora.Editor.Application;
using UICanvasLayer = Zennora.Game.UI.Layers.UICanvasLayer;

namespace Zennora.Editor.Managers;

/// <summary>The editor's UI layers, over the scene's <see cref="EditorUILayers"/>.</summary>
public sealed class UILayersManager : BaseManager
{
    private EditorUILayers? _editorUiLayers;

    public Canvas? GeneralCanvas => _editorUiLayers?.GeneralCanvas;

    public Canvas? TutorialCanvas => _editorUiLayers?.TutorialCanvas;

    /// <summary>
    /// A later call replaces the layers; this class carries no camera over to them.
    /// </summary>
    public void Install(EditorUILayers layers) => _editorUiLayers = layers;

    public UICanvasLayer? GetLayer(UILayer layer) => _editorUiLayers?.GetLayer(layer);

    public UICanvasLayer? GetTutorialLayer(UITutorialLayer layer) => _editorUiLayers?.GetTutorialLayer(layer);

    public void SetCamera(Camera camera) => _editorUiLayers?.SetUICamera(camera);

    public void SetTutorialCamera(Camera camera) => _editorUiLayers?.SetTutorialUICamera(camera);

    public override void Dispose() { }
}
