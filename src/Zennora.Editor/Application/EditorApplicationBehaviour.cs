using Zennora.Editor.EditorInput;

namespace Zennora.Editor.Application;

/// <summary>Starts the editor: it builds the registry as soon as its object is in the scene.</summary>
public sealed class EditorApplicationBehaviour : Component
{
    private readonly EditorUILayers? _editorUiLayers;
    private readonly EditorInputMono? _editorInputMono;

    public EditorApplicationBehaviour() { }

    public EditorApplicationBehaviour(EditorUILayers editorUiLayers, EditorInputMono editorInputMono) =>
        (_editorUiLayers, _editorInputMono) = (editorUiLayers, editorInputMono);

    public EditorUILayers? EditorUiLayers => _editorUiLayers;

    public EditorInputMono? EditorInputMono => _editorInputMono;

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Context.CreateContext(Node);
    }
}
