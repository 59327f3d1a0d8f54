/*
 * Blocks taps on windows with clear veils in the popup overlay layer, one for each key, which
 * KeyedLocks creates at a key's first use and then reuses.
 */
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Screens;

/// <summary>Swallows the taps on windows, for instance while an advert plays.</summary>
public sealed class LockPopupManager : BaseManager
{
    private readonly KeyedLocks _locks;

    /// <summary>
    /// The method is only handed over here; it needs _managersContexts no sooner than the first
    /// switch of a key.
    /// </summary>
    public LockPopupManager() => _locks = new KeyedLocks(CreateNewLocker);

    /// <inheritdoc cref="KeyedLocks.Switch"/>
    public void SwitchLockScreen(bool state, object key) => _locks.Switch(state, key);

    public void DisableAll() => _locks.DisableAll();

    public override void Dispose() => DisableAll();

    private Node CreateNewLocker(string type) =>
        _managersContexts.UILayersManager.GetLayer(UILayer.POPUP_OVERLAY).AddVeil(type, Color.Clear).Node;
}
