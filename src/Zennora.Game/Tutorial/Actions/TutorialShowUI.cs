using Zennora.Game.Level.Hud.Boosters;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>
/// Lifts a linked piece of the UI over the darkening, until the next clean-up. Asked to wait for a press, a booster button
/// takes taps, greys the board and ends the step when pressed; other lifted pieces are only shown.
/// </summary>
public sealed class TutorialShowUI(UILinkKey key, bool isClick) : TutorialAction
{
    private HudGeneralAbilityButton? _button;

    public static bool IsAbilityKey(UILinkKey key) =>
        key is UILinkKey.HammerAbility or UILinkKey.CrossFireworks or UILinkKey.RocketMaker or UILinkKey.ColorMagnet;

    public override void Dispose()
    {
        _button?.ON_CLICK.Remove(Click);
        base.Dispose();
    }

    protected override bool Do()
    {
        // Nothing would ever press a piece that is not there, so the lesson goes on without it.
        if (_managersContexts.UILinkStorageManager.GetComponent(key) is not { IsAlive: true } piece)
        {
            Log.Error(Channel.Tutorial, $"[TutorialShowUI] Nothing is linked under {key}.");
            return true;
        }

        var cleanup = _managersContexts.TutorialCleanupManager;
        var node = piece.Node;
        var button = isClick && IsAbilityKey(key) ? node.Get<HudGeneralAbilityButton>() : null;
        if (node.Get<Canvas>() is not { } canvas)
        {
            // Only a press that the step waits for may land on the piece; otherwise taps go on to the darkening under it, or a
            // booster lifted again after it was picked would be dropped by the next tap.
            cleanup.AddForCleanup(canvas = node.Add<Canvas>());
            canvas.TakesTaps = button != null;
        }

        (canvas.Enabled, canvas.OverrideSorting, canvas.SortingLayer) = (true, true, nameof(UISortingLayer.UI));
        if (!isClick)
            return true;

        if (button == null)
            return false;

        HudGeneralAbilityMediator.IsPlayActionSelectAbility = false;
        _tutorialManager.DisableAllCells();
        _button = button;
        button.ON_CLICK.Add(Click);
        return false;
    }

    private void Click(BoosterType booster)
    {
        _managersContexts.TutorialCleanupManager.CleanUp();
        _button?.ON_CLICK.Remove(Click);
        _button = null;
        Complete(true);
    }
}
