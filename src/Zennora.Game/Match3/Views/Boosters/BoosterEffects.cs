/*
 * Supplies the particle styles of the boosters in two ways. Register puts pooled effects under a
 * path, from which they are loaded by name, while Impact, Pull, Fuse and Salute return bare styles
 * that BoosterTemplates builds into an icon's own rig; Vanish serves both. Nearly all are
 * EffectRig styles varied with "with", and in each array the first style becomes the head.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Match3.Views.Boosters;

/// <summary>The particles of the boosters and of the level ability.</summary>
internal static class BoosterEffects
{
    /// <summary>
    /// The closing slash matters: EffectRig.Register names an effect by what follows the last slash
    /// in its path.
    /// </summary>
    private const string Folder = "Match2/Elements/Abilities/";

    private static readonly Color Gold = Tone.Gold.Light;
    /// <summary>
    /// Static fields are set in textual order, so this must stay below Gold, or it would pick up
    /// Gold's default value.
    /// </summary>
    private static readonly Color[] Festive = [Color.White, Gold, Tone.Purple.Light, Tone.Coral.Light, Tone.Blue.Light];

    public static void Register()
    {
        // Rings close in on the cell while the booster is on its way.
        EffectRig.Register(Folder + TypeParticle.AbilityTapEffect, () =>
            [ClosingRing(), ClosingRing() with { Delay = 0.3f, Color = Gold }, EffectRig.Flash(2.2f, 0.3f)]);
        EffectRig.Register(Folder + ZNTypeParticle.HammerDestroyFX, Vanish);
        EffectRig.Register(Folder + TypeParticle.RocketMakerAbilityDestroyFX, Vanish);
        EffectRig.Register(Folder + ZNTypeParticle.AbilityFXFly, () =>
            [EffectRig.Trail(rate: 70) with { Radius = (0, 0.6f), Size = (0.35f, 0.75f), Palette = Festive }]);
        // Registered directly, not through EffectRig.Register, because Charge must still change
        // the node layer after the build.
        Resources.RegisterTemplate(Folder + TypeParticle.LevelAbilityChargeFX, Charge);
    }

    public static ParticleStyle[] Vanish() =>
        [EffectRig.Sparkles(9, 1.4f) with { Color = Gold }, EffectRig.Puffs(7, 1.1f), EffectRig.Flash()];

    public static ParticleStyle[] Impact() =>
    [
        EffectRig.Chips(7) with { Sprites = [Art.Get("boosters/tool_star")], Heading = (0, 180), Speed = (6, 11) },
        EffectRig.Ring(4.2f),
        EffectRig.Flash(3.6f),
        EffectRig.Flash(2.8f, 0.2f) with { Sprites = [BoardSprites.Get("fx_bang")], SizeOverLife = ParticleStyle.Grow },
    ];

    /// <summary>Waves and sparks that run into the poles from the right.</summary>
    public static ParticleStyle[] Pull(float seconds) =>
    [
        new(Art.Get("boosters/tool_wave"))
        {
            // The negative speed runs the waves back against their heading. Born 4.2 to the right,
            // they cover 8 × 0.5 = 4 in their life and fade just short of the poles.
            Duration = seconds, Rate = 7, Heading = 0, Radius = 4.2f, Speed = -8, Life = 0.5f, Size = 5,
            SizeOverLife = Curve.Through(1, 0.35f), AlphaOverLife = Curve.Through(0, 0.8f, 0.9f, 0),
        },
        new(Art.Get("boosters/tool_bolt"))
        {
            Duration = seconds + 0.2f, Rate = 22, Area = new Vector2(0.7f, 2.2f), Life = 0.14f,
            Size = (0.6f, 0.95f), Angle = (-50, 50),
        },
    ];

    /// <summary>
    /// A count of 0 drops the burst; the rate gives about 90 × 0.4 = 36 sparkles instead, spread
    /// over the 0.4 s of the fireworks' Active clip.
    /// </summary>
    public static ParticleStyle[] Fuse() =>
    [
        EffectRig.Sparkles(0, 1.6f) with { Duration = 0.4f, Rate = 90, Palette = Festive },
        EffectRig.Ring(3),
    ];

    public static ParticleStyle[] Salute() =>
    [
        EffectRig.Sparkles(34, 2.8f) with { Palette = Festive, Life = (0.5f, 0.85f), Size = (0.45f, 0.9f), Gravity = 4 },
        EffectRig.Ring(5.5f, 0.4f) with { Color = Tone.Purple.Light },
        EffectRig.Flash(5),
    ];

    /// <summary>
    /// Runs opposite to a usual ring: it starts at the full 3.4 and shrinks to 0.42 of that, about
    /// 1.4.
    /// </summary>
    private static ParticleStyle ClosingRing() =>
        EffectRig.Ring(3.4f, 0.45f) with { SizeOverLife = Curve.Through(1, 0.55f, 0.42f), AlphaOverLife = Curve.Through(0, 1, 1, 0) };

    // A comet, which ends as it reaches the gauge.
    private static ParticleItemView Charge()
    {
        // Without speed or radius the particles stay where they are born, and Trail's world space
        // turns them into a tail. Loop must be off for the comet to end, and as a head with a rate
        // it keeps its own 0.4 s.
        var comet = EffectRig.Trail("fx_glow", rate: 160) with
        {
            Loop = false,
            Duration = 0.4f,
            Radius = 0,
            Speed = 0,
            Life = 0.25f,
            Size = 1.3f,
            Color = Color.White,
            EndColor = Tone.Purple.Body,
        };
        var view = EffectRig.Build(TypeParticle.LevelAbilityChargeFX, comet,
            EffectRig.Trail(rate: 90) with { Loop = false, Duration = 0.32f, Speed = (0.5f, 2), Palette = Festive });
        // Comes after Build, when all the emitters already hang on the node.
        view.Node.SetLayerOfBranch(UILayers.NodeLayer);
        return view;
    }
}
