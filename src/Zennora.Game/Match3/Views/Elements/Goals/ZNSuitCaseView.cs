/*
 * A suitcase that names its trail to the goal panel and offers the node it hangs from.
 */
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Elements.Goals;

public sealed class ZNSuitCaseView(Node effectContainer) : GradationElementBaseView, IGoalFlyEffect
{
    public string EffectType => ZNTypeParticle.SuitCaseGoalFly;
    public ParticleItemView? Effect { get; set; }
    public Node EffectContainer => effectContainer;
}
