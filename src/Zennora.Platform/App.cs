using Zennora.Platform.Scenes;
using Zennora.Platform.Storage;

namespace Zennora.Platform;

/// <summary>The program's life as the game sees it. The host sends the notices; active components get them as hooks.</summary>
public static class App
{
    public static bool HasFocus => !State.Unfocused;

    public static bool IsPaused => State.Paused;

    /// <summary>Set by <see cref="Quit"/>; the host closes after the frame.</summary>
    public static bool WantsToQuit => State.WantsToQuit;

    private static AppState State => Engine.Module<AppState>();

    public static void Quit() => State.WantsToQuit = true;

    public static void NotifyFocus(bool focus)
    {
        if (focus == HasFocus)
            return;

        State.Unfocused = !focus;
        Tell(component => component.NoticeFocus(focus));
    }

    public static void NotifyPause(bool paused)
    {
        if (paused == IsPaused)
            return;

        State.Paused = paused;
        Tell(component => component.NoticePause(paused));

        // No frame ends while the game is paused, and it may never be resumed.
        if (paused)
            Preferences.Save();
    }

    public static void NotifyQuit()
    {
        if (State.HasQuit)
            return;

        State.HasQuit = true;
        Tell(component => component.NoticeQuit());
    }

    private static void Tell(Action<Component> notice)
    {
        foreach (var component in Stage.FindAll<Component>())
            if (component.IsAlive)
                EngineLog.Guard(component, notice);
    }

    private sealed class AppState
    {
        public bool Unfocused, Paused, WantsToQuit, HasQuit;
    }
}
