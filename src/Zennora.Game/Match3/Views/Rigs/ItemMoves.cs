namespace Zennora.Game.Match3.Views.Rigs;

/// <summary>The moves that items share. Each fills the length of its clip, and all but <see cref="Pop"/> end at rest.</summary>
public static class ItemMoves
{
    /// <summary>Flattens and springs back, with its foot staying on the ground.</summary>
    /// <param name="foot">How far the foot is below the node.</param>
    public static Clip Squash(this Clip clip, Node body, float foot = 0.63f, float amount = 0.14f)
    {
        var (flat, tall) = (clip.Length * 0.22f, clip.Length * 0.6f);
        return clip
            .Scale(body, 1, (flat, 1 + amount * 0.45f, 1 - amount, Ease.OutQuad), (tall, 1 - amount * 0.2f, 1 + amount * 0.3f), 1)
            .Y(body, 0, (flat, -foot * amount, Ease.OutQuad), (tall, foot * amount * 0.8f), 0);
    }

    /// <summary>Shakes its head.</summary>
    public static Clip Wiggle(this Clip clip, Node body, float degrees = 9) =>
        clip.Angle(body, 0, degrees, -degrees, degrees * 0.6f, -degrees * 0.3f, 0).Scale(body, 1, 0.93f, 0.97f, 1);

    /// <summary>Flinches from a blow.</summary>
    public static Clip Jolt(this Clip clip, Node body) =>
        clip.Scale(body, 1, (clip.Length * 0.15f, 0.84f, Ease.OutQuad), (clip.Length * 0.45f, 1.1f), (clip.Length * 0.75f, 0.98f), 1)
            .Angle(body, 0, -6, 5, -2, 0);

    /// <summary>Swells, then shrinks to nothing.</summary>
    public static Clip Pop(this Clip clip, Node body) =>
        clip.Scale(body, 1, (clip.Length * 0.35f, 1.2f, Ease.OutQuad), (clip.Length, 0, Ease.InQuad));

    public static Clip Grow(this Clip clip, Node body) => clip.Scale(body, 0, (clip.Length, 1, Ease.OutBackBy(2.6f)));

    public static Clip Breathe(this Clip clip, Node body, float amount = 0.035f) => clip.Scale(body, 1, 1 + amount, 1);

    public static Clip Sway(this Clip clip, Node body, float degrees = 4) =>
        clip.Eased(Ease.OutSine).Angle(
            body, 0, degrees, (clip.Length / 2, 0, Ease.InSine), -degrees, (clip.Length, 0, Ease.InSine)).Eased(Ease.InOutSine);
}
