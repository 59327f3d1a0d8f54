using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Tutorial.Block;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Lifts one piece of the UI that must exist already. With a tap asked for, it also rings the first task through the
/// darkening's square hole, and then waits for good: nothing in it ends the wait.
/// </summary>
public sealed class TutorialRenovationNewShowUI : TutorialAction
{
    private const int CircleSize = 400;

    private readonly UILinkKey _key;
    private readonly bool _isClick;
    private readonly int _layer;
    private readonly bool _isClear = true;
    private TutorialCircleView? _circle;

    public TutorialRenovationNewShowUI(UILinkKey key, bool click = false, int order = 0, bool clear = true) =>
        (_key, _isClick, _layer, _isClear) = (key, click, order, clear);

    /// <summary>Whether the end of the wait, if it came, would clear everything or the marks only.</summary>
    public bool IsClear => _isClear;

    /// <summary>The second ring, which takes taps.</summary>
    public TutorialCircleView? Circle => _circle;

    public void Click() { }

    public override void Dispose()
    {
        if (_uiLinkStorageManager.GetComponent(_key) is ButtonLabel button)
            button.onClick.Remove(Click);
        base.Dispose();
    }

    protected override bool Do()
    {
        if (_uiLinkStorageManager.GetComponent(_key) is not { } element || !element.Exists())
        {
            Log.Warning(Channel.Tutorial, $"Nothing to lift under {_key}");
            return true;
        }

        var canvas = element.Node.Get<Canvas>() ?? element.Node.Add<Canvas>();
        (canvas.Enabled, canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, true, nameof(UI.Layers.UISortingLayer.UI), _layer);
        _managersContexts.TutorialCleanupManager.AddForCleanup(canvas);
        if (!_isClick)
            return true;

        if (_key == UILinkKey.ButtomTaskItem && element is ButtonLabel button)
            button.onClick.Add(Click);
        if (CameraHelper.UICamera is { } camera)
            _managersContexts.UILayersManager.SetTutorialCamera(camera);

        var elements = _tutorialManager.GetTutorialMediator<TutorialElementsMediator>();
        if (elements?.Target.TutorialCirclesPool.Get<TutorialCircleView>() is { } ring)
        {
            ring.Size = CircleSize;
            if (_uiLinkStorageManager.GetComponent(UILinkKey.ItemTask) is { } task && task.Exists())
                ring.Position = task.Node.Position;

            if (_tutorialManager.GetTutorialMediator<TutorialBlockMediator>() is { } block)
            {
                block.CurrentMaskType = TutorialBlockMaskType.Rect;
                block.DetectTarget = ring;
                block.SetPointRectTarget(ring, false);
            }

            elements.Show();
            ring.RaycastTarget = true;
            _circle = elements.Target.TutorialCirclesPool.Get<TutorialCircleView>();
            _circle?.RaycastTarget = true;
        }

        return false;
    }
}
