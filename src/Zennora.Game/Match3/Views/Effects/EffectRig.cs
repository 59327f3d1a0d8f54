using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Views.Effects;

/// <summary>Builds pooled effects from a few styles that give the board one manner. Vary them with <c>with</c>.</summary>
public static class EffectRig
{
    private static readonly Curve Fading = new((0, 1), (1, 0));

    /// <summary>Registers an effect that is named by the end of its path.</summary>
    /// <param name="styles">The first is the head: it takes the tint, and lasts for as long as any of them needs.</param>
    public static void Register(string path, Func<ParticleStyle[]> styles) =>
        Resources.RegisterTemplate(path, () => Build(path[(path.LastIndexOf('/') + 1)..], styles()));

    public static ParticleItemView Build(string name, params ParticleStyle[] styles)
    {
        var head = Emitters(name, styles);
        return head.Node.Add(new ParticleItemView(head));
    }

    /// <summary>The emitters alone, for a view of another class. They are off until their pool hands them out.</summary>
    public static ParticleEmitter Emitters(string name, params ParticleStyle[] styles)
    {
        var seconds = styles.Max(style => style.Delay + style.Life.Max + (style.Rate > 0 && !style.Loop ? style.Duration : 0));
        var lasting = styles[0].Rate > 0 ? styles[0] : styles[0] with { Duration = seconds };
        var head = ParticleEmitter.Create(name, null, lasting, styles[1..]);
        head.SortingOrder = 1;
        head.Node.Active = false;
        return head;
    }

    /// <summary>Pieces that jump up and tumble down. Without sprites they are pale chips, for tinting.</summary>
    public static ParticleStyle Chips(int count = 7, params string[] sprites) =>
        new(Array.ConvertAll(sprites.Length > 0 ? sprites : ["fx_chip1", "fx_chip2", "fx_chip3"], BoardSprites.Get))
        {
            Burst = count, Area = new Vector2(0.6f), Heading = (20, 160), Speed = (3.5f, 8.5f), Gravity = 30, Life = (0.5f, 0.75f),
            Size = (0.36f, 0.62f), Angle = (0, 360), Spin = (-480, 480), SizeOverLife = ParticleStyle.Shrink,
            AlphaOverLife = ParticleStyle.Constant,
        };

    public static ParticleStyle Sparkles(int count = 5, float reach = 1) => new(BoardSprites.Get("fx_sparkle"))
    {
        Burst = count, Radius = (0.1f, 0.4f * reach), Speed = (2.5f * reach, 5 * reach), Drag = 5, Life = (0.3f, 0.55f),
        Size = (0.3f, 0.6f), Spin = (-120, 120), SizeOverLife = ParticleStyle.Swell,
    };

    public static ParticleStyle Flash(float size = 2.4f, float seconds = 0.22f) => new(BoardSprites.Get("fx_glow"))
    {
        Burst = 1, Size = size, Life = seconds, AlphaOverLife = Fading,
    };

    public static ParticleStyle Ring(float size = 2.6f, float seconds = 0.35f) => new(BoardSprites.Get("fx_ring"))
    {
        Burst = 1, Size = size, Life = seconds, SizeOverLife = ParticleStyle.Grow, AlphaOverLife = Fading,
    };

    /// <summary>Dust or smoke that billows outwards.</summary>
    public static ParticleStyle Puffs(int count = 5, float size = 0.9f) => new(BoardSprites.Get("fx_puff"))
    {
        Burst = count, Radius = (0.1f, 0.4f), Speed = (1.5f, 3.2f), Drag = 5, Gravity = -1.5f, Life = (0.35f, 0.55f),
        Size = (size * 0.7f, size * 1.2f), Angle = (0, 360), Spin = (-60, 60), SizeOverLife = ParticleStyle.Swell,
    };

    /// <summary>Left behind by something that flies. It runs until it is stopped or put away.</summary>
    public static ParticleStyle Trail(string sprite = "fx_sparkle", float rate = 45) => new(BoardSprites.Get(sprite))
    {
        Loop = true, WorldSpace = true, Duration = 0.5f, Rate = rate, Radius = (0, 0.25f), Speed = (0.2f, 0.9f), Life = (0.3f, 0.5f),
        Size = (0.25f, 0.55f), Spin = (-120, 120), SizeOverLife = ParticleStyle.Shrink,
    };
}
