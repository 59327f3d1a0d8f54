/*
 * A toast in flight, which names its trail effect and offers the node that the trail hangs from.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Goals;

namespace Zennora.Game.Match3.Views.Elements.Generators;

public sealed class ZNToasterAimView(Node effectContainer) : PrefabItemView, IGoalFlyEffect
{
    public string EffectType => ZNTypeParticle.GeneratorAimFlyFx;
    public ParticleItemView? Effect { get; set; }
    public Node EffectContainer => effectContainer;
}
