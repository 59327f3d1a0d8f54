namespace Zennora.Platform.Tweens;

/// <summary>Turns the share of the time that has passed into the share of the way. Some overshoot on the way.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);

    /// <summary>Stays at the start and jumps at the very end.</summary>
    public static readonly Ease Hold = new(t => t < 1 ? 0 : 1);

    public static readonly Ease InSine = In(t => 1 - float.CosPi(t / 2)), OutSine = Out(InSine), InOutSine = InOut(InSine);
    public static readonly Ease InQuad = Power(2), OutQuad = Out(InQuad), InOutQuad = InOut(InQuad);
    public static readonly Ease InCubic = Power(3), OutCubic = Out(InCubic), InOutCubic = InOut(InCubic);
    public static readonly Ease InQuart = Power(4), OutQuart = Out(InQuart), InOutQuart = InOut(InQuart);
    public static readonly Ease InQuint = Power(5), OutQuint = Out(InQuint), InOutQuint = InOut(InQuint);
    public static readonly Ease InExpo = In(t => float.Exp2(10 * (t - 1))), OutExpo = Out(InExpo), InOutExpo = InOut(InExpo);
    public static readonly Ease InCirc = In(t => 1 - MathF.Sqrt(1 - t * t)), OutCirc = Out(InCirc), InOutCirc = InOut(InCirc);
    public static readonly Ease InBack = InBackBy(Overshoot), OutBack = Out(InBack), InOutBack = InOut(InBack);
    public static readonly Ease OutElastic = In(t => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3));
    public static readonly Ease OutBounce = In(Bounce);

    /// <summary>What a tween uses when it names none.</summary>
    public static readonly Ease Default = OutQuad;

    public static implicit operator Ease(Curve curve) => new(curve.At);

    public static Ease InBackBy(float overshoot) => In(t => t * t * ((overshoot + 1) * t - overshoot));

    public static Ease OutBackBy(float overshoot) => Out(InBackBy(overshoot));

    public float At(float t) => shape(t);

    // Pinning the ends makes a tween land exactly on its goal.
    private static Ease In(Func<float, float> shape) => new(t => t <= 0 ? 0 : t >= 1 ? 1 : shape(t));

    private static Ease Out(Ease easeIn) => new(t => 1 - easeIn.At(1 - t));

    private static Ease InOut(Ease easeIn) => new(t => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2);

    private static Ease Power(int power) => In(t => MathF.Pow(t, power));

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (top, halfWidth) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfWidth * halfWidth + (x - top) * (x - top);
    }
}
