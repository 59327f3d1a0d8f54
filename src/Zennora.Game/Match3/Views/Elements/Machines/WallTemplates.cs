/*
 * Registers the wall, its detonator and the leaf effect that both use. Hedge is a plain item with
 * one sprite, while Mower builds a rig over two by two cells: a hedge beneath, the mower's parts
 * on one node, and shards that stay hidden until it blows up. ZNDetonatorView picks the mower's
 * states by name, colours its parts and sets the flag that keeps its engine running.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Machines;

/// <summary>A wall is a hedge, and its detonator a mower that starts up as it fills.</summary>
public static class WallTemplates
{
    private const string Walls = "Match2/Elements/Blockers/Wall/", Detonators = "Match2/Elements/Blockers/Detonator/";
    /// <summary>
    /// ZNDetonatorView writes this name, "WrongTapEngine" and "EngineLaunched" as literals of its
    /// own, so a change has to be made in both places.
    /// </summary>
    private const string EngineStart = "EngineStart";
    private const int Shards = 6, OverTheBoard = 100;
    /// <summary>
    /// At RevSeconds the mower vanishes, the debris goes off and the shards appear. They have the
    /// remaining 0.25 seconds to fly.
    /// </summary>
    private const float RevSeconds = 0.65f, ActivateSeconds = 0.9f;

    public static void Register()
    {
        Resources.RegisterTemplate(Walls + "Wall", Hedge);
        Resources.RegisterTemplate(Detonators + "Detonator", Mower);
        EffectRig.Register(Walls + TypeParticle.WallDestroy, Clippings);
        EffectRig.Register(Detonators + ZNTypeParticle.DestroyGrass, Clippings);
    }

    private static ParticleStyle[] Clippings() =>
    [
        EffectRig.Chips(9, "wall_leaf", "wall_leaf", "wall_daisy") with
        {
            Area = Vector2.One, Gravity = 14, Drag = 2, Life = (0.6f, 0.95f), Size = (0.3f, 0.55f),
        },
        EffectRig.Puffs(4, 1.2f) with { Color = Tone.Go.Body },
    ];

    private static ItemView Hedge()
    {
        var rig = new ItemRig("Wall", "wall_center");
        rig.Brief(ItemAnimationsConstants.IDLE);
        rig.Brief(ItemAnimationsConstants.WRONG_TAP, 0.3f).Scale(rig.Body, 1, 1.06f, 1, 1.03f, 1);
        return rig.Finish(new ItemView());
    }

    private static ZNDetonatorView Mower()
    {
        var rig = new ItemRig("Detonator", "detonator_lawn", cells: 2);
        // Cell (0, 0) goes half a cell left and up from the centre, and cell (1, 1) half a cell
        // right and down, since a cell's Y counts downwards. SetWallSprites matches its sprites to
        // this list by index.
        var hedge = ElementKinds.PartOffsets.Prepend(Vector2Int.Zero)
            .Select(cell => new Vector2((cell.X - 0.5f) * Config.WidthCell, (0.5f - cell.Y) * Config.HeightCell))
            .Select(point => rig.Part("wall_center", order: -1, point.X, point.Y))
            .ToList();

        var mower = rig.Child("Mower", y: -0.1f);
        var holder = rig.Part("detonatorholderred", order: 1, -0.72f, 0.5f, mower);
        var cap = rig.Part("detonatorcapred", order: 1, 0.1f, 0.62f, mower);
        var body = rig.Part("detonatorbodyred", order: 2, 0.06f, -0.16f, mower);
        Node[] wheels =
            [rig.Part("detonator_wheel", 3, -0.62f, -0.6f, mower).Node, rig.Part("detonator_wheel", 3, 0.72f, -0.6f, mower).Node];
        var counter = rig.Label(0.46f, Tone.Ink.Dark, order: 3, 0.05f, -0.14f);
        // Under the mower the counter wiggles, swells and disappears along with it.
        counter.Node.SetParent(mower);
        // Made without a sprite, because the view gives them theirs from the colour's set.
        var shards = Enumerable.Range(0, Shards).Select(_ => rig.Part(null, OverTheBoard)).ToList();
        var smoke = EffectRig.Puffs(1, 0.45f) with { PlayOnEnable = false, Heading = (20, 70) };
        var exhaust = rig.Emitter("Exhaust", smoke, x: 0.7f, y: 0.55f);

        rig.Brief(ItemAnimationsConstants.IDLE);
        rig.Brief(ItemAnimationsConstants.WRONG_TAP, 0.36f).Wiggle(mower, 5);
        rig.Brief("WrongTapEngine", 0.36f).Wiggle(mower, 8).OnEnter(Puff);
        rig.Brief(ItemAnimationsConstants.COLLECT, 0.25f).Squash(mower, 0.85f, 0.1f).Scale(counter.Node, 1.35f, 1);
        rig.State(EngineStart, 0.3f).Loop().Y(mower, 0, 0.025f, 0, 0.025f, 0).Y(cap.Node, 0, 0.04f, 0).At(0.1f, Puff);
        // The view sets this flag whenever its animation is set, so a resting mower that lacks
        // only a few cubes goes over to the engine loop by itself.
        rig.Animator.When("EngineLaunched", to: EngineStart, from: ItemRig.Resting);

        // It revs, swells, and flies apart just before the hedge goes.
        var activate = rig.State(ItemAnimationsConstants.ACTIVATE, ActivateSeconds).At(0.1f, Puff).At(0.25f, Puff).At(0.4f, Puff)
            .Angle(mower, 0, 3, -3, 5, -5, 7, -7, 9, -9, 0, 0).Scale(mower, 1, (RevSeconds, 1.22f, Ease.InQuad))
            .Active(mower, (0, true), (RevSeconds, false))
            .At(RevSeconds, rig.Debris(EffectRig.Flash(5), EffectRig.Ring(5, 0.25f)));
        foreach (var wheel in wheels)
            activate.Spin(wheel, -1400);
        foreach (var (index, shard) in shards.Select(shard => shard.Node).Index())
        {
            // Six shards stand 60 degrees apart, turned by 0.4 radians as a whole. SinCos returns
            // the sine first, hence y before x.
            var (y, x) = MathF.SinCos(index * MathF.Tau / Shards + 0.4f);
            // Hidden from the build on, since the activate state covers only its own time.
            shard.Active = false;
            // The sign of x makes shards on the left and right spin opposite ways, and those that
            // fly more sideways spin faster.
            activate.Active(shard, (0, false), (RevSeconds, true)).Spin(shard, 900 * x)
                .Move(shard, (RevSeconds, x * 0.5f, y * 0.5f), (ActivateSeconds, x * 2.2f, y * 2.2f))
                .Scale(shard, (RevSeconds, 1.7f), (ActivateSeconds, 0.3f, Ease.InQuad));
        }

        // Each group takes the sprite at its own index in the colour's set: holder, cap, body,
        // then one for each shard. Changing this order would put sprites on the wrong parts.
        return rig.Finish(new ZNDetonatorView([[holder], [cap], [body], .. shards.Select(shard => new[] { shard })])
        {
            AdditionalSprites = hedge, MatchCounter = counter, CubesTargetPos = cap.Node,
            DetonatorIcon = body, DetonatorHandleIcon = holder,
        });

        void Puff() => exhaust.Play();
    }
}
