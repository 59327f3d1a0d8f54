using Zennora.Game.Tutorial.Block;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Board;

/// <summary>Shows the block window on a chosen sorting layer and darkens it.</summary>
public sealed class TutorialBlockerAction : TutorialDarknessScreenAction
{
    private readonly int _order;
    private readonly UISortingLayer _layerCanvasUi = UISortingLayer.UI_HUD;

    /// <summary>Already sets the standard darkness as it is built, so the action itself usually has nothing to animate.</summary>
    public TutorialBlockerAction(UISortingLayer layerCanvasUi, int order) : base(kDefaultDuration)
    {
        (_layerCanvasUi, _order) = (layerCanvasUi, order);
        _managersContexts.TutorialManager.BlockerAlpha = kAlphaValue;
    }

    public TutorialBlockerAction(float duration) : base(duration) { }

    protected override bool Do()
    {
        var manager = _managersContexts.TutorialManager;
        if (manager.GetTutorialMediator<TutorialBlockMediator>()?.Target is { } view)
        {
            var canvas = view.Node.GetOrAdd<Canvas>();
            (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, _layerCanvasUi.ToString(), _order);
        }

        manager.ShowBlocker();
        return base.Do();
    }
}
