/*
 * Registers the box and its rocket, with their particle effects, as factories under one resource
 * folder. Box builds the view that stays on the board, and Dress changes its look with the count
 * of hits left. Rocket builds the view that flies. The three rocket sprites inside the box go to
 * FireworksView, which offers them as the places where the flying rockets start.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.FireworkBoxes;

/// <summary>A gift box with a star for each hit that it takes. It loses its ribbon, then its lid, and shows three rockets.</summary>
public static class FireworksTemplates
{
    private const string Folder = "Match2/Elements/Blockers/Fireworks/";

    /// <summary>
    /// An array is built at each read, so no two effects share one.
    /// </summary>
    private static Color[] Confetti => [Tone.Gold.Light, Tone.Coral.Light, Tone.Teal.Light, Tone.Go.Light, Color.White];

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "Fireworks", Box);
        Resources.RegisterTemplate(Folder + PrefabType.FireworksRocket, Rocket);
        EffectRig.Register(Folder + ZNTypeParticle.FireworksDestroyFX1, () => [Scraps(), EffectRig.Sparkles()]);
        EffectRig.Register(Folder + ZNTypeParticle.FireworksRocketFlyFX, () =>
            [EffectRig.Trail(rate: 110) with { Palette = [Tone.Gold.Light, Color.White] }]);
        EffectRig.Register(Folder + ZNTypeParticle.FireworksRocketDestroyFX, () =>
        [
            EffectRig.Sparkles(26) with { Palette = Confetti, Speed = (5, 9), Gravity = 4, Life = (0.5f, 0.8f), Size = (0.4f, 0.7f) },
            EffectRig.Flash(),
            EffectRig.Ring() with { Color = Tone.Gold.Light },
        ]);
    }

    private static ParticleStyle Scraps() =>
        EffectRig.Chips(9) with { Palette = [Tone.Coral.Body, Tone.Gold.Light, Color.White], Size = (0.25f, 0.45f) };

    private static FireworksView Box()
    {
        var rig = new ItemRig("Fireworks", "fireworks_2");
        // The back and the rockets hang from one node, so that Dress can show or hide them
        // together.
        var inside = rig.Child("Inside");
        rig.Part("fireworks_back", order: -3, parent: inside);
        SpriteRenderer[] markers = [Marker(side: -1), Marker(side: 0), Marker(side: 1)];
        rig.Layers(top: 2, Dress);

        // It rumbles while the rockets leave, and the state lasts until the view is put away.
        rig.State(ItemAnimationsConstants.DESTROY + 0, 2).OnEnter(() => Dress(0)).At(0.3f, rig.Debris(Scraps(), EffectRig.Puffs()))
            .Scale(rig.Body, 1, (0.06f, 1.1f, 0.85f), (0.12f, 1), (0.18f, 1.1f, 0.85f), (0.28f, 1.15f), (0.38f, 0));
        return rig.Finish(new FireworksView(markers));

        SpriteRenderer Marker(int side)
        {
            // The middle rocket stands at x 0 and y 0.16 with order -1, before the outer two at x
            // -0.33 and 0.33 with order -2. The back has -3 and stays behind them all.
            var marker = rig.Part("fireworks_rocket", side == 0 ? -1 : -2, side * 0.33f, side == 0 ? 0.16f : 0.1f, inside);
            // The left rocket leans by 14 degrees and the right one by -14, so both point
            // outwards.
            marker.Node.LocalAngle = side * -14;
            return marker;
        }

        // A count of 2 gives the sprite fireworks_2 with the inside hidden; only 0 uncovers the
        // rockets.
        void Dress(int count) => (rig.Main.Sprite, inside.Active) = (BoardSprites.Get($"fireworks_{count}"), count == 0);
    }

    private static ZNFireworksRotationComponent Rocket()
    {
        // The root's 90 degrees and the flyer's -90 cancel out, so the sprite stands as drawn
        // until the steering turns the view.
        var rig = new ItemRig(PrefabType.FireworksRocket, "fireworks_rocket");
        (rig.Root.LocalAngle, rig.Flyer.LocalAngle) = (FireworksRotationComponent.Upright, -FireworksRotationComponent.Upright);
        rig.State(ItemAnimationsConstants.FLY, 1).Breathe(rig.Body, 0.3f);

        // It grows as it leaves the box, to stand out against the cubes.
        rig.State(ItemRig.Resting, 0.35f).Scale(rig.Body, 1, 1.5f);
        return rig.Finish(new ZNFireworksRotationComponent());
    }
}
