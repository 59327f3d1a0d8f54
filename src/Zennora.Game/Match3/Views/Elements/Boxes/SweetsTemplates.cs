/*
 * Registers the stall, the cabinet, the burst of a single jar and the stall's wreck effect. Both
 * boxes come from Box, which builds six jars up front and gives them to ZNBoxOfSweetsView, where
 * they are shown, placed and given icons as needed. Vanish supplies the destroy state for the
 * boxes and the burst alike.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Boxes;

/// <summary>Jars of sweets: one of each colour on a wooden stall, or four of one colour in a porcelain cabinet.</summary>
public static class SweetsTemplates
{
    private const string Blockers = "Match2/Elements/Blockers/", Stalls = Blockers + "BoxOfSweets/";
    /// <summary>
    /// MostJars caps what a box can show, since the view only reuses the jars built here.
    /// </summary>
    private const int MostJars = 6, OverEveryRow = 120;
    /// <summary>
    /// The body has shrunk to nothing after 0.2 s, which leaves 0.6 s for the debris.
    /// </summary>
    private const float BurstSeconds = 0.8f;

    public static void Register()
    {
        Resources.RegisterTemplate(Stalls + "BoxOfSweets", () => Box("BoxOfSweets", "sweets_stall"));
        // The cabinet carries its wreck in its own destroy state, whereas the stall passes none
        // and has its wreck registered as a separate effect below.
        Resources.RegisterTemplate(Blockers + "SameBoxOfSweets/SameBoxOfSweets", () =>
            Box("SameBoxOfSweets", "sweets_cabinet", Wreck(Color.White, Tone.Teal.Light, Tone.Gold.Light)));
        Resources.RegisterTemplate(Stalls + ZNPrefabType.ColoredLanternsCanDestroyFX, Burst);
        EffectRig.Register(Stalls + ZNTypeParticle.ColoredLanternsDestroyFX, () =>
            Wreck(Tone.Wood.Light, Tone.Wood.Body, Tone.Coral.Body, Color.White));
    }

    private static ParticleStyle[] Wreck(params Color[] colors) =>
    [
        EffectRig.Chips(18) with { Palette = colors, Area = new Vector2(1.8f), Size = (0.45f, 0.75f) },
        EffectRig.Puffs(9, 1.3f) with { Radius = (0.3f, 1) },
    ];

    /// <param name="wreck">For the box whose system plays no effect at its end.</param>
    private static ZNBoxOfSweetsView Box(string name, string sprite, params ParticleStyle[] wreck)
    {
        var rig = new ItemRig(name, sprite, cells: 2).Standard();
        var jars = Enumerable.Range(0, MostJars).Select(_ => Jar(rig)).ToList();
        rig.Brief(ItemAnimationsConstants.WRONG_TAP, 0.36f).Wiggle(rig.Body, 3);
        Vanish(rig).OnEnter(rig.Debris(wreck));
        return rig.Finish(new ZNBoxOfSweetsView(jars));
    }

    private static LampItemView Jar(ItemRig rig)
    {
        var place = rig.Child("Jar");
        // Has no sprite yet: the view sets the icon when it shows the jar. Orders 2 and 1 keep the
        // icon above its shadow, and they stand because ZNBoxOfSweetsView leaves Sort empty.
        var icon = rig.Part(null, order: 2, parent: place);
        var animator = place.Add(new Animator());
        animator.Add(ItemAnimationsConstants.IDLE);
        animator.Add(ItemAnimationsConstants.WRONG_TAP, 0.45f).Wiggle(icon.Node, 12);
        animator.Add(ItemAnimationsConstants.DESTROY, 0.2f).Pop(icon.Node);
        // No emitters are passed, so setting the destroy effect's colour or order on a jar does
        // nothing.
        return place.Add(new LampItemView(icon, rig.Part("sweets_shadow", order: 1, y: -0.39f, parent: place), animator));
    }

    private static ZNColoredLanternsCanFX Burst()
    {
        var rig = new ItemRig(ZNPrefabType.ColoredLanternsCanDestroyFX);
        var candy = EffectRig.Chips(8, "sweets_candy") with { Size = (0.5f, 0.7f) };
        // Handed to the view as ColorParticle, so that the user of the burst can reach it.
        var sweets = rig.Child("Sweets", parent: rig.Flyer).Add(new ParticleEmitter(candy) { SortingOrder = OverEveryRow });
        Vanish(rig).OnEnter(rig.Debris(EffectRig.Sparkles(6), EffectRig.Flash(1.8f)));
        return rig.Finish(new ZNColoredLanternsCanFX(sweets));
    }

    // The state lasts until the pieces have come down.
    private static Clip Vanish(ItemRig rig) => rig.State(ItemAnimationsConstants.DESTROY, BurstSeconds)
        .Scale(rig.Body, 1, (0.07f, 1.15f, Ease.OutQuad), (0.2f, 0, Ease.InQuad));
}
