using Zennora.Platform.Tweens;

namespace Zennora.Platform.Drawing.Particles;

/// <summary>
/// What an emitter throws, and how. Lengths are in the units of its node (world or canvas), times in game seconds,
/// angles in degrees. Curves run over a particle's life, from 0 to 1.
/// </summary>
/// <param name="Sprites">Each particle takes one at random.</param>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Sprites)
{
    public static readonly Curve Constant = new((0, 1));
    public static readonly Curve FadeOut = new((0, 1), (0.6f, 1), (1, 0));
    public static readonly Curve Swell = new((0, 0), (0.25f, 1), (1, 0));
    public static readonly Curve Shrink = new((0, 1), (0.3f, 0.95f), (1, 0));
    public static readonly Curve Grow = new((0, 0.1f), (0.3f, 0.75f), (1, 1));

    /// <summary>How long one round emits. Pools take an effect back after it, so let it cover a burst's life.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>A loop starts as if it had long been running.</summary>
    public bool Prewarm { get; init; }

    public float Delay { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>More bursts, by their time in the round.</summary>
    public IReadOnlyList<(float Time, int Count)> Bursts { get; init; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>How far from the centre a particle starts, along its heading: one number is a ring, from zero a disc.</summary>
    public Spread Radius { get; init; }

    /// <summary>A box around the node, anywhere in which a particle's centre lies.</summary>
    public Vector2 Area { get; init; }

    /// <summary>0 is to the right, 90 up.</summary>
    public Spread Heading { get; init; } = (0, 360);

    /// <summary>A negative one flies inwards from <see cref="Radius"/>.</summary>
    public Spread Speed { get; init; }

    /// <summary>Pulls down the screen, however the node is turned; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The longer side of the sprite.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Lays the sprite's x axis along the flight and lengthens it by the way covered in this many seconds.</summary>
    public float Stretch { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>In the place of <see cref="Color"/>: each particle takes one at random.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>The colour that a particle turns to over its life.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Constant;

    public Curve AlphaOverLife { get; init; } = FadeOut;

    /// <summary>Particles stay behind when the node moves on, as a trail does.</summary>
    public bool WorldSpace { get; init; }

    public bool Additive { get; init; }
}
