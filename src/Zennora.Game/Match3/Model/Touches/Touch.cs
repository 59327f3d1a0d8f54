/*
 * Describes one touch as an immutable value, compared field by field, whose id and movement are
 * zero unless given.
 */
namespace Zennora.Game.Match3.Model.Touches;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public readonly record struct Touch(TouchPhase Phase, Vector2 Position, int TouchId = 0, Vector2 DeltaPosition = default)
{
    public override string ToString() =>
        $"[Touch: Phase={Phase}, TouchId={TouchId}, Position={Position}, DeltaPosition={DeltaPosition}]";
}
