using Zennora.Editor;
using Zennora.Game;
using Zennora.LocalServices;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Scenes;

namespace Zennora.Desktop.Hosting;

/// <summary>The one place that puts the game and its services into a fresh engine: for window, tools and tests alike.</summary>
public static class Wiring
{
    /// <summary>Nothing runs yet, so a caller may still change what was installed.</summary>
    public static Backend Install(Faults? faults = null)
    {
        GameSetup.Install();
        EditorSetup.Install();
        return Backend.Install(faults);
    }

    /// <summary>The editor and the QA start are the scenes registered as "Editor" and "Qa".</summary>
    /// <exception cref="LaunchException">This build has no such scene.</exception>
    public static void Start(StartScene scene = StartScene.Game)
    {
        var name = scene.ToString();
        if (scene == StartScene.Game)
            GameSetup.Start();
        else if (Stage.IsRegistered(name))
            Stage.Load(name);
        else
            throw new LaunchException($"this build has no {name.ToLowerInvariant()} scene.");
    }
}
