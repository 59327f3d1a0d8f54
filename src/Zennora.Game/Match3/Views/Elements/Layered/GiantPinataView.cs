/*
 * Plays the pinata's states and turns its levers with a tween that runs apart from the animator.
 * An idle or destroy request stores the count, passes the name to the base setter and starts the
 * matching rotation; when that completes, the idle rotation starts and then renews itself. The
 * last hit also lifts the levers in the sorting order, which Cleanup undoes.
 */
namespace Zennora.Game.Match3.Views.Elements.Layered;

/// <summary>A pinata on turning levers, which break loose and fly over the board at the last hit.</summary>
/// <param name="rotationData">For each count, from 0.</param>
public sealed class GiantPinataView(Node leversTransform, IReadOnlyList<GiantPinataView.GradationRotationAnimation> rotationData)
    : GradationElementBaseView
{
    public const int UpperSortingOrder = 1000;

    /// <summary>
    /// The count at the last idle or destroy request. Rotations reads it instead of Gradation, so a
    /// turn that completes after Gradation has changed still follows the state that was played.
    /// </summary>
    private int _animationGradation;
    private bool _areLeversUp;

    public sealed record RotationAnimationData(float targetAngle, float duration, Ease ease);

    public sealed record GradationRotationAnimation(RotationAnimationData? destroyRotation, RotationAnimationData? idleRotation);

    public override string? Animation
    {
        set
        {
            switch (value)
            {
                case ItemAnimationsConstants.IDLE or ItemAnimationsConstants.WRONG_TAP when Gradation < 0:
                    break;
                case ItemAnimationsConstants.IDLE:
                    _animationGradation = Gradation;
                    base.Animation = value;
                    RunRotation(Rotations?.idleRotation);
                    break;
                case ItemAnimationsConstants.DESTROY:
                    _animationGradation = Gradation;
                    // At 0 the name becomes "Destroy0" and a random digit, such as "Destroy03",
                    // which the base setter leaves as it is. At other counts the base appends the
                    // count.
                    base.Animation = Gradation == 0 ? value + Gradation + Chance.Decoration.Range(1, 6) : value;
                    RunRotation(Rotations?.destroyRotation);
                    if (Gradation == 0)
                        PutLeversUp();
                    break;
                default:
                    base.Animation = value;
                    break;
            }
        }
    }

    /// <summary>
    /// Null when the count has no entry, in which case RunRotation just stops the levers.
    /// </summary>
    private GradationRotationAnimation? Rotations => rotationData.ElementAtOrDefault(_animationGradation);

    /// <summary>Turns the levers, and then keeps them at their idle motion.</summary>
    public void RunRotation(RotationAnimationData? data)
    {
        leversTransform.KillTweens();
        if (data == null)
            return;

        // A destroy spin ends at 720, which becomes 0 here, so that the idle turn to 360 goes
        // forward through a full circle.
        leversTransform.LocalAngle %= 360;
        leversTransform.TweenSpinTo(data.targetAngle, data.duration).Ease(data.ease)
            .OnComplete(() => RunRotation(Rotations?.idleRotation));
    }

    public void PutLeversUp() => LiftLevers(true);

    public void PutLeversDown() => LiftLevers(false);

    /// <summary>Before the view goes back to its pool.</summary>
    public void Cleanup()
    {
        leversTransform.KillTweens();
        leversTransform.Angle = 0;
        PutLeversDown();
    }

    private void LiftLevers(bool up)
    {
        // The lift is added to the current orders, so doing it twice in one direction would shift
        // them by 2000.
        if (up == _areLeversUp)
            return;

        _areLeversUp = up;
        foreach (var renderer in ChildRenderers.Where(part => part is ParticleEmitter || part.Node.IsWithin(leversTransform)))
            renderer.SortingOrder += up ? UpperSortingOrder : -UpperSortingOrder;
    }
}
