using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Lifts a linked piece of the UI over the darkening, until the next clean-up.</summary>
public sealed class TutorialShowUI(UILinkKey key, bool isClick) : ActionBase
{
    protected override bool Do()
    {
        var node = _managersContexts.UILinkStorageManager.GetComponent(key)!.Node;
        if (node.Get<Canvas>() is not { } canvas)
            _managersContexts.TutorialCleanupManager.AddForCleanup(canvas = node.Add<Canvas>());

        (canvas.Enabled, canvas.OverrideSorting, canvas.SortingLayer) = (true, true, nameof(UISortingLayer.UI));
        return !isClick;
    }
}
