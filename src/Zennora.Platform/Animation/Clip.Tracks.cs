using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Tweens;
using Zennora.Platform.UI;

namespace Zennora.Platform.Animation;

// Position and angle are added to the node's rest pose and scale multiplies it, so a clip does not care where its nodes sit.
// Everything else is set as keyed.
public sealed partial class Clip
{
    private Ease _ease = Ease.InOutSine;

    /// <summary>The ease of keys that name none, for the tracks that follow. At first it is a soft start and stop.</summary>
    public Clip Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Clip X(Node node, params Key<float>[] keys) =>
        Number(new(node, nameof(X), () => node.Offset.X, x => node.Offset = node.Offset with { X = x }), keys, Plus);

    public Clip Y(Node node, params Key<float>[] keys) =>
        Number(new(node, nameof(Y), () => node.Offset.Y, y => node.Offset = node.Offset with { Y = y }), keys, Plus);

    public Clip Move(Node node, params PointKey[] keys) => X(node, Axis(keys, key => key.X)).Y(node, Axis(keys, key => key.Y));

    public Clip ScaleX(Node node, params Key<float>[] keys) =>
        Number(new(node, nameof(ScaleX), () => node.LocalScale.X, x => node.LocalScale = new(x, node.LocalScale.Y)), keys, Times);

    public Clip ScaleY(Node node, params Key<float>[] keys) =>
        Number(new(node, nameof(ScaleY), () => node.LocalScale.Y, y => node.LocalScale = new(node.LocalScale.X, y)), keys, Times);

    public Clip Scale(Node node, params PointKey[] keys) =>
        ScaleX(node, Axis(keys, key => key.X)).ScaleY(node, Axis(keys, key => key.Y));

    public Clip Angle(Node node, params Key<float>[] keys) =>
        Number(new(node, nameof(Angle), () => node.LocalAngle, angle => node.LocalAngle = angle), keys, Plus);

    /// <summary>Turns at an even speed for the whole clip.</summary>
    public Clip Spin(Node node, float degrees) => Angle(node, 0, (Length, degrees, Ease.Linear));

    public Clip Alpha(IFading fading, params Key<float>[] keys) =>
        Number(new(fading, nameof(Alpha), () => fading.Alpha, alpha => fading.Alpha = alpha), keys);

    public Clip Alpha(ITinted tinted, params Key<float>[] keys) =>
        Number(new(tinted, nameof(Alpha), () => tinted.Color.A, alpha => tinted.Color = tinted.Color.WithAlpha(alpha)), keys);

    /// <summary>The colour alone; its opacity is <see cref="Alpha(ITinted, Key{float}[])"/>'s.</summary>
    public Clip Tint(ITinted tinted, params Key<Color>[] keys) =>
        Add(new(tinted, nameof(Tint), () => tinted.Color.WithAlpha(1), color => tinted.Color = color.WithAlpha(tinted.Color.A)),
            keys, Color.Lerp);

    /// <summary>Any number, such as a fill amount.</summary>
    public Clip Float(Func<float> read, Action<float> write, params Key<float>[] keys) =>
        Number(new(write, nameof(Float), read, write), keys);

    /// <summary>For a node below the animator's own.</summary>
    public Clip Active(Node node, params Key<bool>[] keys) =>
        Add(new(node, nameof(Active), () => node.Active, active => node.Active = active), keys);

    /// <summary>Bare sprites share the clip equally, like the pages of a flip book.</summary>
    public Clip Sprite(SpriteRenderer renderer, params Key<Sprite?>[] keys) =>
        Add(new(renderer, nameof(Sprite), () => renderer.Sprite, sprite => renderer.Sprite = sprite), AsPages(keys));

    /// <inheritdoc cref="Sprite(SpriteRenderer, Key{Drawing.Sprite}[])"/>
    public Clip Sprite(Image image, params Key<Sprite?>[] keys) =>
        Add(new(image, nameof(Sprite), () => image.Sprite, sprite => image.Sprite = sprite), AsPages(keys));

    private static float Plus(float rest, float offset) => rest + offset;

    // A node that was hidden by a scale of nothing must be able to grow again.
    private static float Times(float rest, float factor) => rest == 0 ? factor : rest * factor;

    private static Key<float>[] Axis(PointKey[] keys, Func<PointKey, float> axis) =>
        Array.ConvertAll(keys, key => new Key<float>(key.Time, axis(key), key.Ease));

    private Key<T>[] AsPages<T>(Key<T>[] keys) =>
        [.. keys.Select((key, i) => key with { Time = key.Time ?? Length * i / keys.Length })];

    private Clip Number(Channel<float> channel, Key<float>[] keys, Func<float, float, float>? ontoRest = null) =>
        Add(channel, keys, float.Lerp, ontoRest);

    private Clip Add<T>(Channel<T> channel, Key<T>[] keys, Func<T, T, float, T>? blend = null, Func<T, T, T>? ontoRest = null)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        var timed = new (float Time, T Value, Ease Ease)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            timed[i] = (keys[i].Time ?? Length * i / Math.Max(1, keys.Length - 1), keys[i].Value, keys[i].Ease ?? _ease);
            if (i > 0 && timed[i].Time < timed[i - 1].Time)
                throw new ArgumentException($"The keys of a track of '{Name}' are not in order of time.", nameof(keys));
        }

        Tracks.Add(new Track<T>(channel, timed, blend, ontoRest));
        return this;
    }
}
