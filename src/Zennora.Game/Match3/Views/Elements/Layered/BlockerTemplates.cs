/*
 * Registers the wooden box and the bursts for its first and last hit. The hit between them has no
 * burst here, as the DESTROY + 1 clip throws its own splinters. BarrelTemplates uses Splinters
 * too, so a change to its size shows there as well.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Layered;

/// <summary>The static blocker: a wooden box that is roped and boarded up, and lets its butterflies go in the end.</summary>
public static class BlockerTemplates
{
    private const string Folder = "Match2/Elements/Blockers/StaticBlocker/";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "StaticBlocker", Blocker);
        EffectRig.Register(Folder + TypeParticle.StaticBlockerDestroyFX + 2, () => [Splinters(5), Dust()]);
        // Gravity of -3 lifts the two butterflies, so they keep rising.
        EffectRig.Register(Folder + TypeParticle.StaticBlockerDestroyFX + 0, () =>
        [
            Splinters(7),
            Dust(),
            EffectRig.Chips(2, "blocker_butterfly") with
            {
                Heading = (50, 130), Speed = (2, 3.5f), Gravity = -3, Life = (0.9f, 1.2f), Size = (0.6f, 0.85f), Angle = (-25, 25),
                Spin = (-40, 40),
            },
        ]);
    }

    internal static ParticleStyle Splinters(int count) => EffectRig.Chips(count, "splinter") with { Size = (0.5f, 0.85f) };

    internal static ParticleStyle Dust() => EffectRig.Puffs(4) with { Color = Tone.Paper.Body };

    private static ZNButterflyView Blocker()
    {
        var rig = new ItemRig("StaticBlocker", "blocker_0").Layers(["blocker_0", "blocker_1", "blocker_2"]);
        // Read while the template is built, so the clip can show this sprite whatever the box
        // wears by then.
        var bare = rig.Main.Sprite;
        rig.Brief(ItemAnimationsConstants.DESTROY + 1, 0.3f).Jolt(rig.Body).OnEnter(() => rig.Main.Sprite = bare)
            .OnEnter(rig.Debris(Splinters(4)));
        return rig.Finish(new ZNButterflyView());
    }
}
