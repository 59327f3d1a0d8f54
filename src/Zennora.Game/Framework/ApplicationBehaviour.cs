using System.Collections;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Framework;

/// <summary>The game's one entry point: creates the context and passes the application's notices on to it.</summary>
public sealed class ApplicationBehaviour : Component
{
    public UILayers UiLayers => Node.Require<UILayers>();

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(Boot());

    protected override void OnAppFocus(bool focus) => Context.ApplicationFocus(focus);

    protected override void OnAppPause(bool paused) => Context.ApplicationPause(paused);

    protected override void OnAppQuit() => Context.ApplicationQuit();

    private IEnumerator Boot()
    {
        // The loading screen is drawn before the slow work begins.
        if (!Defines.ENGINE_EDITOR)
        {
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }

        Context.CreateContext(Node);
        Context.Start();
    }
}
