/*
 * Checks the still parts of the puzzle's scene: the border laid around the cells, the fit of the
 * cameras and backdrop to the screen, and the loan of a lasting UI camera. The border case uses
 * one string both as input and as expected result. The camera cases change the screen or load the
 * stage, then step frames before they read sizes.
 */
using Zennora.Game.Match3.Engine.Items;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Board;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Match3.Views;

public sealed class BoardSceneTests : PresentationTest
{
    // Each word is a cell, and the numbers of its tiles in the order in which they are laid.
    [Theory]
    [InlineData(FieldBorderStyle.Default, "0_0:51111")]
    [InlineData(FieldBorderStyle.Hard, "0_0:51331 1_0:511")]
    [InlineData(FieldBorderStyle.SuperHard, "0_0:5171 0_1:5318 1_1:511")]
    [InlineData(FieldBorderStyle.RoyalRush, "0_0:51181 1_1:51118")]
    public void TheBorderFollowsTheCells(FieldBorderStyle style, string cells)
    {
        // The style is static state and is not passed to CreateBorderField, so it has to be set
        // first.
        ZNFieldBoarderServices.SetBorderStyle(style);
        // Takes just the coordinates from a word: "1_0:511" gives the cell (1, 0). They are read
        // as single characters, so a coordinate can't go above 9.
        Services.FieldFieldBorder.CreateBorderField(
            [.. cells.Split(' ').Select(cell => new ItemEntityService.ListBusy(new Vector2(cell[0] - '0', cell[2] - '0')))]);

        var laid = Stage.Find("Match2Container/Border")!.GetAllInChildren<SpriteRenderer>();
        // Rebuilds the words from the tiles. Their node's name gives the cell and the fifth
        // character of the sprite's short name the number; GroupBy keeps the order of laying,
        // which is therefore checked too.
        Assert.Equal(cells.Split(' '), laid.GroupBy(
            tile => tile.Node.Name, (cell, tiles) => $"{cell}:{string.Concat(tiles.Select(tile => tile.Sprite!.ShortName[4]))}"));
        Assert.All(laid, tile => Assert.EndsWith($"{style}".ToLowerInvariant(), tile.Sprite!.Name));
    }

    [Theory]
    [InlineData(1280, 720, 6.107f)]
    [InlineData(2520, 1080, 6.107f)]
    [InlineData(1024, 768, 7.318f)]
    public void BothCamerasShowTheWholeBoardOverAFullBackdrop(int width, int height, float size)
    {
        Screen.Resize(width, height);
        var world = CameraHelper.WorldCamera!;
        // Both cameras are moved to the same spot off the centre. A point converted from one to
        // the other comes back unchanged only if their sizes agree as well.
        world.Node.Position = Stage.Find("CameraUI")!.Position = new Vector2(3, 1);
        Step();

        Assert.Equal(size, world.Size, 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(5, 5), CameraHelper.ConvertLocationObjectPosition(new Vector2(5, 5))), 0.001f);
        var spare = Stage.Find<Backdrop>()!.Bounds.Size - world.View.Size;
        // The smaller spare side must be zero: below that the backdrop would leave a gap, and
        // above it the backdrop would be larger than it needs to be.
        Assert.Equal(0, Math.Min(spare.X, spare.Y), 0.001f);
    }

    [Fact]
    public void TheGamesUiCameraIsLentAndPutBack()
    {
        var lasting = CameraHelper.UICamera!;
        Stage.Find<CameraComponent>()!.RemoveNow();
        // A size of its own, by which the camera's return to its former state can be told after
        // the unload.
        lasting.Size = 7.2f;
        Stage.Register("Puzzle", Match2Scene.BuildStage);

        Stage.Load("Puzzle", SceneLoadMode.Additive);
        Step(2);
        Assert.Equal(CameraHelper.WorldCamera!.Size, lasting.Size);

        Stage.Unload("Puzzle");
        Step();
        Assert.Equal(7.2f, lasting.Size);
    }
}
