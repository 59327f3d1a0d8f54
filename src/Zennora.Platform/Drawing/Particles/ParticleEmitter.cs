using System.Runtime.InteropServices;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;

namespace Zennora.Platform.Drawing.Particles;

/// <summary>
/// Throws particles. Playing only notes the time, and drawing works out what has been born since, so an emitter that nobody
/// looks at costs nothing. The emitters below it in the tree are its sub-emitters.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> _particles = [];
    private readonly RandomStream _random = new(0);
    private double _start, _emitsUntil = double.NegativeInfinity, _bornUntil;
    private Vector2? _lastDrawnAt;

    public ParticleEmitter(ParticleStyle style)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(style.Duration);
        Style = style;
        Material = style.Additive ? Material.Additive : null;
    }

    public ParticleStyle Style { get; }

    public float Duration => Style.Duration;

    /// <summary>In the place of the style's colours, for particles yet to be born.</summary>
    public Color? StartColor { get; set; }

    /// <summary>In the place of the style's sprites, for particles yet to be born.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>While it emits, or its last particles may still live.</summary>
    public bool IsPlaying => Now < _emitsUntil + Style.Life.Max;

    /// <summary>Found anew at each call; keep the result.</summary>
    public ParticleEmitter[] SubEmitters => [.. Node.GetAllInChildren<ParticleEmitter>(true).Where(other => other != this)];

    internal bool IsDrawnByCanvas { get; set; }

    private static double Now => Engine.Module<FrameTime>().Time;

    /// <summary>A new node with the head emitter, and a child for each sub-emitter, drawn over it in order.</summary>
    public static ParticleEmitter Create(string name, Node? parent, ParticleStyle head, params ParticleStyle[] subs)
    {
        var node = new Node(name, parent);
        for (var i = 0; i < subs.Length; i++)
            new Node($"{name}{i + 1}", node).Add(new ParticleEmitter(subs[i]));
        return node.Add(new ParticleEmitter(head));
    }

    /// <summary>As <see cref="Create"/>, but drawn, faded and clipped like an image at that place in the canvas.</summary>
    public static ParticleEmitter CreateInCanvas(string name, Node? parent, ParticleStyle head, params ParticleStyle[] subs)
    {
        var created = Create(name, parent, head, subs);
        foreach (var emitter in created.Node.GetAllInChildren<ParticleEmitter>())
            emitter.Node.Add(new ParticleGraphic(emitter));
        return created;
    }

    /// <summary>Starts afresh; a loop that is running goes on. An inactive emitter ignores it.</summary>
    public void Play(bool withSubs = true)
    {
        if (withSubs)
            Node.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Start());
        else
            Start();
    }

    /// <summary>Stops this and its sub-emitters. What is in the air flies on, unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
        {
            if (clear)
                emitter.Clear();
            else
                emitter._emitsUntil = Math.Min(emitter._emitsUntil, Now);
        }
    }

    public override bool IsSeenBy(Camera camera) => !IsDrawnByCanvas && base.IsSeenBy(camera);

    public override void Draw(DrawList list) => Draw(list, Color.White);

    internal void Draw(DrawList list, Color tint)
    {
        if (!IsPlaying)
            return;

        var (now, space) = (Now, Node.LocalToWorld);
        Emit(now, space);

        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            if (particle.IsDeadAt(now))
                continue;

            particle.Draw(list, Style, now, space, Color * tint, Material);
            particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    protected override void OnEnable()
    {
        if (Style.PlayOnEnable)
            Start();
    }

    protected override void OnDisable() => Clear();

    private void Start()
    {
        if (!IsActiveAndEnabled || double.IsPositiveInfinity(_emitsUntil))
            return;

        Clear();

        // Births are drawn from a stream of its own, so that runs with and without a window use up the same chance.
        _random.Reseed(Chance.Decoration.Range(0, int.MaxValue));
        _start = Now + (Style is { Loop: true, Prewarm: true } ? -Style.Life.Max : Style.Delay);
        _emitsUntil = Style.Loop ? double.PositiveInfinity : _start + Duration;
    }

    private void Clear()
    {
        _particles.Clear();
        (_emitsUntil, _bornUntil, _lastDrawnAt) = (double.NegativeInfinity, double.NegativeInfinity, null);
    }

    // Times here count from the start. Whatever would be dead by now is never made.
    private void Emit(double now, Matrix3x2 space)
    {
        var from = Math.Max(_bornUntil, now - _start - Style.Life.Max);
        var to = Math.Min(now, _emitsUntil) - _start;
        var (was, here) = (_lastDrawnAt ?? space.Translation, space.Translation);
        (_bornUntil, _lastDrawnAt) = (to, here);

        if (Style.Rate > 0)
            for (var i = Math.Max(0, Math.Floor(from * Style.Rate) + 1); i <= to * Style.Rate; i++)
                Bear(i / Style.Rate, 1);

        var lastRound = Style.Loop ? Math.Floor(to / Duration) : 0;
        for (var round = Style.Loop ? Math.Max(0, Math.Floor(from / Duration)) : 0; round <= lastRound; round++)
        {
            Burst(round * Duration, Style.Burst);
            for (var i = 0; i < Style.Bursts.Count; i++)
                Burst(round * Duration + Style.Bursts[i].Time, Style.Bursts[i].Count);
        }

        void Burst(double time, int count)
        {
            if (from < time && time <= to)
                Bear(time, count);
        }

        // Spreading the births along the way since the last frame keeps a fast trail unbroken.
        void Bear(double time, int count)
        {
            space.Translation = Vector2.Lerp(was, here, to > from ? (float)((time - from) / (to - from)) : 1);
            for (var i = 0; i < count; i++)
                _particles.Add(new Particle(Style, _random, _start + time, space, Sprite, StartColor));
        }
    }
}
