using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;

namespace Zennora.Game.Flow.Services;

/// <summary>Reports the back key, except while a booster is in the player's hand.</summary>
public sealed class BackButtonManager : InputWatcher
{
    public OneListener CLICK = new();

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
        if (Keyboard.WentDown(Key.Escape) && IsBackButtonAvailable)
            CLICK.Invoke();
    }

    private void AbilityActivated() => _isAbilitySelected = true;

    private void AbilityDeactivated() => _isAbilitySelected = false;

    private void AbilityCompleted(AbilityId id) => AbilityDeactivated();
}
