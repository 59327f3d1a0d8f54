using Zennora.Game.Level.Start;
using Zennora.Game.Tutorial.Actions;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Draws the words over the start boosters above the lesson's arrows, which stand where the words are, so that the arrows
/// do not hide what the lesson explains; a light outline keeps them readable on the darkening. The next clean-up puts the
/// words back as they were. Done at once.
/// </summary>
public sealed class TutorialShowStartBoostersCaption(int order) : TutorialAction
{
    private Label? _caption;
    private TextStyle? _style;

    protected override bool Do()
    {
        if (_uiLinkStorageManager.GetComponent(UILinkKey.StartLevelWindowView) is not PreLevelStartBaseWindowView { } view
            || view.SelectCaption.Node.Get<Canvas>() != null)
            return true;

        (_caption, _style) = (view.SelectCaption, view.SelectCaption.Style);
        var canvas = _caption.Node.Add<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder, canvas.TakesTaps) =
            (true, nameof(TutorialRenovationShowUI.LayerCanvasUI.UI), order, false);
        _caption.Style = _style.Outlined(Tone.Paper.Light);
        var cleanup = _managersContexts.TutorialCleanupManager;
        cleanup.AddForCleanup(canvas);
        cleanup.OnCleanup.Add(Restore);
        return true;
    }

    private void Restore()
    {
        _managersContexts.TutorialCleanupManager.OnCleanup.Remove(Restore);
        if (_caption is { IsAlive: true } && _style != null)
            _caption.Style = _style;
    }
}
