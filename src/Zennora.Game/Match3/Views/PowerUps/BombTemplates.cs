/*
 * Builds the bomb view and the particle styles of its two blasts. Register hands over a factory
 * under each path: Bomb for the view, and Explosion, at two reaches, for the blasts. Bomb
 * assembles its nodes first and then keys them state by state, since the clips refer to those
 * nodes. A merge runs through two states: MERGE_DESTROY swells the bomb for SwellSeconds, then
 * hands over to Bursting.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;
using static Zennora.Game.Match3.Views.ItemAnimationsConstants;
using static Zennora.Game.Match3.Views.PowerUps.PowerUpTemplates;

namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>The bomb, and its blasts of 3 x 3 and 7 x 7 cells.</summary>
internal static class BombTemplates
{
    /// <summary>How long merged bombs swell before they burst; the rules wait for it.</summary>
    private const float SwellSeconds = 1.1f;

    private const string Bursting = "Bursting";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + PowerUp.RadialBomb, Bomb);
        // Sizes and counts grow with reach, and the casts drop fractions: 2 gives clouds of 12, 10
        // and 4 puffs and 14 streaks, while the 4.8 of the merge gives 28, 24 and 9 puffs and 33
        // streaks.
        EffectRig.Register($"{Folder}Effects/RadialBomb/{ZNTypeParticle.FXBombPUDestroy}", () => Explosion(reach: 2));
        EffectRig.Register($"{Folder}Effects/Merge/{ZNTypeParticle.FXBombPUmergeDestroy}", () =>
        [
            .. Explosion(reach: 4.8f),
            EffectRig.Ring(10, 0.5f) with { Delay = 0.1f, Color = Fire },
            EffectRig.Sparkles(18, 4) with { Delay = 0.15f },
        ]);
    }

    /// <summary>A bang, a ball of fire in a ring of smoke, and a wave that shows how far the blast went.</summary>
    internal static ParticleStyle[] Explosion(float reach) =>
    [
        Bang(reach * 1.9f, 0.16f + reach * 0.025f),
        EffectRig.Flash(reach * 3.6f, 0.3f) with { Color = Gold },
        Cloud((int)(reach * 6), reach * 0.55f) with
        {
            Radius = reach * 0.35f, Speed = (reach * 2.4f, reach * 3.2f), Life = (0.4f, 0.6f),
        },
        Cloud((int)(reach * 5), reach * 0.7f) with { Speed = (reach * 1.4f, reach * 2.6f), Color = Flame, EndColor = Ember },
        Cloud((int)(reach * 2), reach * 0.7f) with { Speed = (0, reach), Color = Color.Hex(0xfff6bd), EndColor = Fire },
        EffectRig.Ring(reach * 2.7f, 0.3f + reach * 0.03f),
        Streaks((int)(reach * 7), reach * 1.2f),
    ];

    /// <summary>
    /// A caller's own "with" replaces these defaults: the smoke in Explosion sets a longer Life,
    /// while the two clouds of fire keep this one.
    /// </summary>
    private static ParticleStyle Cloud(int count, float size) => EffectRig.Puffs(count, size) with
    {
        Life = (0.3f, 0.45f),
        SizeOverLife = new Curve((0, 0.4f), (0.3f, 1), (0.7f, 0.9f), (1, 0.45f)),
    };

    private static ZNRadialBomb Bomb()
    {
        var rig = new ItemRig(nameof(PowerUp.RadialBomb), "bomb").Standard();
        var (body, shadow, heat) = (rig.Body, rig.Shadow(), rig.Part("bomb_heat").Hidden());

        // The sparks have an Animator of their own, so the flame keeps flickering whichever state
        // the rig is in.
        var sparks = rig.Child("Sparks", 0.47f, 0.5f);
        var flame = rig.Part("bomb_spark", order: 2, parent: sparks).Node;
        sparks.Add<Animator>().Add(IDLE, 0.4f).Loop().Spin(flame, 90).Scale(flame, 0.85f, 1.15f, 0.8f, 1.05f, 0.85f);
        sparks.Add(new ParticleEmitter(new ParticleStyle(BoardSprites.Get("fx_sparkle"))
        {
            Loop = true, Rate = 12, Heading = (-20, 150), Speed = (0.7f, 1.5f), Gravity = 3, Life = (0.2f, 0.4f),
            Size = (0.12f, 0.22f),
            Palette = [Gold, Fire], SizeOverLife = ParticleStyle.Shrink,
        })
        { SortingOrder = 3 });

        // Rays and emitter both hang from this node, so a single Active key on it switches the
        // whole charging effect.
        var charge = rig.Child("Charge", parent: rig.Flyer);
        var rays = rig.Part("fx_rays", order: -3, parent: charge);
        charge.Add(new ParticleEmitter(Inrush(4)) { SortingOrder = -2 });
        rig.DarkenBehind(rays);
        (charge.Active, rays.Color) = (false, Gold);

        rig.Rest(1.6f).Breathe(body, 0.05f);
        rig.Brief(BORN, BirthSeconds).Birth(body);
        rig.Brief(BORN_ON_START, ArrivalSeconds).Arrival(body);
        // Swells from 1.2 to 1.6 by 0.07 s, holds that size, and drops to nothing only at 0.1 s.
        rig.State(DESTROY, 0.1f).Active(heat.Node, true).Alpha(shadow, 0).Scale(body, 1.2f, (0.07f, 1.6f), (0.1f, 0, Ease.Hold));
        // Three pulses, peaking at 2.1, 2.6 and 3.2, each with a flare of the heat picture at
        // about the same time. The last key, 3.6, is the size at which Bursting starts, so the two
        // must change together or the bomb jumps. Tremble gets 22 swings out of 1.1 s, the last of
        // them about 9.5 degrees.
        rig.State(MERGE_DESTROY, SwellSeconds).Alpha(shadow, 0).Tremble(body, 10)
            .Scale(body, 1, (0.2f, 2.1f, Ease.OutBack), (0.4f, 1.95f), (0.55f, 2.6f, Ease.OutBack), (0.7f, 2.45f),
                (0.85f, 3.2f, Ease.OutBack), (1.02f, 2.6f), 3.6f)
            .Active(heat.Node, true)
            .Alpha(heat, 0, (0.15f, 0.5f), (0.4f, 0), (0.52f, 0.7f), (0.7f, 0.15f), (0.82f, 0.9f), (0.95f, 0.6f), 1)
            .Active(charge, true).Spin(rays.Node, 100).Scale(rays.Node, 0.5f, (0.25f, 2.6f), 4.6f).Then(Bursting);

        // The blast comes a tick or two after the swelling ends, and must not find the cell empty.
        rig.State(Bursting, 0.05f).Scale(body, 3.6f, (0.05f, 0, Ease.Hold)).Active(charge, true, (0.05f, false));

        return rig.Finish(new ZNRadialBomb(shadow) { ToMergeGlow = rig.MergeGlow(), Sparks = sparks });
    }
}
