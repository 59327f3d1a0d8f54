/*
 * Works out where a bubble's tail sits and which way it faces from the character's place on
 * screen. SetTailRestrictions must run first for the bubble's size, as SetTail places the tail
 * within the limits it stores. SetTail also needs a screen, a live character and a camera, and
 * leaves the tail alone without them.
 */
namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>Slides the tail along the bubble's edge towards the character and turns it to point at them.</summary>
public sealed class TooltipTailFollower(Node tooltipRect, Node tailTransform, Platform.Drawing.Camera? camera)
{
    private const float SideMargin = 37, EdgeMargin = 2, FlipMargin = 30, HorizontalFlipOffset = 5;

    private readonly Node _tooltipRect = tooltipRect, _tailTransform = tailTransform;
    private TooltipRestriction? _restriction;
    private Vector2 _maxTailRestriction, _minTailRestriction;
    private Node? _transform;
    private Platform.Drawing.Camera? _camera = camera;

    public Vector2 MinTail => _minTailRestriction;

    public Vector2 MaxTail => _maxTailRestriction;

    public void SetScreen(TooltipRestriction? restriction) => _restriction = restriction;

    public void SetCharacterTransform(Node? character) => _transform = character;

    /// <summary>Keeps the tail 37 units from the bubble's sides and 2 from its top and bottom, and puts it at the lower left.</summary>
    public void SetTailRestrictions(Vector2 size)
    {
        // A 300 by 150 bubble gives limits of 113 and 73 either way from its centre. Abs keeps the
        // minimum at or below the maximum for a bubble narrower than 74, since Math.Clamp throws
        // otherwise.
        var limit = new Vector2(Math.Abs(size.X / 2 - SideMargin), Math.Abs(size.Y / 2 - EdgeMargin));
        (_minTailRestriction, _maxTailRestriction) = (-limit, limit);
        _tailTransform.AnchoredPosition = _minTailRestriction;
    }

    public void SetTail()
    {
        _camera ??= Platform.Drawing.Camera.Main;
        if (_transform is not { IsAlive: true } || _restriction == null || _camera == null)
            return;

        var character = GetRectPosition(_camera.WorldToViewport(_transform.Position));
        var bubble = _tooltipRect.AnchoredPosition;
        // The tail's height before this move. Placing and vertical flip both compare with it, so
        // they change together.
        var tailY = bubble.Y + _tailTransform.AnchoredPosition.Y;
        var margin = _tooltipRect.Size.Y / 2 + FlipMargin;

        var x = GetTailX(character.X, bubble.X);
        var y = GetTailY(character.Y, tailY, margin);
        CeckTailFlip(character.X, HorizontalFlipOffset, bubble.X, vertical: true);
        CeckTailFlip(character.Y, margin, tailY, vertical: false);
        _tailTransform.AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>
    /// SetTail passes the bubble's centre as tailX, so the result is an offset from that centre.
    /// </summary>
    public float GetTailX(float characterX, float tailX) =>
        Math.Clamp(characterX - tailX, _minTailRestriction.X, _maxTailRestriction.X);

    public float GetTailY(float characterY, float tailY) => GetTailY(characterY, tailY, _tooltipRect.Size.Y / 2 + FlipMargin);

    public void CeckTailFlip(float characterPosition, float offset, float flipPoint, bool vertical)
    {
        if (vertical)
            FlipTail(vertical: true, absolute: characterPosition + offset <= flipPoint);
        else if (characterPosition - offset > flipPoint)
            FlipTail(vertical: false, absolute: false);
        else if (characterPosition + offset < flipPoint)
            FlipTail(vertical: false, absolute: true);
    }

    /// <summary>Mirrors the tail about the vertical axis, or else the horizontal one.</summary>
    public void FlipTail(bool vertical, bool absolute)
    {
        // Sets the sign outright, so repeating a call does not flip the tail back.
        var sign = absolute ? 1 : -1;
        var scale = _tailTransform.LocalScale;
        _tailTransform.LocalScale = vertical ? scale with { X = sign } : scale with { Y = sign };
    }

    /// <summary>From a point of the viewport to canvas units from the lower left corner.</summary>
    public Vector2 GetRectPosition(Vector2 destination) =>
        _restriction == null ? destination : destination * _restriction.GetScreen().Size;

    /// <summary>
    /// The tail changes edge only when the character is more than margin away from it. For a 150
    /// high bubble at Y 400, margin is 105: a tail at the bottom (327) goes to the top once the
    /// character passes 432, and returns only below 368, so small moves in between do not make it
    /// jump.
    /// </summary>
    private float GetTailY(float characterY, float tailY, float margin)
    {
        if (tailY < characterY - margin)
            return _maxTailRestriction.Y;
        if (tailY > characterY + margin)
            return _minTailRestriction.Y;
        return _tailTransform.AnchoredPosition.Y;
    }
}
