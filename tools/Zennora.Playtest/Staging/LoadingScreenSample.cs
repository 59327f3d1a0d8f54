/*
 * Builds the loading screen on a bare stage with only a camera, and sets its bar, dissolve and
 * blur directly instead of running the start-up flow.
 */
using Zennora.Game.Flow.Startup;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Playtest.Staging;

/// <summary>The loading screen by itself, held still at moments that the start-up flow passes through.</summary>
internal static class LoadingScreenSample
{
    public static StartupListener Show(float dissolve)
    {
        Stage.Spawn<Camera>();
        var view = LoadingScreen.Build();
        Stage.Add(view.Node);
        view.Init(defaultTexts: true);
        view.EnableLoadBar();
        // A screen that has begun to dissolve has finished loading, so its bar is full; at zero it
        // stands at 0.46.
        view.UpdateLoadBar(dissolve > 0 ? 1 : 0.46f);
        view.SetDissolveLevel(dissolve);
        return view;
    }

    public static void ShowLogo()
    {
        var view = Show(dissolve: 1);
        view.DisableLoadBar();
        view.BackgroundsElementsActivity(false);
        view.SetBlurLevel(1);
    }
}
