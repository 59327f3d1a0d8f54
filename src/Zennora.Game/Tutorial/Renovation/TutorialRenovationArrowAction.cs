using Zennora.Game.Content;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Puts an arrow beside each of some pieces of the UI and keeps it there while they move or scroll, until the next clean-up.
/// It is done at once, or at the next closing of a window.
/// </summary>
public sealed class TutorialRenovationArrowAction : TutorialAction
{
    private const int TutorialLayer = TutorialCameraComponent.NodeLayer, ArrowSortingOrder = 10;

    private readonly Vector2 _offset;
    private readonly Vector3 _rotation;
    private readonly List<UILinkKey> _targets;
    private readonly UICanvasLayer _uiCanvasLayer;
    private readonly bool _onWindowClose;
    private readonly int _layer;
    private readonly LayerCanvasUI _layerCanvasUi;
    private readonly Dictionary<Node, Component> _mappedArrowsAndViews = [];

    /// <param name="canvas">With <see cref="LayerCanvasUI.UI"/> each arrow sorts on a canvas of its own.</param>
    public TutorialRenovationArrowAction(Vector2 offset, Vector3 rotation, List<UILinkKey> targets, LayerCanvasUI canvas,
        bool onWindowClose = false) : this(offset, rotation, targets, TutorialLayer, canvas, onWindowClose) { }

    /// <param name="layer">The render layer of the arrows.</param>
    public TutorialRenovationArrowAction(Vector2 offset, Vector3 rotation, List<UILinkKey> targets, int layer, bool onWindowClose = false)
        : this(offset, rotation, targets, layer, LayerCanvasUI.NONE, onWindowClose) { }

    private TutorialRenovationArrowAction(Vector2 offset, Vector3 rotation, List<UILinkKey> targets, int layer, LayerCanvasUI canvas,
        bool onWindowClose)
    {
        (_offset, _rotation, _targets, _layer, _layerCanvasUi, _onWindowClose) = (offset, rotation, targets, layer, canvas, onWindowClose);
        _uiCanvasLayer = _managersContexts.UILayersManager.GetTutorialLayer(UITutorialLayer.POPUP);
    }

    public enum LayerCanvasUI { NONE = 0, UI = 5 }

    /// <summary>Whether the arrows still follow their pieces each frame.</summary>
    public bool IsFollowing { get; private set; }

    /// <summary>The arrows stand still while any of their pieces is hidden, and follow again when all are shown.</summary>
    public void Tick()
    {
        if (TargetActive())
            UpdateArrowsPositions();
    }

    public void OnCleanUp()
    {
        _managersContexts.TutorialCleanupManager.OnCleanup.Remove(OnCleanUp);
        StopFollowing();
    }

    public void OnCloseWindow(WindowType windowType)
    {
        _managersContexts.WindowsManager.CLOSE.Remove(OnCloseWindow);
        StopFollowing();
        Complete(true);
    }

    public bool TargetActive() => _mappedArrowsAndViews.Values.All(target => target.Exists() && target.Node.ActiveInHierarchy);

    public void UpdateArrowsPositions()
    {
        foreach (var (arrow, target) in _mappedArrowsAndViews)
            SetArrowPosition(arrow, target);
    }

    public void SetArrowPosition(Node? arrow, Component? target)
    {
        if (!arrow.Exists() || !target.Exists())
            return;

        arrow.LocalScale = Vector2.One;
        arrow.Position = target.Node.Position + _offset;
    }

    protected override bool Do()
    {
        if (CameraHelper.UICamera is { } camera)
            _managersContexts.UILayersManager.SetTutorialCamera(camera);
        SelectUIlink();
        return false;
    }

    // The follow outlives the action: it ends with the clean-up that takes the arrows away, even after a piece was hidden.
    private void SelectUIlink()
    {
        var cleanup = _managersContexts.TutorialCleanupManager;
        foreach (var key in _targets)
        {
            if (_uiLinkStorageManager.GetComponent(key) is not { } target || !target.Exists())
                continue;
            if (TutorialMarkers.Make(PrefabName.TutorialArrow, _uiCanvasLayer.Node) is not { } arrow)
                continue;

            _mappedArrowsAndViews[arrow] = target;
            if (_layerCanvasUi == LayerCanvasUI.UI)
            {
                var canvas = arrow.Add<Canvas>();
                (canvas.OverrideSorting, canvas.SortingOrder, canvas.SortingLayer) = (true, ArrowSortingOrder, nameof(UISortingLayer.UI));
                cleanup.AddForCleanup(canvas);
            }

            if (_layer != TutorialLayer)
                arrow.SetLayerOfBranch(_layer);

            SetArrowPosition(arrow, target);
            arrow.LocalAngle += _rotation.Z;
            cleanup.AddForCleanup(arrow);
        }

        // Also when no piece was there to point at: the follow must not outlive the clean-up either way.
        cleanup.OnCleanup.Add(OnCleanUp);
        if (_onWindowClose)
            _managersContexts.WindowsManager.CLOSE.Add(OnCloseWindow);
        _timer.TICK += Tick;
        IsFollowing = true;
        if (!_onWindowClose)
            Complete(true);
    }

    private void StopFollowing()
    {
        _timer.TICK -= Tick;
        IsFollowing = false;
    }
}
