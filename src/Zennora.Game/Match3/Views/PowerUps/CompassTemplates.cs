/*
 * Builds the compass and what its blasts need: propellers with their tails, the bolt, the giant
 * and the wave. Register ties each factory to a path, and nothing is built by that method itself.
 * Compass, Giant and Beam assemble nodes by hand, the first two with clips per state; Propeller
 * and Tail let EffectRig build a particle view and then set its drawing order. Compass also loads
 * the bolt's template by its path, so that path has to be registered by the time a compass is
 * built.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;
using static Zennora.Game.Match3.Views.ItemAnimationsConstants;
using static Zennora.Game.Match3.Views.PowerUps.PowerUpTemplates;

namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>The compass, the propellers that it throws, and the giant that two of them make.</summary>
internal static class CompassTemplates
{
    /// <summary>
    /// Bolt is both the path that Register fills and the one that Compass loads, so the two cannot
    /// drift apart. Whirling is the looped state that ACTIVATE runs into.
    /// </summary>
    private const string Effects = Folder + "Effects/ColorCompass/", Bolt = Folder + "ColorPowerUpBeam", Whirling = "Whirling";

    /// <summary>How long the giant charges before its wave; the rules wait for it.</summary>
    private const float GiantSeconds = 1.5f;

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + PowerUp.ColorCompass, Compass);
        Resources.RegisterTemplate(Bolt, Beam);
        Resources.RegisterTemplate(Effects + ZNPrefabType.FXCompassBlastPUBigDestroy, Giant);
        Resources.RegisterTemplate(Effects + ZNTypeParticle.FXCompassBlastPUPropeller, Propeller);
        Resources.RegisterTemplate(Effects + ZNTypeParticle.FXCompassBlastPUPropellerFlyEffect, Tail);
        EffectRig.Register(Effects + ZNTypeParticle.FXCompassBlastPUPropellerDestroy, () =>
            [EffectRig.Sparkles(5, 1.2f), EffectRig.Flash(2), EffectRig.Ring(2.2f, 0.3f)]);
        EffectRig.Register(Effects + ZNTypeParticle.FXCompassBlastPUdestroy, () =>
            [EffectRig.Ring(7, 0.45f), EffectRig.Flash(6, 0.3f), Streaks(18, 3), EffectRig.Chips(8) with { Color = Gold }, Bang(3)]);
        EffectRig.Register($"{Folder}Effects/Merge/{TypeParticle.WaveExplodeParticle}", Wave);
    }

    private static ZNColorCompass Compass()
    {
        var rig = new ItemRig(nameof(PowerUp.ColorCompass), "compass").Standard();
        var (body, shadow, propeller) = (rig.Body, rig.Shadow(), rig.Part("colorbombblue", y: 0.02f));
        var (rose, aura) = (propeller.Node, rig.Child("Aura"));
        var rays = rig.Part("fx_rays", order: -3, parent: aura).Hidden();
        // The emitter sits on the node of the rays, which starts hidden, so a state that switches
        // the rays on starts the inrush with them.
        rays.Node.Add(new ParticleEmitter(Inrush(1.1f)) { SortingOrder = -2 });

        // At rest the needle seeks north.
        rig.Rest(3.2f).Breathe(body, 0.04f).Angle(rose, 0, (0.5f, 24), (1, -16), (1.4f, 9), (1.75f, -4), (2.05f, 0));
        // The needle unwinds from 270 degrees to 0, the angle at which the resting clip starts.
        rig.Brief(BORN, BirthSeconds).Birth(body).Angle(rose, 270, (BirthSeconds, 0, Ease.OutQuad));
        rig.Brief(BORN_ON_START, ArrivalSeconds).Arrival(body);
        // Three full turns that slow down to 0. The rays go out at 0.8 s, just as the body is
        // squeezed to 0.88 on landing.
        rig.Brief(FLY, 1.1f).Angle(rose, 1080, (1.1f, 0, Ease.OutQuad))
            .Scale(body, 1, (0.35f, 1.8f), (0.8f, 0.88f, Ease.InQuad), (0.95f, 1.06f), 1)
            .Active(rays.Node, true, (0.8f, false)).Spin(rays.Node, 180);
        // Body and rays end at 1.45 and 1.25, the sizes at which Whirling begins, so the handover
        // does not show.
        rig.State(ACTIVATE, 0.3f).Scale(body, 1, (0.3f, 1.45f, Ease.OutBackBy(3))).Angle(rose, 0, (0.3f, -180, Ease.InQuad))
            .Active(rays.Node, true).Scale(rays.Node, 0.3f, 1.25f).Then(Whirling);
        // Starts and ends on the same sizes, which lets it loop without a jump for as long as the
        // compass is at work.
        rig.State(Whirling, 0.6f).Loop().Scale(body, 1.45f, 1.55f, 1.45f, 1.55f, 1.45f).Spin(rose, -720)
            .Active(rays.Node, true).Scale(rays.Node, 1.25f, 1.4f, 1.25f).Spin(rays.Node, 60);
        // Eight turns, eased in so that most of them come late. The body grows to 3 by 2.25 s and
        // shrinks to nothing in the last 0.15 s.
        rig.State("MegeDestroy", 2.4f).Angle(rose, 0, (2.4f, -2880, Ease.InQuad)).Active(rays.Node, true).Spin(rays.Node, 240)
            .Scale(body, 1, (0.4f, 2.2f, Ease.OutBack), (2.25f, 3), (2.4f, 0, Ease.InBack));

        // The wheels cover the colours from Blue up to, but not including, Super; Blue, for one,
        // maps to "colorbombblue". SetSpriteColor leaves the sprite alone for a colour outside
        // that range. ToDictionary throws on a repeated key, so two names for one value within the
        // range would break the build of the compass.
        return rig.Finish(new ZNColorCompass(propeller, shadow, aura)
        {
            ToMergeGlow = rig.MergeGlow(),
            Test = Resources.Load<Template>(Bolt),
            ColorWheels = Enum.GetValues<ElementColors>().Where(color => color is >= ElementColors.Blue and < ElementColors.Super)
                .ToDictionary(color => color, color => BoardSprites.Get($"colorbomb{color}".ToLowerInvariant())),
        });
    }

    private static PrefabItemView Giant()
    {
        var rig = new ItemRig(ZNPrefabType.FXCompassBlastPUBigDestroy, "compass_giant");
        // DarkenBehind hangs the dusk under the rays and returns the rays, so the dusk turns and
        // grows with them.
        var (rose, rays) = (rig.Part("compass_rainbow", y: 0.06f).Node, rig.DarkenBehind(rig.Part("fx_rays", order: -3)).Node);
        var flare = rig.Part("fx_glow", order: 2);
        // At a reach of 4.5 the sparks start 3.8 to 4.5 out and move inwards at 11.7; in their 0.3
        // s they cover about 3.5 and so die short of the centre.
        rig.Emitter("Inrush", Inrush(4.5f) with { Palette = Rainbow }, order: -1);
        rig.Emitter("Trail", EffectRig.Trail(rate: 70) with { Palette = Rainbow, Radius = (0.3f, 1.3f), Size = (0.5f, 0.9f) },
            order: -2);

        // The middle keys are fixed times and only the last ones follow GiantSeconds, so it has to
        // stay above 1.3 or the keys fall out of order. The flare stays dark until 0.9 s and is
        // brightest at the end, when the giant has collapsed to 0.3.
        rig.State(DESTROY, GiantSeconds)
            .Scale(rig.Body, 0.36f, (0.75f, 1, Ease.OutBack), (1.3f, 1.2f), (GiantSeconds, 0.3f, Ease.InBack))
            .Angle(rose, 0, (GiantSeconds, -1440, Ease.InQuad)).Tremble(rig.Main.Node, 6)
            .Spin(rays, 200).Scale(rays, 2, (0.75f, 4), 5.5f)
            .Alpha(flare, 0, (0.9f, 0), 1).Scale(flare.Node, 4, 10);
        return rig.Finish(new PrefabItemView());
    }

    /// <summary>Rings that keep pace with the cubes that the wave bursts.</summary>
    private static ParticleStyle[] Wave()
    {
        // The size keys rise in equal steps of 0.44, from 2.9 to 24 units over the 0.7 s, which
        // keeps the ring at an even pace.
        var ring = new ParticleStyle(BoardSprites.Get("fx_wave"))
        {
            Burst = 1, Size = 24, Life = 0.7f, SizeOverLife = Curve.Through(0.12f, 0.56f, 1),
        };
        return
        [
            Bang(6, 0.25f), EffectRig.Flash(16, 0.45f), ring, EffectRig.Ring(18, 0.6f) with { Delay = 0.12f },
            Streaks(40, 7) with { Palette = Rainbow, Life = (0.5f, 0.8f), Size = (0.5f, 0.9f) },
            EffectRig.Sparkles(36) with { Palette = Rainbow, Delay = 0.25f, Radius = (1, 6), Size = (0.5f, 1), Life = (0.5f, 0.9f) },
        ];
    }

    private static ParticleItemView Propeller()
    {
        var view = EffectRig.Build(ZNTypeParticle.FXCompassBlastPUPropeller, new ParticleStyle(BoardSprites.Get("colorbombblue"))
        {
            Burst = 1, Life = 0.6f, Size = 1, Spin = -900, SizeOverLife = Curve.Through(0.7f, 1.1f, 0.95f, 0.6f),
            AlphaOverLife = ParticleStyle.Constant,
        });
        // Drawn over its own tail, which gets -1.
        view.HeadParticleSystem.SortingOrder = 3;
        return view;
    }

    /// <summary>So many dots that they make a white beam, with a narrower core over it and a few sparkles.</summary>
    private static ParticleItemView Tail()
    {
        // Dots that neither move nor scatter stay where the flight drops them and so draw its
        // path. At 260 a second, each living 0.34 s, about 88 are there at once.
        var beam = EffectRig.Trail("fx_glow", rate: 260) with
        {
            Radius = 0,
            Speed = 0,
            Life = 0.34f,
            Size = 0.8f,
            AlphaOverLife = ParticleStyle.Constant,
        };
        var view = EffectRig.Build(
            ZNTypeParticle.FXCompassBlastPUPropellerFlyEffect, beam, beam with { Size = 0.36f }, EffectRig.Trail(rate: 30));
        view.HeadParticleSystem.SortingOrder = -1;
        return view;
    }

    /// <summary>
    /// Picture and mask use the same sprite, and the group on the root keeps the two together on
    /// one sorting layer.
    /// </summary>
    private static ZNLightning Beam()
    {
        var (root, bolt) = (new Node("ColorPowerUpBeam"), BoardSprites.Get("fx_bolt"));
        root.Add(new SortingGroup { SortingLayer = LayerConstants.PowerUpEffect });
        new Node("Bolt", root).Add(new SpriteRenderer { Sprite = bolt, IsMasked = true });
        return root.Add(new ZNLightning(bolt, new Node("Mask", root).Add(new SpriteMask { Sprite = bolt })));
    }
}
