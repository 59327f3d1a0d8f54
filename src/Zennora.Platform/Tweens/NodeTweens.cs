using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.Tweens;

/// <summary>Tweens whose target is a node. Positions are in the world unless the name says otherwise; angles are local.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector2> TweenPosition(Vector2 to, float seconds) =>
            new(node, () => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp);

        public ValueTween<float> TweenX(float to, float seconds) =>
            Number(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds);

        public ValueTween<float> TweenY(float to, float seconds) =>
            Number(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

        public ValueTween<float> TweenLocalX(float to, float seconds) =>
            Number(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

        /// <param name="snap">Keeps to whole units.</param>
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds, bool snap = false) =>
            new(node, () => node.AnchoredPosition, value => node.AnchoredPosition = snap ? Vector2.Round(value) : value,
                to, seconds, Vector2.Lerp);

        public ValueTween<float> TweenAnchoredX(float to, float seconds) =>
            Number(node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = new(x, node.AnchoredPosition.Y), to, seconds);

        public ValueTween<float> TweenAnchoredY(float to, float seconds) =>
            Number(node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = new(node.AnchoredPosition.X, y), to, seconds);

        public ValueTween<Vector2> TweenScale(Vector2 to, float seconds) =>
            new(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector2.Lerp);

        public ValueTween<Vector2> TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        /// <summary>By the shortest way.</summary>
        public ValueTween<float> TweenAngle(float to, float seconds) =>
            Turn(node, to, seconds, static (from, to, t) => from + Maths.DeltaAngle(from, to) * t);

        /// <summary>Counts whole turns: from 0, 720 spins twice.</summary>
        public ValueTween<float> TweenSpinTo(float to, float seconds) => Turn(node, to, seconds, float.Lerp);

        public ValueTween<float> TweenSpinBy(float degrees, float seconds) =>
            Turn(node, degrees, seconds, static (from, by, t) => from + by * t);

        /// <param name="height">Of each hop above the straight way; a negative one arcs below it.</param>
        public ValueTween<Vector2> TweenJump(Vector2 to, float height, float seconds, int hops = 1) =>
            new(node, () => node.Position, value => node.Position = value, to, seconds, (from, goal, t) =>
            {
                var hop = Maths.Repeat(Maths.Clamp01(t) * hops, 1);
                return Vector2.Lerp(from, goal, t) + new Vector2(0, 4 * height * hop * (1 - hop));
            })
            { Easing = Ease.Linear };

        public PathTween TweenPath(IEnumerable<Vector2> waypoints, float seconds) =>
            new(node, () => node.Position, value => node.Position = value, [.. waypoints], seconds);

        public PathTween TweenLocalPath(IEnumerable<Vector2> waypoints, float seconds) =>
            new(node, () => node.LocalPosition, value => node.LocalPosition = value, [.. waypoints], seconds);

        /// <param name="strength">In the parent's units.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
        public Tween Shake(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Jolt(node, WobbleTween.Shake(strength, seconds, vibrato, randomness, fadeOut), seconds);

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings back past its rest, from 0 to 1.</param>
        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            new WobbleTween(node, () => node.LocalScale, value => node.LocalScale = value,
                WobbleTween.Punch(punch, seconds, vibrato, elasticity), seconds);

        /// <inheritdoc cref="PunchScale(Node, Vector2, float, int, float)"/>
        public Tween PunchScale(float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector2(punch), seconds, vibrato, elasticity);

        /// <summary>Those of the node itself; a colour's or an alpha's target is its component.</summary>
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }

    private static ValueTween<float> Number(Node node, Func<float> read, Action<float> write, float to, float seconds) =>
        new(node, read, write, to, seconds, float.Lerp);

    private static ValueTween<float> Turn(Node node, float to, float seconds, Func<float, float, float, float> blend) =>
        new(node, () => node.LocalAngle, angle => node.LocalAngle = angle, to, seconds, blend);

    private static WobbleTween Jolt(Node node, IEnumerable<Vector2> swings, float seconds) =>
        new(node, () => node.Offset, value => node.Offset = value, swings, seconds);
}
