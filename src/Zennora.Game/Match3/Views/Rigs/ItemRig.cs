using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Rigs;

/// <summary>
/// Builds the template of an item. Code places <see cref="Root"/> and flies <see cref="Flyer"/>; clips move <see cref="Body"/>,
/// which carries the pictures. Sprites are named without their atlas.
/// </summary>
public sealed class ItemRig
{
    /// <summary>Where the short states lead. It does not count as playing, so a loop here never blocks a tap or a landing.</summary>
    public const string Resting = "Resting";

    private const int OverEveryRow = 120;

    private readonly float _foot;
    private ParticleAnimatorComponent? _effects;

    /// <param name="cells">The side of a square item. Its view stands on the top left cell, and its body in the middle.</param>
    public ItemRig(string name, string? sprite = null, int cells = 1)
    {
        _foot = cells * Config.HeightCell / 2;
        Root = new Node(name);
        Flyer = new Node(nameof(Flyer), Root) { LocalPosition = new Vector2(Config.WidthCell, -Config.HeightCell) * (cells - 1) / 2 };
        Body = new Node(nameof(Body), Flyer);
        Main = Part(sprite, order: 0);
        Animator = Root.Add(new Animator { DefaultState = Resting });
        Animator.Add(Resting);
    }

    public Node Root { get; }
    public Node Flyer { get; }
    public Node Body { get; }
    public SpriteRenderer Main { get; }
    public Animator Animator { get; }

    /// <summary>One more picture. Keep its order within 4 of the main one's, or it mixes with the next row.</summary>
    public SpriteRenderer Part(string? sprite, int order = 1, float x = 0, float y = 0, Node? parent = null) =>
        Child(sprite ?? "Sprite", x, y, parent)
            .Add(new SpriteRenderer { Sprite = sprite == null ? null : BoardSprites.Get(sprite), SortingOrder = order });

    public WorldLabel Label(float size, Color outline, int order = 3, float x = 0, float y = 0) =>
        Child("Label", x, y).Add(new WorldLabel { Style = new TextStyle(size).Outlined(outline), SortingOrder = order });

    /// <summary>Particles that belong to the item, and vanish with it.</summary>
    public ParticleEmitter Emitter(string name, ParticleStyle style, int order = 4, float x = 0, float y = 0) =>
        Child(name, x, y).Add(new ParticleEmitter(style) { SortingOrder = order });

    public Node Child(string name, float x = 0, float y = 0, Node? parent = null) =>
        new(name, parent ?? Body) { LocalPosition = new Vector2(x, y) };

    /// <summary>Declares a state, or replaces one of the standard set. It holds its last pose.</summary>
    public Clip State(string name, float seconds = 0) => Animator.Add(name, seconds);

    /// <summary>A state after which the item rests again.</summary>
    public Clip Brief(string name, float seconds = 0) => State(name, seconds).Then(Resting);

    /// <summary>What the item does when left alone. The length varies a little, so that neighbours drift apart.</summary>
    public Clip Rest(float seconds) => State(Resting, seconds * Chance.Decoration.Range(0.9f, 1.1f)).Loop();

    /// <summary>For <see cref="Clip.At"/>: plays a pooled effect, which outlives the item.</summary>
    public Action Effect(string name, Node? at = null, bool attached = false)
    {
        var effects = _effects ??= Root.Add(new ParticleAnimatorComponent(Flyer));
        var index = effects.Particles.Count;
        effects.Particles.Add(new ParticleAnimatorComponentItem(name, at, attached));
        return () => effects.PlayParticle(index);
    }

    /// <summary>The same for an item that has no pooled effect. The burst vanishes with it, so let its last state wait.</summary>
    public Action Debris(params ParticleStyle[] styles)
    {
        var emitters = Array.ConvertAll(styles, style => Child(nameof(Debris), parent: Flyer)
            .Add(new ParticleEmitter(style with { PlayOnEnable = false }) { SortingOrder = OverEveryRow }));
        return () => Array.ForEach(emitters, emitter => emitter.Play());
    }

    /// <summary>The states that any item may be asked for.</summary>
    /// <param name="destroyEffect">Leave it out where the element's system plays the effect.</param>
    public ItemRig Standard(string? destroyEffect = null)
    {
        Calm("");
        Brief(ItemAnimationsConstants.RESIST, 0.3f).Jolt(Body);
        Brief(ItemAnimationsConstants.BORN, 0.3f).Grow(Body);
        State(ItemAnimationsConstants.FLY, 0.6f).Sway(Body, 12).Loop();
        WithEffect(State(ItemAnimationsConstants.DESTROY, 0.2f).Pop(Body), destroyEffect);
        return this;
    }

    /// <summary>"Idle", "Landing" and "WrongTap" with a suffix: a count, a side.</summary>
    /// <param name="dress">Puts on the look that goes with the suffix.</param>
    public ItemRig Calm(string suffix, Action? dress = null)
    {
        Dressed(Brief(ItemAnimationsConstants.IDLE + suffix), dress);
        Dressed(Brief(ItemAnimationsConstants.LANDING + suffix, 0.26f).Squash(Body, _foot), dress);
        Dressed(Brief(ItemAnimationsConstants.WRONG_TAP + suffix, 0.36f).Wiggle(Body), dress);
        return this;
    }

    /// <summary>As below, with one main sprite for each count from 0.</summary>
    public ItemRig Layers(string[] sprites, string? hitEffect = null, string? destroyEffect = null)
    {
        var looks = Array.ConvertAll(sprites, BoardSprites.Get);
        return Layers(looks.Length - 1, count => Main.Sprite = looks[count], hitEffect, destroyEffect);
    }

    /// <summary>
    /// The standard states, and those of each count from 0 to <paramref name="top"/>. "Destroy2" is the hit that leaves 1,
    /// and "Destroy0" the end.
    /// </summary>
    public ItemRig Layers(int top, Action<int> dress, string? hitEffect = null, string? destroyEffect = null)
    {
        Standard(destroyEffect);
        Calm("0", () => dress(0));
        WithEffect(State(ItemAnimationsConstants.DESTROY + 0, 0.2f).Pop(Body), destroyEffect);
        foreach (var count in Enumerable.Range(1, top))
        {
            Calm($"{count}", () => dress(count));
            WithEffect(Brief(ItemAnimationsConstants.DESTROY + count, 0.3f).Jolt(Body).OnEnter(() => dress(count - 1)), hitEffect);
        }
        return this;
    }

    /// <summary>Puts the view on the root, wired to the rest.</summary>
    public T Finish<T>(T view) where T : BaseItemView
    {
        (view.SpriteRenderer, view.Animator, view.AnimationObj, view.ParticleAnimatorComponent) = (Main, Animator, Flyer, _effects);
        return Root.Add(view);
    }

    private static void Dressed(Clip clip, Action? dress)
    {
        if (dress != null)
            clip.OnEnter(dress);
    }

    // On entry, as many items go back to their pool in the frame in which they are destroyed.
    private void WithEffect(Clip clip, string? effect) => Dressed(clip, effect == null ? null : Effect(effect));
}
