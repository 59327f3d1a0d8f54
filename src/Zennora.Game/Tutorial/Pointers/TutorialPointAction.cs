using Zennora.Game.Content;

namespace Zennora.Game.Tutorial.Pointers;

/// <summary>Puts the tapping hand on a board cell, until the clean-up.</summary>
public class TutorialPointAction(Vector2 offset, Vector3 rotation, Vector2 pointPosition) : TutorialAction
{
    protected readonly Vector2 _offset = offset;
    protected readonly Vector3 _rotation = rotation;
    protected readonly Vector2 _pointPosition = pointPosition;
    protected Animator? _anim;

    protected Node UiCanvasLayer => TutorialMarkers.TutorialPopupLayer.Node;

    protected override bool Do()
    {
        OnPointerLoadComplete();
        return false;
    }

    /// <summary>The hand goes on the item that stands on the cell; the offset is not used.</summary>
    protected virtual void OnPointerLoadComplete()
    {
        var position = Match2Events.GetLocalPositionByMatrix((int)_pointPosition.X, (int)_pointPosition.Y);
        MakeHand(position);
        Complete(true);
    }

    protected Node? MakeHand(Vector2 position)
    {
        if (TutorialMarkers.Make(PrefabName.TutorialHand, UiCanvasLayer) is not { } hand)
            return null;

        _anim = TutorialMarkers.HandAnimator(hand);
        _anim?.Node.Active = true;
        hand.Position = position;
        hand.LocalAngle += _rotation.Z;
        TutorialMarkers.File(hand);
        _anim?.Enabled = true;
        return hand;
    }
}
