using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Boosters;

/// <summary>An icon that can carry an effect in flight, if it has a place for one.</summary>
public sealed class ZNAbilityItemView(AbilityId id, Animator animator, Node? particleContainer = null) : AbilityItemView(id, animator)
{
    public ParticleItemView? FlyEffect { get; private set; }

    public void SetParticle(ParticleItemView effect)
    {
        if (particleContainer == null)
            return;

        FlyEffect = effect;
        effect.Node.SetParent(particleContainer);
        effect.Node.SetLayerOfBranch(particleContainer.Layer);
        (effect.Node.LocalPosition, effect.Node.LocalScale, effect.Layer) = (Vector2.Zero, Vector2.One, LayerConstants.PowerUp);
    }

    /// <summary>Forgets the effect. Giving it back to its pool is the caller's task.</summary>
    public void DisposeParticle() => FlyEffect = null;
}
