/*
 * A toast that names its trail to the goal panel and offers the node it hangs from.
 */
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Elements.Goals;

public sealed class ZNToasterAimView(Node effectContainer) : PrefabItemView, IGoalFlyEffect
{
    public string EffectType => ZNTypeParticle.GeneratorAimFlyFx;
    public ParticleItemView? Effect { get; set; }
    public Node EffectContainer => effectContainer;
}
