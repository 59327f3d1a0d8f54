/*
 * Checks that views and effects are reused cleanly, that bad names are logged without stopping
 * play, and that the overlay and teardown undo their work. Views are taken with Create and go back
 * with Push, together with their entity; effects go back by themselves once played. The tests
 * alter a view, return it, and compare its looks or its identity with what the pool hands out
 * next.
 */
using Zennora.Game.Match3.Engine.Presentation.Paths;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Pools;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Match3.Views;

public sealed class PoolTests : PresentationTest
{
    private ViewsPool Pool => Services.ItemViews.Pool;

    /// <summary>
    /// Returned cells keep their node active and only have the renderer switched off, while other
    /// views such as the supercell are deactivated whole.
    /// </summary>
    [Theory]
    [InlineData("cell", true)]
    [InlineData("supercell", false)]
    public void AViewComesBackWithItsEntityAsAnEmptyCell(string id, bool staysActive)
    {
        // Two views are made: one is taken at once and the other stays waiting, which shows later
        // in which order the pool hands them out.
        Pool.Fill(new Dictionary<string, int> { [id] = 2 });
        var first = Pool.Create(id)!;
        var entity = first.Entity;
        entity.AddElementType(ElementTypes.Cell);
        (first.Layer, first.Animation) = (LayerConstants.PowerUp, "Destroy");
        StepSeconds(0.3f);

        Pool.Push(entity, id);
        // The second push must change nothing. If the view were stored twice, two Create calls
        // could return it and two cells would share one view.
        Pool.Push(entity, id);
        Assert.True(entity.Is(TypeCell.empty) && !entity.hasElementType);
        Assert.Equal((staysActive, false), (first.Node.Active, first.SpriteRenderer.IsActiveAndEnabled));
        Assert.Throws<ViewNotFoundException>(() => Pool.Get<ItemView>(entity));

        // First in, first out: the view that waited comes before the one just returned. Asking for
        // another skin still draws on the same pool.
        Assert.NotSame(first, Pool.Create(id));
        Assert.Same(first, Pool.Create(id, skin: "other"));
        Assert.Same(first, Pool.Get(entity));
        Assert.Equal((LayerConstants.Default, Vector2.One), (first.Layer, first.SpriteRenderer.Node.WorldScale));
        // Catches the double push: the view is in use now, so it must not be handed out again.
        Assert.NotSame(first, Pool.Create(id));
    }

    [Fact]
    public void MistakesAreLoggedAndPlayGoesOn()
    {
        Assert.Null(Pool.Create("nothing"));

        Pool.Push(Pool.Create("cell")!.Entity, "bubble");
        // The view was created as "cell" and is pushed under another id, which is logged and does
        // not throw.
        ExpectError("Push(TEntityType entityToUnlink !!! bubble");

        Services.PowerUpFXService.PlayFx(default, "");
        Services.PowerUpFXService.PlayColorFx(default, "Nothing", ElementColors.Red);
        Services.PowerUpFXService.PlayFx(default, "Nothing", out var duration);
        Assert.Equal(0, duration);
        // The two calls that name "Nothing" each log two messages, the second with the name in
        // lower case.
        ExpectError("Paticle Nothing is missing", times: 2);
        ExpectError(" can't find particle nothing", times: 2);

        Assert.Null(Services.Sprite.GetSprite("CellRed"));
        ExpectError("no sprite CellRed");
    }

    [Fact]
    public void ATintedEffectReturnsToItsPoolWhenItsHeadHasPlayed()
    {
        var cube = Pool.Create("cell")!;
        Services.PowerUpFXService.PlayColorFx(new Vector2(1, 2), TypeParticle.CubeDestroy, ElementColors.Red, cube.Node);
        var effect = cube.Node.GetInChildren<ParticleItemView>()!;
        Assert.Equal(ColorConstants.RedDestroyColor, effect.HeadParticleSystem.StartColor);
        // The effect hangs under the cube, yet its position is the one passed in.
        Assert.Equal((new Vector2(1, 2), LayerConstants.PowerUpEffect), (effect.Position, effect.Layer));

        // The two waits read the effect 0.05 seconds before the head's duration is up and 0.1
        // after it. By then it has also moved from the cube back to the pool's node, so it does
        // not go wherever the cube goes next.
        StepSeconds(effect.HeadParticleSystem.Duration - 0.05f);
        Assert.True(effect.Node.Active);
        StepSeconds(0.15f);
        Assert.Equal((false, "ViewsPoolParticle"), (effect.Node.Active, effect.Node.Parent!.Name));
        Assert.Same(effect, Services.ParticleViews.Pool.Pop(TypeParticle.CubeDestroy));
    }

    [Fact]
    public void TheOverlayGivesEverythingBack()
    {
        var (cube, overlay) = (Pool.Create("cell")!, Services.OverlayService);
        cube.Order = -3;
        var before = Looks();

        overlay.PushViewToOverlay(cube);
        // A repeated push must not save the overlay's looks over the real ones, and a single pop
        // has to undo both.
        overlay.PushViewToOverlay(cube);
        overlay.SortViewOnOverlay(cube, 3);
        Assert.Equal(before.Select(look => (LayerConstants.PowerUp, look.Order + 3, 5, 10f)), Looks());

        overlay.PopViewFromOverlay(cube);
        Assert.Equal(before, Looks());

        // ConvertAll copies the values into a list at once, so "before" is a true snapshot.
        // Inactive parts are included, as they have to be restored too.
        List<(string, int Order, int, float)> Looks() => cube.Node.GetAllInChildren<Renderer>(includeInactive: true)
            .ConvertAll(part => (part.SortingLayer, part.SortingOrder, part.Node.Layer, part.Node.Z));
    }

    [Fact]
    public void TeardownLeavesNothingInTheScene()
    {
        Pool.Create("cell");
        Services.PowerUpFXService.PlayFx(default, TypeParticle.PowerUpBornEffect);

        // Disposes while a view and an effect are still in use, so those have to go as well as the
        // pooled ones.
        Services.Dispose();
        StepSeconds(1);
        Assert.Empty(Stage.Find("Match2Container")!.Children);
        Assert.Null(Stage.Find("Audio Service"));
    }

    /// <summary>
    /// Guards the table's size: adding or removing a path means changing this number too.
    /// </summary>
    [Fact]
    public void TheGeneralTableHasFiftyPaths() => Assert.Equal(50, new PrefabPathLibrary().Count);
}
