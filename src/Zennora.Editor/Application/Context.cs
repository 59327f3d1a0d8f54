/*
 * Holds the editor's shared ManagersContexts and the behaviour it was built with.
 * EditorApplicationBehaviour calls CreateContext when it is created; a read of Managers before
 * that finds the object by name and has the registry built then. Once _managers is set, both paths
 * leave it as it is.
 */
using Zennora.Editor.Managers;

namespace Zennora.Editor.Application;

/// <summary>The editor's registry, made once and kept for the whole run.</summary>
public static class Context
{
    public const string ApplicationObjectName = "ApplicationBehaviour";

    private static EditorApplicationBehaviour? _behavior;
    private static ManagersContexts? _managers;

    public static EditorApplicationBehaviour? Behavior => _behavior;

    /// <summary>Made from the object named "ApplicationBehaviour" when nothing has made it yet.</summary>
    public static ManagersContexts Managers
    {
        get
        {
            if (_managers == null && Stage.Roots.SelectMany(root => root.Branch()).FirstOrDefault(IsApplication) is { } node)
                CreateContext(node);
            return _managers ?? throw new InvalidOperationException("The editor has no application object.");
        }
    }

    public static void CreateContext(Node applicationObject)
    {
        if (_managers != null)
            return;

        _behavior = applicationObject.Get<EditorApplicationBehaviour>() ?? applicationObject.Add(new EditorApplicationBehaviour());
        // Stored before the managers are initialised, so that code they run can read Managers and
        // get this instance instead of starting another build.
        var managers = _managers = new ManagersContexts();
        // Null when the behaviour was made without layers, as one added just above is; Install is
        // then skipped.
        if (_behavior.EditorUiLayers is { } layers)
            managers.UILayersManager.Install(layers);
        managers.Initialize();

        managers.InputManager.Init();
        managers.GameBoardDataManager.Init();
        managers.GameBoardViewManager.Init();
        managers.GameBoardDynamicDataManager.Init();
        managers.GameBoardDynamicViewManager.Init();
    }

    private static bool IsApplication(Node node) => node.Name == ApplicationObjectName;
}
