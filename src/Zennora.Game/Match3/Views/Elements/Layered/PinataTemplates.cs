/*
 * Builds the giant pinata's rig and registers it together with its burst effect. Pinata puts a
 * board and a mount under the flyer, hangs the levers node with its pairs of points on the mount,
 * and adds a state for each count plus several endings for the last hit. The states move and scale
 * the mount and leave the levers node to the view's own rotation tween, so the two motions add up.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Layered;

/// <summary>A star pinata on a board. Its points turn, and it has two of them for each hit that it still takes.</summary>
public static class PinataTemplates
{
    private const string Folder = "Match2/Elements/Blockers/GiantPinata/", Sweets = "FXGiantPinataDestroy";
    /// <summary>
    /// GiantPinataView appends a random digit to "Destroy0", and each digit that it can draw needs
    /// an ending here.
    /// </summary>
    private const int Top = ElementsGradations.GiantPinata, Endings = 5;

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "GiantPinata", Pinata);
        EffectRig.Register(Folder + Sweets, () =>
        [
            EffectRig.Chips(16, "pinata_sweet") with
            {
                Palette = [Tone.Coral.Light, Tone.Gold.Light, Tone.Teal.Light, Tone.Purple.Light], Size = (0.55f, 0.8f),
                Speed = (6, 14), Life = (0.7f, 1),
            },
            Confetti(26),
            EffectRig.Ring(5),
            EffectRig.Flash(5),
        ]);
    }

    private static ParticleStyle Confetti(int count) => EffectRig.Chips(count) with
    {
        Palette = [Tone.Coral.Body, Tone.Gold.Light, Tone.Teal.Light, Tone.Purple.Body],
        Size = (0.16f, 0.3f),
        Heading = (0, 360),
        Speed = (6, 13),
        Drag = 4,
        Gravity = 8,
        Life = (0.6f, 0.9f),
    };

    private static GiantPinataView Pinata()
    {
        var rig = new ItemRig("GiantPinata", cells: 2);
        var board = rig.Part("pinata_board", order: -2, parent: rig.Flyer).Node;
        var mount = rig.Child("Mount", parent: rig.Flyer);
        var levers = rig.Child("Levers", parent: mount);
        // One pair more than Top, because a pair still shows at count 0.
        var points = Enumerable.Range(0, Top + 1).Select(_ => rig.Part("pinata_points", order: -1, parent: levers)).ToList();
        var looks = Enumerable.Range(0, Top + 1).Select(count => BoardSprites.Get($"pinata_{count}")).ToList();
        // Pairs 0, 1 and 2 stand at 0, 60 and 120 degrees, so that they don't cover each other.
        foreach (var (index, pair) in points.Index())
            pair.Node.LocalAngle = index * 60;

        rig.Layers(Top, Dress);
        var confetti = rig.Debris(Confetti(18));
        // "Destroy2" is named for the count it is played at and dresses the pinata for 1 as it
        // starts. Count 0 is left to the endings below.
        foreach (var count in Enumerable.Range(1, Top))
            rig.Brief(ItemAnimationsConstants.DESTROY + count, 0.5f).Jolt(rig.Body).Jolt(mount)
                .OnEnter(() => Dress(count - 1)).OnEnter(confetti);

        // It swells until it bursts, and its points spin off in one of several directions.
        var burst = rig.Effect(Sweets);
        foreach (var ending in Enumerable.Range(1, Endings))
        {
            // Endings 1 to 5 fly off at 30, 60, 90, 120 and 150 degrees, to a distance of 6.
            var away = Maths.Direction(ending * 30) * 6;
            // The burst fires at 0.25, when the body is at its largest, and covers its shrinking
            // to nothing by 0.29.
            rig.State($"{ItemAnimationsConstants.DESTROY}0{ending}", 0.6f).At(0.25f, burst)
                .Scale(rig.Body, 1, (0.25f, 1.45f, Ease.InQuad), (0.29f, 0)).Angle(rig.Body, 0, 8, -8, 10, -10, 0, 0, 0, 0)
                .Scale(board, 1, (0.28f, 1), (0.45f, 0, Ease.InBack))
                .Move(mount, (0, 0, 0), (0.22f, 0, 0), (0.6f, away.X, away.Y))
                .Scale(mount, 1, (0.25f, 1.2f), (0.45f, 0, Ease.InQuad));
        }

        // The index is the count, so the idle turn gets faster as points are lost: 16 seconds,
        // then 10, then 6.
        return rig.Finish(new GiantPinataView(levers, [Turning(6), Turning(10), Turning(16)]));

        void Dress(int count)
        {
            rig.Main.Sprite = looks[count];
            foreach (var (index, pair) in points.Index())
                pair.Enabled = index <= count;
        }
    }

    /// <summary>
    /// A hit spins the levers to 720 and slows down. The idle turn is linear, so that its repeats
    /// join without a change of speed.
    /// </summary>
    private static GiantPinataView.GradationRotationAnimation Turning(float secondsATurn) =>
        new(new(720, 0.9f, Ease.OutQuad), new(360, secondsATurn, Ease.Linear));
}
