/*
 * Turns an index from an item's clip into an effect. In GameMode, PlayParticle only passes the
 * request to the listener of SPAWN_EVENT, which has to do the rest. Otherwise the component takes
 * an idle view or loads a new one, plays it at the container's position, and has a routine put it
 * back after the head's duration.
 */
using System.Collections;

namespace Zennora.Game.Match3.Views.Effects;

/// <param name="Particle">The effect's name.</param>
/// <param name="IncludeInparent">The effect moves with its container.</param>
public sealed record ParticleAnimatorComponentItem(string Particle, Node? Container = null, bool IncludeInparent = false);

/// <summary>Lets an item's clips ask for effects. Where no service listens, as in a preview, it plays them by itself.</summary>
public sealed class ParticleAnimatorComponent(Node defaultSpawnContainer) : Component
{
    public OneListener<string, Node, bool, ElementColors> SPAWN_EVENT = new();

    /// <summary>
    /// Holds idle views only, by effect name; a view that is playing is in no queue.
    /// </summary>
    private readonly Dictionary<string, Queue<ParticleItemView>> _testparticlePool = [];

    public List<ParticleAnimatorComponentItem> Particles { get; } = [];
    public Node DefaultSpawnContainer => defaultSpawnContainer;
    public bool GameMode { get; set; }
    public ElementColors Color { get; private set; } = ElementColors.None;

    public void SetColor(ElementColors color) => Color = color;

    /// <summary>
    /// Clips refer to effects by their place in Particles, so reordering the list changes what they
    /// play. With two entries, 0 and 1 work, while -1 and 2 only log a warning.
    /// </summary>
    public void PlayParticle(int index)
    {
        if (index < 0 || index >= Particles.Count)
        {
            Log.Warning(Match2Channel.Warning, $"[ParticleAnimatorComponent] wrong particle index: {index}");
            return;
        }

        var item = Particles[index];
        var container = item.Container ?? DefaultSpawnContainer;
        if (GameMode)
        {
            SPAWN_EVENT.Invoke(item.Particle, container, item.IncludeInparent, Color);
        }
        else if (GetTestParticle(item) is { } view)
        {
            view.Position = container.Position;
            view.PlayAll();
            PushParticle(item.Particle, view);
        }
    }

    /// <summary>
    /// Gives null if no view can be loaded, and PlayParticle then plays nothing. Whoever takes a
    /// view must return it through PushParticle for it to be used again.
    /// </summary>
    public ParticleItemView? GetTestParticle(ParticleAnimatorComponentItem item)
    {
        var view = IdleViews(item.Particle).TryDequeue(out var idle) ? idle : Instantiate(item.Particle);
        view?.Node.Active = true;
        return view;
    }

    // On the effect itself, which outlasts an item that is switched off.
    public void PushParticle(string name, ParticleItemView view) => view.StartRoutine(AddToPool(name, view));

    public IEnumerator AddToPool(string name, ParticleItemView view)
    {
        // Only the head's duration counts, so a sub-emitter that runs longer is cut off.
        yield return Wait.Seconds(view.HeadParticleSystem.Duration);
        IdleViews(name).Enqueue(view);
        view.Node.Active = false;
    }

    protected override void OnDestroy() => SPAWN_EVENT.RemoveAll();

    private Queue<ParticleItemView> IdleViews(string name) =>
        _testparticlePool.GetValueOrDefault(name) ?? (_testparticlePool[name] = []);

    private ParticleItemView? Instantiate(string name)
    {
        // Finds the full path from the bare name, ignoring case. The slash keeps Cell from
        // matching a path that ends in SuperCell. If nothing matches, the name itself is tried as
        // a path.
        var path = Resources.List<Template>().FirstOrDefault(path => path.EndsWith($"/{name}", StringComparison.OrdinalIgnoreCase));
        var view = Resources.Load<Template>(path ?? name)?.Instantiate().Get<ParticleItemView>();
        if (view == null)
            Log.Error($"Paticle {name} is missing");
        view?.Layer = LayerConstants.PowerUpEffect;
        return view;
    }
}
