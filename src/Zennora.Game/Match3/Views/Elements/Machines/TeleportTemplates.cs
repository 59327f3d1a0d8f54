/*
 * Builds both ends of a teleport into one template. Gate makes an end as a child node with its own
 * beam, bar, sparks and animator, and TeleportView later keeps one of the two active. The ends
 * share one layout, mirrored by the sign of up.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Machines;

/// <summary>A violet gate along the foot of an entry's cell, and a teal one along the top of an exit's.</summary>
public static class TeleportTemplates
{
    /// <summary>Over the item of its cell, and over the row above.</summary>
    private const int GateOrder = 17;

    public static void Register() => Resources.RegisterTemplate("Match2/Elements/Blockers/Teleport/Teleport", () =>
    {
        var rig = new ItemRig("Teleport");
        var enter = Gate(rig, "Enter", Tone.Purple, "purple", up: -1);
        return rig.Finish(new TeleportView(enter, Gate(rig, "Exit", Tone.Teal, "teal", up: 1)));
    });

    private static Animator Gate(ItemRig rig, string name, Tone tone, string sprite, int up)
    {
        // With up at 1 the gate sits half a cell above the centre, and at -1 half a cell below it.
        var gate = rig.Child(name, y: up * Config.HeightCell / 2);
        // The minus turns the beam back towards the middle of the cell, and its vertical scale
        // flips along with it.
        var beam = rig.Part("teleport_beam", GateOrder - 1, y: -up * 0.3f, parent: gate);
        (beam.Color, beam.Node.LocalScale) = (Color.Lerp(tone.Light, Color.White, 0.6f), new Vector2(1, -up * 0.6f));
        var bar = rig.Part($"teleport_{sprite}", GateOrder, parent: gate).Node;
        // SetMode switches the gate's node on, which must not set off the sparks; they wait for
        // the activate state.
        var glitter = EffectRig.Sparkles(6) with { PlayOnEnable = false, Color = tone.Light };
        var sparks = rig.Child("Sparks", parent: gate).Add(new ParticleEmitter(glitter) { SortingOrder = GateOrder + 1 });

        var animator = gate.Add(new Animator { DefaultState = ItemRig.Resting });
        // Begins and ends at 0.45, so the loop has no jump. The activate state fades to the same
        // value before it returns here.
        animator.Add(ItemRig.Resting, 1.8f).Loop().Alpha(beam, 0.45f, 0.8f, 0.45f);
        animator.Add("TeleportIn_Activate", 0.25f).OnEnter(() => sparks.Play()).Alpha(beam, 1, 0.45f)
            .Scale(bar, 1, (0.08f, 1.08f, 1.3f), 1).Then(ItemRig.Resting);
        return animator;
    }
}
