/*
 * Shows a splash window, runs onSplashShowed once it has finished appearing, and closes it when
 * the game announces completeState. When the hiding ends, the window is destroyed, onSplashHided
 * runs and the action completes. The first callback has to start the work that leads to
 * completeState, or the splash stays up.
 */
using Zennora.Game.Content;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Flow.Transitions;

/// <summary>Covers the screen until the game has reached a state. It outlives the transition that started it.</summary>
public sealed class SplashScreenAction(PrefabName splashName, GameState completeState, Action onSplashShowed, Action? onSplashHided)
    : ActionBase
{
    private readonly GameStateManager _states = _managersContexts.GameStateManager;
    private SplashWindowView? _splash;

    public override void Dispose()
    {
        _states.STATE_CHANGED -= OnStateChanged;
        _splash?.ON_SHOW_END -= onSplashShowed;
        _splash?.ON_HIDE_END -= OnHideEnd;
    }

    protected override bool Do()
    {
        _splash = _managersContexts.PrefabManager.GetPrefab<Template>(splashName)?.Build().Require<SplashWindowView>();
        if (_splash == null)
        {
            // Without a splash the work behind it must still run, so the callback is called
            // directly.
            onSplashShowed();
            return true;
        }

        _states.STATE_CHANGED += OnStateChanged;
        _managersContexts.UILayersManager.GetLayer(UILayer.OVERLAY).Add(_splash);
        // Hooked before Show, so that the end of the showing can't be missed.
        _splash.ON_SHOW_END += onSplashShowed;
        _splash.InitWindow(_managersContexts);
        _splash.BaseWindowMediator.Show();
        return false;
    }

    private void OnStateChanged(GameState state)
    {
        // Other states are ignored, and so is the right one if the splash has already been
        // destroyed.
        if (state != completeState || !_splash.Exists())
            return;

        _splash.ON_HIDE_END += OnHideEnd;
        _splash.Close();
    }

    private void OnHideEnd()
    {
        SoundController.OnSplashHide();
        // Dispose reads the splash field to unhook the events, so it must run before the field is
        // cleared.
        Dispose();
        _splash?.Node.Destroy();
        _splash = null;
        onSplashHided?.Invoke();
        Complete(true);
    }
}
