using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Platform.Device;

namespace Zennora.Game.Flow.Services;

/// <summary>Reports the back key.</summary>
public sealed class BackButtonManager : InputWatcher
{
    public OneListener CLICK = new();

    /// <summary>In the place of <see cref="CLICK"/> while a booster is in hand, so that dropping it opens no window.</summary>
    public OneListener CLICK_WITH_ABILITY = new();

    private bool _isAbilitySelected;

    public bool IsBackButtonAvailable => IsAvailable && !_isAbilitySelected;

    public override void Dispose()
    {
        base.Dispose();
        Match2Events.OnAbilitySelected -= AbilityActivated;
        Match2Events.OnAbilityUnSelected -= AbilityDeactivated;
        Match2Events.OnAbilityCompleted -= AbilityCompleted;
    }

    protected override void OnStartWatching()
    {
        Match2Events.OnAbilitySelected += AbilityActivated;
        Match2Events.OnAbilityUnSelected += AbilityDeactivated;
        Match2Events.OnAbilityCompleted += AbilityCompleted;
    }

    protected override void CheckClick()
    {
        // An advert or a dialog of the system's on screen takes the key for itself.
        if (Keyboard.WentDown(Key.Escape) && IsAvailable && !VideoAds.WasOnScreenThisFrame && !SystemDialogs.WasOnScreenThisFrame)
            (_isAbilitySelected ? CLICK_WITH_ABILITY : CLICK).Invoke();
    }

    private void AbilityActivated() => _isAbilitySelected = true;

    private void AbilityDeactivated() => _isAbilitySelected = false;

    private void AbilityCompleted(AbilityId id) => AbilityDeactivated();
}
