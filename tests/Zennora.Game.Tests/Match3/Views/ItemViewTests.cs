/*
 * Checks how item views sort their parts, name and time their animations, and show layers, effects
 * and held items. A test adds parts and states to the shared Rig, then Show finishes the rig
 * around a view and puts it on the stage. From there the test sets Order, Layer, Gradation or
 * Animation and reads what became of the parts, stepping time where states or tweens have to run.
 */
using Zennora.Game.Framework.Pools;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Boxes;
using Zennora.Game.Match3.Views.Elements.Covers;
using Zennora.Game.Match3.Views.Elements.FireworkBoxes;
using Zennora.Game.Match3.Views.Elements.Generators;
using Zennora.Game.Match3.Views.Elements.Goals;
using Zennora.Game.Match3.Views.Elements.Layered;
using Zennora.Game.Match3.Views.Elements.Machines;
using Zennora.Game.Match3.Views.Rigs;
using Zennora.Platform.Drawing;
using Zennora.Platform.Drawing.Particles;
using Zennora.Platform.Scenes;
using Zennora.Platform.Tweens;

namespace Zennora.Game.Tests.Match3.Views;

public sealed class ItemViewTests : PresentationTest
{
    /// <summary>
    /// Made on first use and then kept, so the parts a test adds and the view that Show finishes
    /// belong to the same item.
    /// </summary>
    private ItemRig Rig => field ??= new ItemRig("Item", "cellblue").Standard();

    [Fact]
    public void PartsKeepTheirPlaceThroughAnyOrders()
    {
        var (part, behind) = (Rig.Part("cellred", order: 2), Rig.Part("cellred", order: 7));
        var view = Show(new ItemView { AdditionalSprites = [behind] });

        // Order is multiplied by ten, which leaves room for parts between neighbouring items: -3
        // gives -30. The part keeps its offset of 2, at -28, while an additional sprite goes one
        // below the view, at -31, whatever its own order was.
        view.Order = -3;
        Assert.Equal((-30, -28, -31), (view.Order, part.SortingOrder, behind.SortingOrder));

        foreach (var order in new[] { 12, 200, 40, -25 })
        {
            // SetMultiplyOrder takes the final value, with no factor of ten. The jumps up, down
            // and below zero show that the offset of 2 is not lost or added up along the way.
            view.SetMultiplyOrder(order);
            Assert.Equal(order + 2, part.SortingOrder);
        }

        view.Layer = LayerConstants.PowerUp;
        Assert.Equal(LayerConstants.PowerUp, part.SortingLayer);
    }

    [Fact]
    public void PlayingEndsWithTheEarliestState()
    {
        Rig.State("Short", 0.5f);
        Rig.State("Long", 2);
        var view = Show(new BaseItemView());

        view.Animation = "Short";
        StepSeconds(0.1f);
        view.Animation = "Long";
        StepSeconds(0.3f);
        // 0.4 seconds in, both states are running, and the length reported is that of the newer
        // one.
        Assert.Equal((true, 2f), (view.IsAnimationPlay, view.AnimationLength));

        StepSeconds(0.15f);
        // At 0.55 seconds Short has ended, and that ends the playing, though Long has run for only
        // 0.45 of its 2 seconds.
        Assert.False(view.IsAnimationPlay);
    }

    [Fact]
    public void NeitherRestNorAMissingStateNorAnInactiveViewCountsAsPlaying()
    {
        // Gives the item a resting state, which the animator reaches from Idle within two frames.
        // It does run, but a wait for IsAnimationPlay to turn false must not hang on it.
        Rig.Rest(2).Breathe(Rig.Body);
        var view = Show(new BaseItemView());

        view.Animation = "Idle";
        Step(2);
        Assert.Equal((ItemRig.Resting, false), (view.Animator.Current!.Name, view.IsAnimationPlay));

        view.Animation = "Nonsense";
        Assert.False(view.IsAnimationPlay);

        view.Node.Active = false;
        view.Animation = "Landing";
        // An inactive view keeps the name it was given but does not count as playing it.
        Assert.Equal(("Landing", false), (view.Animation, view.IsAnimationPlay));
    }

    /// <summary>
    /// The last value is a pattern, for states with a side or a numbered variant. Null means that
    /// the view drops the request. The number is not always the gradation: the clock at 5 plays
    /// "Idle1".
    /// </summary>
    [Theory]
    [InlineData("layered", "Landing", "Landing2")]
    [InlineData("layered", "Born", "Born")]
    [InlineData("butterfly", "Destroy", "Destroy_2")]
    [InlineData("blocker", "Destroy", "Destroy2")]
    [InlineData("blocker", "Landing", "Landing2")]
    [InlineData("clock", "Idle", "Idle1")]
    [InlineData("clock", "Destroy", "Destroy")]
    [InlineData("cage", "Idle", null)]
    [InlineData("clay", "Landing", null)]
    [InlineData("clay", "WrongTap", "ClayEmptyWrongTap1")]
    [InlineData("generator", "Idle", "IdleInactive")]
    [InlineData("ufo", "Idle", "Idle(Left|Right)[1-4]")]
    [InlineData("ufo", "Moving", "Moving(Left|Right)")]
    [InlineData("pinata", "Destroy", "Destroy0[1-5]")]
    public void ElementsRenameTheirStates(string kind, string asked, string? played)
    {
        var view = Show<BaseItemView>(kind switch
        {
            "layered" => new GradationElementBaseView { Gradation = 2 },
            "butterfly" => new ButterflyView { Gradation = 2 },
            "blocker" => new ZNButterflyView { Gradation = 2 },
            "clock" => new ClockView { Gradation = 5 },
            "cage" => new CageView(Rig.Body),
            "clay" => new ClayView(Rig.Body, new Dictionary<ClayTile, Node>(), new Dictionary<ClayTile, ParticleEmitter>())
            {
                Type = "ClayEmpty", Gradation = 1,
            },
            "generator" => new GeneratorBubbleView(),
            "ufo" => new UfoView(),
            _ => new GiantPinataView(Rig.Child("Levers"), []),
        });

        view.Animation = asked;
        // A null pattern turns into "^$", which matches the empty string that stands in for a null
        // Animation.
        Assert.Matches($"^{played}$", view.Animation ?? "");
    }

    [Fact]
    public void AHitShowsTheNextLayerAndPlaysItsEffect()
    {
        Rig.Layers(["cellred", "cellgreen", "cellyellow"], hitEffect: "CubeDestroy");
        // Gradation is an index into the layers: 2 is the last of the three, yellow. After Destroy
        // and Resist the view shows index 1, green.
        var view = Show(new GradationElementBaseView { Gradation = 2 });
        Services.ParticleAnimatorService.AddSpawnListener(view, ElementColors.None);

        view.Animation = "Idle";
        Assert.Equal("cellyellow", view.Sprite!.ShortName);

        view.Animation = "Destroy";
        Assert.NotNull(Stage.Find("ViewsPoolParticle/CubeDestroy"));
        StepSeconds(1);
        view.Animation = "Resist";
        Assert.Equal("cellgreen", view.Sprite!.ShortName);
    }

    [Fact]
    public void AnEffectPlaysWithoutAListenerToo()
    {
        Rig.Standard(destroyEffect: "CubeDestroy");
        var view = Show(new BaseItemView());

        view.Animation = "Destroy";
        // The view is switched off right after the hit. The effect must still be found, and must
        // still switch itself off within the second.
        view.Node.Active = false;
        var effect = Stage.Find("CubeDestroy")!;
        StepSeconds(1);
        Assert.False(effect.Active);
    }

    /// <summary>
    /// The particles are kept one order inside the mask's range, between its back and its front.
    /// For the washer at 2 that is 20 + 1, 2 and 3; for the ball at 1 it is 10 + 3, 4 and 5, with
    /// the group at 10 itself. Both ways of setting the order have to move the mask along, or the
    /// particles would leave its range.
    /// </summary>
    [Fact]
    public void MaskedPartsFollowTheOrderHoweverItIsSet()
    {
        var (washerMask, foam) = (Rig.Child("WasherMask").Add(new SpriteMask()), Rig.Emitter("Foam", EffectRig.Chips(3)));
        var washer = Show(new ZNGeneratorBubbleView(washerMask, foam));
        var ballRig = new ItemRig("Ball", "cellred");
        var (ballMask, drops) = (ballRig.Child("Mask").Add(new SpriteMask()), ballRig.Emitter("Drops", EffectRig.Chips(3)));
        var group = ballRig.Body.Add<SortingGroup>();
        var ball = Stage.Add(ballRig.Finish(new ZNBallView(ballMask, drops, group)).Node).Require<ZNBallView>();

        washer.Order = 2;
        ball.Order = 1;
        Assert.Equal((21, 22, 23), (washerMask.BackSortingOrder, foam.SortingOrder, washerMask.FrontSortingOrder));
        Assert.Equal((10, 13, 14, 15), (group.SortingOrder, ballMask.BackSortingOrder, drops.SortingOrder, ballMask.FrontSortingOrder));

        washer.SetMultiplyOrder(-7);
        ball.SetMultiplyOrder(-30);
        Assert.Equal((-6, -5, -4), (washerMask.BackSortingOrder, foam.SortingOrder, washerMask.FrontSortingOrder));
        Assert.Equal((-30, -27, -26, -25), (group.SortingOrder, ballMask.BackSortingOrder, drops.SortingOrder, ballMask.FrontSortingOrder));
    }

    [Fact]
    public void LampsAndPreviewsFollowTheirHolders()
    {
        // The template builds a new rig for every lamp, so that lamps share no nodes.
        var lamp = Template.Of(() =>
        {
            var rig = new ItemRig("Lamp");
            return rig.Root.Add(new LampItemView(rig.Main, rig.Part(null), rig.Animator));
        });
        // The numbers are order offsets for the lamps. ItemContainers holds a list of one place
        // and a list of two, and the two colours take the longer one.
        var places = new[] { 1, 3 }.Select(delta => Rig.Child("Place").Add(new ContainerData(delta))).ToArray();
        var box = Show(new BoxOfSweetsView
        {
            ItemContainers = [places[..1], places], ItemFactory = Rig.Root.Add(new ComponentBasePoolFactory(lamp, Rig.Body)),
        });
        box.SetItems(new Dictionary<ElementColors, Sprite?> { [ElementColors.Red] = null, [ElementColors.Blue] = null });
        box.Order = -4;
        // The box stands at -40 and an icon one above its place's offset: -40 + 1 + 1 = -38 and
        // -40 + 3 + 1 = -36.
        Assert.Equal([-38, -36], box.Lamps.Values.Select(each => each.IconOrder));

        var cageRig = new ItemRig("Cage");
        var cage = Stage.Add(cageRig.Finish(new CageView(cageRig.Body)).Node).Require<CageView>();
        cage.SetPreviewElement(box);
        cage.Order = -2;
        // The cage stands at -20 and keeps its preview five below. Reading Order gives the
        // multiplied value, so this is -25 and not -250.
        Assert.Equal(-25, box.Order);

        cage.DestroyPreviewElement();
        // The preview is gone only after a frame has passed.
        Step();
        Assert.False(box.IsAlive);
    }

    [Fact]
    public void APinatasLeversTurnRiseOnceAndComeBack()
    {
        var levers = Rig.Child("Levers");
        var lever = Rig.Part("cellred", parent: levers);
        var view = Show(new GiantPinataView(levers, [new(new(90, 0.2f, Ease.Linear), new(360, 1, Ease.Linear))]));

        // The second hit comes while the levers are already raised. The lift of 1000 must not be
        // added again, so the order is 1001 and not 2001.
        view.Animation = "Destroy";
        view.Animation = "Destroy";
        StepSeconds(0.7f);
        Assert.Equal(1001, lever.SortingOrder);
        // After 0.7 seconds the first turn of 0.2 is over and half of the 1 second turn has run.
        // Halfway between 90 and 360 is 225, inside the range.
        Assert.InRange(levers.LocalAngle, 180, 270);

        view.Cleanup();
        // A tween that outlived Cleanup would turn the levers away from 0 again during this
        // second.
        StepSeconds(1);
        Assert.Equal((1, 0f), (lever.SortingOrder, levers.LocalAngle));
    }

    /// <summary>
    /// Finishes the test's rig around the view and stages it, so parts and states are added to Rig
    /// before this call.
    /// </summary>
    private T Show<T>(T view) where T : BaseItemView
    {
        Stage.Add(Rig.Finish(view).Node);
        return view;
    }
}
