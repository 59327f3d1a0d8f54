using Zennora.Game.Content.Bundles;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>One background picture: anchored to its side, and slid in from beyond the edge for a speaker of that side.</summary>
public sealed class DialogueBackgroundView(Node backgroundObject, Image image)
{
    private const float SlideSeconds = 1;

    public float TalkingShow;

    private readonly Image _image = image;
    private readonly Node _backgroundObject = backgroundObject;
    private readonly Node _imageRect = image.Node;
    private Vector2 _side;
    private Tween? _slide;

    public Image Image => _image;

    public void ShowBackground(string sprite, Vector2 side, State state, bool appear)
    {
        _side = side;
        _image.Sprite = DayAssetConfigManager.GetAdditionalBackgroundSprite(sprite);
        _backgroundObject.Active = true;
        if (Horizontal(side) is not { } anchor)
            return;

        (_imageRect.AnchorMin, _imageRect.AnchorMax) = (new Vector2(anchor, 0), new Vector2(anchor, 1));
        if (side == Vector2.Zero)
            return;

        var (width, sign) = (_imageRect.Size.X, side.X < 0 ? 1 : -1);
        var target = new Vector2(sign * 0.45f * width, 0);
        if (appear)
        {
            BreakAnimation();
            _imageRect.AnchoredPosition = new Vector2(-sign * 0.5f * width, 0);
        }

        if (state == State.startTalking)
            _slide = _imageRect.TweenAnchoredPosition(target, SlideSeconds, snap: true).OwnedBy(_backgroundObject);
    }

    /// <summary>Left and right pictures stay on screen; a hidden slot and a centre picture go.</summary>
    public void SetVisible(bool visible)
    {
        if (visible)
        {
            _backgroundObject.Active = true;
            return;
        }

        if (!_backgroundObject.Active || _side == Vector2.Zero)
            _backgroundObject.Active = false;
    }

    /// <summary>Whatever its side: for a window that closes.</summary>
    public void ForceHide()
    {
        BreakAnimation();
        _backgroundObject.Active = false;
    }

    /// <summary>Completes a running slide at once.</summary>
    public void BreakAnimation()
    {
        if (_slide?.IsActive == true)
            _slide.Complete();
        _slide = null;
    }

    private static float? Horizontal(Vector2 side) =>
        side == Vector2.Zero ? 0.5f : side == new Vector2(1, 0) ? 1 : side == new Vector2(-1, 0) ? 0 : null;
}
