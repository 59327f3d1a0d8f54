/*
 * Builds the cage cover: bars, a padlock, two chains and a node for the held item. The states
 * carry the number of chains in their names, and each calls Dress on entry to show the right ones.
 * A hit state named with n leaves n - 1 chains, and the state for 0 breaks the cage itself.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Layered;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Covers;

/// <summary>Bars with a lock, and a chain across them for each further hit.</summary>
public static class CageTemplates
{
    private const int MostChains = 2;

    public static void Register() => Resources.RegisterTemplate("Match2/Elements/Blockers/Cage/Cage", Cage);

    private static CageView Cage()
    {
        var rig = new ItemRig("Cage", "cage_bars");
        var preview = rig.Child("Preview");
        preview.LocalScale = new Vector2(0.9f);
        var chains = Enumerable.Range(0, MostChains).Select(_ => rig.Part("cage_chain")).ToList();
        // Mirrored, so the two chains cross.
        chains[1].Node.LocalScale = new Vector2(-1, 1);
        var padlock = rig.Part("cage_lock", order: 2, x: 0.37f, y: -0.33f).Node;

        rig.Layers(MostChains, Dress);
        var links = rig.Debris(EffectRig.Chips(6, "cage_link"), CrateTemplates.Sparks());
        foreach (var count in Enumerable.Range(0, MostChains + 1))
        {
            // Made for 0, 1 and 2 chains. Each pass of the foreach has its own count, so the
            // closures keep the right number.
            rig.Brief(ItemAnimationsConstants.IDLE + count, 0.6f).Angle(padlock, 0, 14, -11, 7, -3, 0).OnEnter(() => Dress(count));
            // DESTROY with 2 leaves one chain and with 1 leaves none. Zero is excluded because it
            // gets its own state after the loop.
            if (count > 0)
                rig.Brief(ItemAnimationsConstants.DESTROY + count, 0.3f).Jolt(rig.Body).OnEnter(() => Dress(count - 1))
                    .OnEnter(links);
        }

        var pieces = rig.Debris(
            CrateTemplates.Scrap(7), EffectRig.Chips(1, "cage_lock") with { Size = 0.5f }, CrateTemplates.Sparks());
        rig.State(ItemAnimationsConstants.DESTROY + 0, 0.2f).OnEnter(() => Dress(0)).OnEnter(pieces).Active(padlock, false)
            .Scale(rig.Body, 1, (0.2f, 1.4f, Ease.OutQuad)).Alpha(rig.Main, 1, 0);
        return rig.Finish(new CageView(preview));

        void Dress(int count)
        {
            // Dress(1) enables chain 0 and disables chain 1.
            foreach (var (index, chain) in chains.Index())
                chain.Enabled = index < count;
        }
    }
}
