using static Zennora.Game.Match3.Views.ItemAnimationsConstants;

namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>The game's rocket. It has a pair of halves for each direction, and its resting states exist once for each.</summary>
public sealed class ZNLinePowerUp(RotationPartComponent rocketRotationPart, SpriteRenderer shadow) : LineBombView
{
    private const int FlightOrder = 10;

    public static readonly Vector2 HorizontalGlowScale = Vector2.One, VerticalGlowScale = new(0.7f, 1);
    public static readonly Vector2 HorizontalGlowPosition = Vector2.Zero, VerticalGlowPosition = new(0, 0.08f);

    private readonly (Node Half, Vector2 Start)[] _halves = Array.ConvertAll(
        [rocketRotationPart.BottomPart, rocketRotationPart.TopPart, rocketRotationPart.LeftPart, rocketRotationPart.RightPart],
        half => (half, half.LocalPosition));

    private Direction _direction;

    public override Node PartOne => IsUpright ? rocketRotationPart.TopPart : rocketRotationPart.LeftPart;

    public override Node PartTwo => IsUpright ? rocketRotationPart.BottomPart : rocketRotationPart.RightPart;

    public override string Layer { set => BasePowerUpLayer = value; }

    public override string? Animation
    {
        set
        {
            if (value is LANDING or WRONG_TAP or TO_MERGE)
                return;

            if (value is DESTROY)
                TakeOff();
            base.Animation = value is BORN or BORN_ON_START or IDLE ? value + _direction : value;
        }
    }

    private bool IsUpright => _direction == Direction.Vertical;

    public override void SetActiveView(bool active)
    {
        rocketRotationPart.Node.Active = shadow.Enabled = active;
        if (active)
            return;

        // The pool hands the view out again as it finds it, and a spent rocket's halves are far off.
        ToMergeGlowVisible = false;
        ResetPartsPosition();
    }

    public override void ValidateRockerLayers(int order) { }

    /// <summary>Turns in sight of the player.</summary>
    public void SetDirection(Direction direction) => Face(direction, "To");

    public void SetInstantDirection(Direction direction) => Face(direction, IDLE);

    public void ValidatePartsVisible(Direction direction)
    {
        var isUpright = direction == Direction.Vertical;
        rocketRotationPart.TopPart.Active = rocketRotationPart.BottomPart.Active = isUpright;
        rocketRotationPart.LeftPart.Active = rocketRotationPart.RightPart.Active = !isUpright;
        ToMergeGlow.LocalScale = isUpright ? VerticalGlowScale : HorizontalGlowScale;
        ToMergeGlow.LocalPosition = isUpright ? VerticalGlowPosition : HorizontalGlowPosition;
    }

    public void ResetPartsPosition()
    {
        foreach (var (half, start) in _halves)
            half.LocalPosition = start;
    }

    // Over the effects, or the cubes that it bursts would hide it all the way.
    private void TakeOff()
    {
        ToMergeGlowVisible = false;
        Layer = LayerConstants.PowerUpEffect;
        SetMultiplyOrder(FlightOrder);
    }

    private void Face(Direction direction, string state)
    {
        _direction = direction;
        Animation = state + direction;
        ValidatePartsVisible(direction);
    }
}
