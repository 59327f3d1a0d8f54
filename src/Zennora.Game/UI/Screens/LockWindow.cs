using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens.Effects;

namespace Zennora.Game.UI.Screens;

/// <summary>Swallows the player's taps while something plays out, without changing what is on screen.</summary>
public sealed class LockWindow : SceneSingleton<LockWindow>
{
    private readonly KeyedLocks _locks;

    public LockWindow() => _locks = new KeyedLocks(key => this.AddVeil(key, Color.Clear).Node);

    public bool IsLocked => _locks.IsLocked;

    /// <summary>Over the HUD and all windows, and under what a tutorial lifts for the player to tap.</summary>
    public static Node Build()
    {
        var node = UILayers.RootCanvas(nameof(LockWindow), UISubLayer.UI_GUI_MENU, 100).Node;
        node.Add<DontDestroy>();
        node.Add<LockWindow>();
        return node;
    }

    /// <inheritdoc cref="KeyedLocks.Switch"/>
    public void SwitchLockScreen(bool state, object key) => _locks.Switch(state, key);

    public void DisableAll() => _locks.DisableAll();

    public bool GetLockScreenState() => IsLocked;

    /// <summary>Locks now, and unlocks <paramref name="delay"/> real seconds after the effect has ended.</summary>
    public void SetProtection(object key, ScreenEffect effect, float delay = 0.5f)
    {
        SwitchLockScreen(true, key);
        effect.OnEndAction += () => Tween.Call(delay, () => SwitchLockScreen(false, key)).OwnedBy(this);
    }
}
