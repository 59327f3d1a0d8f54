using Zennora.Game.Content;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Pointers;

/// <summary>Puts an arrow over each of several pieces of the UI, or over each of several board cells, until the clean-up.</summary>
public sealed class TutorialArrowAction : TutorialAction
{
    private readonly Vector2 _offset;
    private readonly Vector3 _rotation;
    private readonly List<UILinkKey> _targets = [];
    private readonly List<Vector2> _cellPos = [];
    private readonly bool _isCell;
    private readonly Layer _layer;
    private readonly UILayer? _canvasLayer;

    /// <param name="layer">A render layer forced on every part of the arrow; the tutorial layer keeps the template's.</param>
    public TutorialArrowAction(Vector2 offset, Vector3 rotation, List<UILinkKey> targets, Layer layer)
    {
        (_offset, _rotation, _targets, _layer) = (offset, rotation, targets, layer);
    }

    /// <summary>On a layer of the game's UI in place of the tutorial canvas.</summary>
    public TutorialArrowAction(Vector2 offset, Vector3 rotation, List<UILinkKey> targets, UILayer canvasLayer, Layer layer)
        : this(offset, rotation, targets, layer) => _canvasLayer = canvasLayer;

    /// <summary>Over board cells.</summary>
    public TutorialArrowAction(List<Vector2> cellPos)
    {
        _cellPos = [.. cellPos.Select(TutorialMarkers.CellArrowPosition)];
        _isCell = true;
    }

    private Node UiCanvasLayer => _canvasLayer is { } layer
        ? _managersContexts.UILayersManager.GetLayer(layer).Node
        : TutorialMarkers.TutorialPopupLayer.Node;

    protected override bool Do()
    {
        if (_isCell)
            foreach (var position in _cellPos)
                AddArrow(position);
        else
            foreach (var key in _targets)
                if (_managersContexts.UILinkStorageManager.GetComponent(key) is { IsAlive: true } target)
                    AddArrow(PointOf(key, target));

        Complete(true);
        return false;
    }

    /// <summary>Arrows at the boosters all stand on the line of the HUD's pointing spot.</summary>
    private Vector2 PointOf(UILinkKey key, Component target) =>
        key is UILinkKey.HammerAbility or UILinkKey.CrossFireworks or UILinkKey.RocketMaker or UILinkKey.ColorMagnet
        && _managersContexts.UILinkStorageManager.GetComponent(UILinkKey.Match2HudPoint) is { IsAlive: true } point
            ? new Vector2(point.Node.Position.X, target.Node.Position.Y)
            : target.Node.Position;

    private void AddArrow(Vector2 position)
    {
        if (TutorialMarkers.Make(PrefabName.TutorialArrow, UiCanvasLayer) is not { } arrow)
            return;

        if (_layer != Layer.Tutorial)
            arrow.SetLayerOfBranch((int)_layer);
        arrow.LocalAngle += _rotation.Z;
        arrow.Position = position + _offset;
        TutorialMarkers.File(arrow);
    }
}
