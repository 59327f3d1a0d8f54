/*
 * Pops particle views from a pool by name, places and plays them, and schedules their return.
 * PlayFx and PlayColorFx both go through Pop and then Play, so their callers have nothing to give
 * back. A trail is different: AttachTrail hands it to the caller, who holds it until ReleaseTrail.
 * Delays run as coroutines on the task scheduler, through After.
 */
using System.Collections;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.PowerUps;

using Zennora.Game.Match3.Tasks;

/// <summary>Plays effects by name, gives them back to their pools, and shakes the board.</summary>
public class PowerUpFXService : BaseService
{
    public OneListener OnFieldShake = new();

    /// <summary>Plays nothing for an empty name.</summary>
    public void PlayFx(Vector2 position, string? type) => PlayFx(position, type, out _);

    public void PlayFx(Vector2 position, string? type, out float duration)
    {
        var particle = Pop(type);
        // Zero when the name is empty or the pool has no such effect, so a caller that waits for
        // the duration goes straight on.
        duration = particle?.HeadParticleSystem.Duration ?? 0;
        if (particle != null)
            Play(particle, position);
    }

    /// <param name="colorAllParts">Otherwise only the head is tinted.</param>
    public void PlayColorFx(Vector2 position, string? type, ElementColors color, Node? parent = null, bool colorAllParts = false)
    {
        if (Pop(type) is not { } particle)
            return;

        var tint = DestroyColorUtil.GetDestroyColor(color);
        particle.HeadParticleSystem.StartColor = tint;
        if (colorAllParts)
            particle.SetAllSubParticlesColor(tint);
        // Play writes the position after this, so whatever place the node gets from its new parent
        // is overwritten.
        if (parent != null)
            particle.Node.SetParent(parent);

        // Clears what the system has already emitted, so that the effect starts from nothing in
        // the new tint.
        particle.HeadParticleSystem.Stop(clear: true);
        Play(particle, position);
    }

    /// <summary>Starts an effect that goes wherever the node goes, until <see cref="ReleaseTrail"/>.</summary>
    public ParticleItemView AttachTrail(string type, Node flyer)
    {
        var trail = _services.ParticleViews.Pool.Require<ParticleItemView>(type);
        trail.Node.SetParent(flyer);
        trail.Node.LocalPosition = Vector2.Zero;
        return trail;
    }

    /// <summary>Leaves the trail to fade where it is.</summary>
    public void ReleaseTrail(ParticleItemView trail)
    {
        // Detached first, so that the trail no longer follows the flyer or shares its fate;
        // keepWorld holds it at the spot it had reached.
        trail.Node.SetParent(_services.ParticleViews.Pool.GetParticleContainer(), keepWorld: true);
        trail.Node.LocalScale = Vector2.One;
        // Stopped without clearing: particles already in the air live on while PushParticle waits
        // out the head's duration.
        trail.HeadParticleSystem.Stop();
        PushParticle(trail);
    }

    /// <summary>Gives the effect back once its head has played.</summary>
    public void PushParticle(ParticleItemView particle) =>
        _services.Task.TaskScheduler.Execute(
            After(particle.HeadParticleSystem.Duration, () => _services.ParticleViews.Pool.Push(particle)));

    public void PushPrefabItemView(PrefabItemView view, float delay) =>
        _services.Task.TaskScheduler.Execute(After(delay, () => _services.PrefabViews.Pool.Push(view)));

    public virtual void ShakeField() => OnFieldShake.Invoke();

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new TaskWait(seconds);
        action();
    }

    private ParticleItemView? Pop(string? type)
    {
        if (string.IsNullOrEmpty(type))
            return null;

        var particle = _services.ParticleViews.Pool.Pop(type);
        if (particle == null)
            Log.Error($"Paticle {type} is missing");
        return particle;
    }

    private void Play(ParticleItemView particle, Vector2 position)
    {
        particle.Position = position;
        particle.PlayAll();
        PushParticle(particle);
    }
}
