using Zennora.Game.Renovation.Characters.Figures;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>Keeps a bubble up and to the right of its character's head, on screen and clear of the panels.</summary>
public sealed class TooltipFollower(TooltipAnimator tooltipAnimator, Node tooltipRect, Node tailTransform) : IDisposable
{
    /// <summary>From a character's feet to its head, in world units: the bubble stands above the hair, not over the face.</summary>
    public Vector2 tooltipOffset = new(0, Figures.HeadTop);

    private readonly TooltipAnimator _tooltipAnimator = tooltipAnimator;
    private readonly Node _tooltipRect = tooltipRect;
    private readonly TooltipTailFollower _tailFollower = new(tooltipRect, tailTransform, Platform.Drawing.Camera.Main);
    private TooltipRestriction? _restriction;
    private TooltipOverlayChecker? _overlayChecker;
    private Node? _transform;
    private Platform.Drawing.Camera? _camera = Platform.Drawing.Camera.Main;
    private Vector2 _tooltipRectPosition;

    public TooltipTailFollower TailFollower => _tailFollower;

    public TooltipOverlayChecker? OverlayChecker => _overlayChecker;

    public void SetScreen(TooltipRestriction? restriction)
    {
        _restriction = restriction;
        _tailFollower.SetScreen(restriction);
        _overlayChecker?.Dispose();
        _overlayChecker = new TooltipOverlayChecker(_tooltipRect.Size, restriction);
    }

    public void SetCharacterTransform(Node? character)
    {
        _transform = character;
        _tailFollower.SetCharacterTransform(character);
    }

    public void SetTailRestrictions(Vector2 size) => _tailFollower.SetTailRestrictions(size);

    public void CreateRestrictions() => _overlayChecker?.InitializeBounds();

    /// <summary>Called instead of following when the character has gone out of view: a bubble over nobody must go.</summary>
    public Action? TargetHidden { get; set; }

    /// <summary>Whether the character followed is gone, inactive, or hidden by its view.</summary>
    public bool TargetIsHidden => IsHidden(_transform);

    public static bool IsHidden(Node? character) =>
        character is not { IsAlive: true, ActiveInHierarchy: true }
        || character.Get<Characters.CharacterGameObject>() is { } figure && !figure.GetView().IsVisible;

    /// <summary>Runs after every frame's updates, while the bubble plays.</summary>
    public void Follow()
    {
        if (!_tooltipAnimator.IsPlaying())
            return;

        if (TargetIsHidden)
        {
            TargetHidden?.Invoke();
            return;
        }

        FollowCharacter();
        _tailFollower.SetTail();
    }

    public void FollowCharacter()
    {
        if (_transform is not { IsAlive: true })
            return;

        _camera ??= Platform.Drawing.Camera.Main;
        var head = _transform.Position + tooltipOffset;
        var position = _camera == null ? _tooltipRect.AnchoredPosition : GetRectPosition(_camera.WorldToViewport(head));
        _tooltipRectPosition = position;
        if (_overlayChecker != null)
            _overlayChecker.Head = ToCanvas(head);
        _overlayChecker?.SetTooltipSize(_tooltipRect.Size);
        _tooltipRect.AnchoredPosition = _overlayChecker?.CheckMoving(position) ?? position;
    }

    /// <summary>The bubble's lower left corner at the point, in canvas units.</summary>
    public Vector2 GetRectPosition(Vector2 destination)
    {
        if (_camera == null || _restriction == null)
            return _tooltipRect.AnchoredPosition;

        var size = _tooltipRect.Size;
        return destination * _restriction.GetScreen().Size + size / 2;
    }

    public Vector2 LastPosition => _tooltipRectPosition;

    /// <summary>A point of the world in canvas units, as the bubbles stand; null without a camera or a screen.</summary>
    public Vector2? ToCanvas(Vector2 world)
    {
        _camera ??= Platform.Drawing.Camera.Main;
        return _camera == null || _restriction == null ? null : _camera.WorldToViewport(world) * _restriction.GetScreen().Size;
    }

    public void Dispose() => _overlayChecker?.Dispose();
}
