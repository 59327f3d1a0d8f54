using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Boosters;

/// <summary>The boosters' effects that every board prepares.</summary>
public static class BoosterEffects
{
    private const string Folder = "Match2/Elements/Abilities/";

    private static readonly Color Gold = Color.Hex(0xffe680);

    public static void Register()
    {
        EffectRig.Register(Folder + TypeParticle.AbilityTapEffect, () => [EffectRig.Ring(2.8f), EffectRig.Sparkles(6)]);
        EffectRig.Register(Folder + TypeParticle.RocketMakerAbilityDestroyFX, () =>
            [EffectRig.Sparkles(9, 1.4f) with { Color = Gold }, EffectRig.Puffs(6), EffectRig.Flash()]);
        EffectRig.Register(Folder + TypeParticle.LevelAbilityChargeFX, () =>
            [EffectRig.Sparkles(14) with { Color = Gold, Radius = (1.2f, 1.7f), Speed = (-7, -5) }, EffectRig.Flash(3, 0.5f)]);
    }
}
