using Zennora.Game.Level.Hud.Boosters;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Waits until the selected booster has finished or is dropped. A window that opens drops it.</summary>
public sealed class WaitClickAbility(UILinkKey key) : TutorialAction
{
    private readonly Subscriptions _subscriptions = new();

    public override void Dispose()
    {
        base.Dispose();
        _subscriptions.Dispose();
    }

    protected override bool Do()
    {
        if (_managersContexts.UILinkStorageManager.GetComponent(key) is not HudGeneralAbilityButton button)
            return true;

        _subscriptions.Add(Match2Events.OnStartAbility, _ => _managersContexts.HudManager.DeactivateAbility());
        _subscriptions.Add(Match2Events.OnAbilityCompleted, _ => Finish());
        _subscriptions.Add(Match2Events.OnAbilityUnSelected, Finish);
        _subscriptions.Add(Match2Events.OnMatch2Disposed, Finish);
        _subscriptions.Add(_managersContexts.WindowsManager.OPEN, _ => button.OnClick());
        _subscriptions.Add(Match2Events.OnAllGoalsComplete, () =>
        {
            button.Select(false);
            Finish();
        });
        return false;
    }

    private void Finish()
    {
        _subscriptions.Dispose();
        _managersContexts.HudManager.DeactivateAbility();
        Complete(true);
    }
}
