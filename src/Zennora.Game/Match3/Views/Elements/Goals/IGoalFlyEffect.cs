using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Elements.Goals;

/// <summary>A view that trails an effect on its way to the goal panel.</summary>
public interface IGoalFlyEffect
{
    string EffectType { get; }

    /// <summary>Only during the flight.</summary>
    ParticleItemView? Effect { get; set; }

    Node EffectContainer { get; }
}
