/*
 * Fills and shows the info panel when an ability is selected, and hides it when the ability is
 * deactivated. Mediate makes the subscriptions, and UnMediate drops them all together, whether
 * called by the panel or by a change of game state.
 */
namespace Zennora.Game.Level.Hud.Boosters;

public sealed class MediatorInfoAbilityPanel
{
    private readonly Subscriptions _subscriptions = new();
    private ViewInfoAbilityPanel? _target;

    public void Mediate(ViewInfoAbilityPanel view, ManagersContexts managersContexts)
    {
        _target = view;
        _subscriptions.Add(managersContexts.HudManager.OnSelectAbility, Activate);
        _subscriptions.Add(managersContexts.HudManager.OnDeactivateAbility, Deactivate);
        _subscriptions.Add(managersContexts.GameStateManager.STATE_CHANGED, UnMediate);
    }

    /// <summary>Any state but the puzzle's ends it.</summary>
    public void UnMediate(GameState state)
    {
        if (state != GameState.Match2)
            _subscriptions.Dispose();
    }

    private void Activate(string title, string text, Sprite? sprite)
    {
        if (_target is not { } panel)
            return;

        (panel.TextInfoAbility.Text, panel.TextTitleAbility.Text, panel.ImageAbility.Sprite) = (text, title, sprite);
        // Activated after the fill, so that a hidden panel does not appear with the previous
        // booster's text.
        panel.Node.Active = true;
    }

    private void Deactivate() => _target?.Hidden();
}
