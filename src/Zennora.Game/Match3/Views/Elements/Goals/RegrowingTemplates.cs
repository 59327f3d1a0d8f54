/*
 * Builds two blockers that open when hit and can shut again, and registers them with the
 * suitcase's effects. Regrowing gives both the same base: a hit shows the open sprite and throws
 * something off, and RESTORE brings the shut sprite back. Suitcase then adds a flight in which the
 * pearl takes the place of the case, and Mole adds his final dive into the ground.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Goals;

/// <summary>The suitcase, which opens on a pearl and shuts again, and the mole, who loses his helmet and finds it again.</summary>
public static class RegrowingTemplates
{
    private const string Blockers = "Match2/Elements/Blockers/", Suitcases = Blockers + "Suitcase/";

    public static void Register()
    {
        Resources.RegisterTemplate(Suitcases + "Suitcase", Suitcase);
        Resources.RegisterTemplate(Blockers + "Mole/Mole", Mole);
        // The goal burst leaves the pearl out, while the plain one below throws it out as a chip.
        EffectRig.Register(Suitcases + ZNTypeParticle.SuitcaseDestroyGoalFX, () =>
            [Scraps(), EffectRig.Flash(), EffectRig.Sparkles(8)]);
        EffectRig.Register(Suitcases + ZNTypeParticle.SuitcaseDestroyFX, () =>
            [Scraps(), EffectRig.Chips(1, "suitcase_pearl"), EffectRig.Puffs()]);
        EffectRig.Register(Suitcases + ZNTypeParticle.SuitCaseGoalFly, () => [EffectRig.Trail()]);
    }

    private static ParticleStyle Scraps() =>
        EffectRig.Chips(9) with { Palette = [Tone.Teal.Light, Tone.Teal.Body, Tone.Wood.Body] };

    private static ZNSuitCaseView Suitcase()
    {
        var rig = Regrowing("Suitcase", "suitcase", EffectRig.Sparkles(8, 1.3f));
        var pearl = rig.Part("suitcase_pearl").Node;
        // Hidden until FLY turns the case off and the pearl on in its place.
        pearl.Active = false;
        rig.State(ItemAnimationsConstants.FLY, 0.3f).Active(rig.Main.Node, false).Active(pearl, true).Scale(pearl, 1, 1.4f, 1);
        return rig.Finish(new ZNSuitCaseView(rig.Flyer));
    }

    private static GradationElementBaseView Mole()
    {
        // A single helmet at full size leaves from one spot, at most 30 degrees to either side of
        // straight up.
        var helmet = EffectRig.Chips(1, "mole_helmet") with
        {
            Size = 1,
            Angle = 0,
            Heading = (60, 120),
            Speed = 10,
            Area = Vector2.Zero,
        };
        var rig = Regrowing("Mole", "mole", helmet);
        // The mole has shrunk to nothing by 0.23 s of his 0.7 s state, which leaves 0.47 s to the
        // soil alone.
        var soil = rig.Debris(EffectRig.Chips(10) with { Palette = [Tone.Wood.Body, Tone.Wood.Dark] }, EffectRig.Puffs());
        rig.Rest(2.4f).Squash(rig.Body, amount: 0.025f);

        // He ducks into the ground, and the state lasts until the soil has come down.
        rig.State(ItemAnimationsConstants.DESTROY + 0, 0.7f).OnEnter(soil)
            .Scale(rig.Body, 1, (0.07f, 0.92f, 1.15f), (0.22f, 1.1f, 0), (0.23f, 0)).Y(rig.Body, 0, (0.07f, 0.1f), (0.22f, -0.6f));
        return rig.Finish(new GradationElementBaseView());
    }

    private static ItemRig Regrowing(string name, string sprites, ParticleStyle knockedOff)
    {
        // The rig starts shut, with sprite 1. The state DESTROY + 1 below shows sprite 0, so the
        // two numbers differ by one.
        var rig = new ItemRig(name, $"{sprites}_1").Layers([$"{sprites}_0", $"{sprites}_1"]);
        var (shut, open) = (BoardSprites.Get($"{sprites}_1"), BoardSprites.Get($"{sprites}_0"));
        rig.Brief(ItemAnimationsConstants.DESTROY + 1, 0.3f).Jolt(rig.Body).OnEnter(() => rig.Main.Sprite = open)
            .OnEnter(rig.Debris(knockedOff));
        rig.Brief(ItemAnimationsConstants.RESTORE, 0.35f).Squash(rig.Body, amount: 0.25f).OnEnter(() => rig.Main.Sprite = shut);
        return rig;
    }
}
