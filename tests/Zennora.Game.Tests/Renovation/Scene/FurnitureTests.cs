/*
 * Checks the living room's furniture in a running house: its sprites, saved renovations, shapes,
 * groups and floating texts. The constructor boots the game and waits for room 1, so a test can
 * use `Piece` and `Look` at once. Renovation tests change a piece and then compare three things
 * that must agree: its renovation data, the sprite it shows and the saved building data. Calls
 * that log an error are followed by `ExpectError` with the text.
 */
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Input;
using Zennora.Platform.Storage;
using Zennora.Platform.Text;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.Renovation.Scene;

public sealed class FurnitureTests : HouseFixture
{
    /// <summary>
    /// Started without saved renovations, so the pieces begin in look 0.
    /// </summary>
    public FurnitureTests() => Start();

    [Fact]
    public void TheLivingRoomComesFromItsBundleWithEveryPieceBrokenAndInItsColours()
    {
        var room = House.GetRoom(1)!;
        Assert.Equal(11, room.Room.ObjectData.allFurniture.Length);
        Assert.False(room.Room.IsDarken);
        Assert.All(Enumerable.Range(1, 11), id => Assert.Equal($"furniture_{id}_0", Look(id)));
        // A missing piece in a known room is plain null, while a missing room is null and also
        // logs an error.
        Assert.Null(House.GetFurnitureFromRoom(1, 99));
        Assert.Null(House.GetFurnitureFromRoom(5, 1));
        ExpectError("Room 5 not found!");
    }

    [Fact]
    public void ApplyingAVariantSavesItShowsItWithItsShapeAndSurvivesARestart()
    {
        var sofa = Piece(9);
        // The piece goes from crashed to renovated, and the variant shown joins its bought views.
        sofa.ApplyCrashedRenovation(2, 2, 0, 0, forceRenovate: false);

        var data = sofa.GetRenovationData();
        Assert.Equal((RenovationState.renovated, RenovationState.crashed, 2), (data.state, data.prevState, data.renovationIndex));
        Assert.Equal([2], data.buyedView);
        Assert.Equal("furniture_9_2", Look(9));
        var shapes = sofa.GameObject.Node.Find(RoomTemplates.ShapeName)!.Components.OfType<PolygonCollider>().ToList();
        // The shapes stand in variant order, so variant 2 enables the third one and no other.
        Assert.Equal([false, false, true, false], shapes.Select(shape => shape.Enabled));
        // The whole text is compared, which pins the key names of the save and shows that
        // untouched pieces are not written.
        Assert.Equal("""[{"Id":1,"Renovations":[{"Id":9,"Status":2,"Index":2,"Level":0,"BoughtViews":[2]}]}]""",
            Json.Write(Managers.BuildingDataManager.Data));

        // The first renovation pops the piece; the same variant again does not.
        Step(2);
        Assert.True(sofa.GetObjectData().furnitureAnimator!.IsIn(RoomTemplates.PopState + "2"));
        sofa.ApplyCrashedRenovation(2, 2, 0, 0, forceRenovate: false);
        Assert.False(sofa.GetObjectData().furnitureAnimator!.GetBool(Furniture.RenovateAnimationTrigger));

        // The restart builds a new house, so the old `sofa` is not used again; `Piece(9)` looks
        // the piece up afresh.
        Harness.Restart();
        WaitForHouse();
        Assert.Equal(("furniture_9_2", RenovationState.renovated), (Look(9), Piece(9).GetRenovationData().state));
    }

    [Fact]
    public void ADisabledPieceHasNoShapeAndAGroupTakesItsRenovatedMembersVariantWhenTheRoomLoads()
    {
        var lamp = Piece(5);
        // Index -1 is the disabled look: it takes the collider away, and showing it leaves no
        // sprite.
        lamp.ApplyRenovation(-1, 0);
        Assert.False(lamp.GetObjectData().collider!.Enabled);
        lamp.ShowRenovation(-1, 0);
        Assert.Null(Look(5));

        var table = Piece(2);
        // Piece 1 is put into the table's group by hand and never renovated itself. Loading the
        // room again from its saved data must hand it the table's variant 3.
        table.GetRenovationGroup().GetGroup().Add(Piece(1).GameObject);
        table.ApplyRenovation(3, 0);
        House.GetRoom(1)!.Room.InitializeRoom(Managers.BuildingDataManager.GetRoomData(1));
        Assert.Equal((3, "furniture_1_3"), (Piece(1).GetRenovationData().renovationIndex, Look(1)));
    }

    /// <summary>
    /// Index -1 is written as `Disabled`, and the level is added only above 0: (3, 2) gives
    /// `Renovate_3_Level_2`, but (0, 0) just `Renovate_0`.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "Renovate_Disabled")]
    [InlineData(-1, 1, "Renovate_Disabled_Level_1")]
    [InlineData(0, 0, "Renovate_0")]
    [InlineData(3, 2, "Renovate_3_Level_2")]
    public void EachIndexAndLevelHasItsState(int index, int level, string state) =>
        Assert.Equal(state, Game.Renovation.Scene.Building.Renovation.GetStateName(index, level));

    [Fact]
    public void RoomSpritesAreFoundByTheRoomsTableAndAnUnknownOneIsAnError()
    {
        // Room numbers are padded to two digits, so 5 becomes `05` and 123 stays as it is.
        Assert.Equal(("ren_room_05", "ren_room_123"), (SpriteManager.BundleNameOf(5), SpriteManager.BundleNameOf(123)));
        Assert.Equal("house/rooms/01/furniture_9_3", SpriteManager.Instance.LoadSpriteSync(1, "furniture_9_3")!.Name);
        Assert.Null(SpriteManager.Instance.LoadSpriteSync(1, "furniture_9_9"));
        ExpectError("ERROR 404: FOR ROOM 1 SPRITE ATLAS NOT FOUND");
    }

    [Fact]
    public void OneFurnitureTextFloatsAtATimeUntilTheLastHasNearlyFaded()
    {
        var tips = DataAgregator.GetFurnitureTooltips()!;
        var label = tips.Node.Find("TooltipObject/Plate/Text")!.Require<Label>();
        tips.ShowRoomTooltip(Piece(1));
        Assert.Equal("This room is still locked.", label.Text);

        // After one second the first text still holds the plate and a new one is refused; after
        // three in all, the next one gets through.
        StepSeconds(1);
        tips.ShowSimpleTooltip("second");
        Assert.Equal("This room is still locked.", label.Text);

        StepSeconds(2);
        tips.ShowFurnitureTooltip(Piece(1));
        Assert.Equal("We'll get to this soon!", label.Text);
    }

    [Fact]
    public void AFurnitureTextsPlateFitsItsTextAndWrapsALongOne()
    {
        var tips = DataAgregator.GetFurnitureTooltips()!;
        var plate = tips.Node.Find("TooltipObject")!;
        var label = plate.Find("Plate/Text")!.Require<Label>();
        tips.ShowRoomTooltip(Piece(1));
        // The plate is 72 wider than its text, with up to 18 more allowed.
        Assert.InRange(plate.Size.X, label.PreferredWidth + 72, label.PreferredWidth + 90);
        Assert.True(label.Node.Size.X >= label.PreferredWidth);

        // The first text has to run out, or the long one would be refused and the old size
        // measured.
        StepSeconds(3);
        tips.ShowSimpleTooltip(string.Join(' ', Enumerable.Repeat("Mind the loose floorboard.", 6)));
        // The text's width stops at 900, so the plate stops at 972 and the rest wraps. A height
        // above 2 × 44 + 48 = 136 shows more than one line.
        Assert.Equal(900 + 72, plate.Size.X);
        Assert.True(plate.Size.Y > 2 * 44 + 48, $"{plate.Size.Y} is one line");
    }

    [Theory]
    [InlineData(0.99f, 0.5f)]
    [InlineData(0.01f, 0.5f)]
    [InlineData(0.5f, 0.99f)]
    [InlineData(0.5f, 0.01f)]
    public void AFurnitureTextTouchedNearAnEdgeStaysWholeOnTheScreen(float across, float up)
    {
        var tips = DataAgregator.GetFurnitureTooltips()!;
        // The text appears where the last touch was, so the hand goes near an edge before the text
        // is asked for.
        Hand.MoveTo(new Vector2(across, up) * Screen.Size);
        Hand.Finish();
        tips.ShowRoomTooltip(Piece(1));

        // Half a pixel of slack on each side absorbs rounding.
        var screen = new Rect(Vector2.Zero, Screen.Size).Grow(0.5f);
        var plate = tips.Node.Find("TooltipObject/Plate")!;
        // The plate moves as it floats, so it is checked every 10 frames over 150 and not just
        // where it starts.
        for (var frame = 0; frame < 150; frame += 10)
        {
            Step(10);
            var rect = Canvas.ScreenRectOf(plate);
            Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max), $"{rect} leaves the screen at frame {frame}");
        }
    }

    [Fact]
    public void ASpriteChangeNamingAnUnknownRendererChangesNothing()
    {
        // The part before the plus names the renderer and the part after it the sprite. Without a
        // `Cushion` the call leaves the picture alone.
        Piece(3).GameObject.LoadSprite("Cushion+furniture_3_1");
        Assert.Equal("furniture_3_0", Look(3));
        Piece(3).GameObject.LoadSprite("Picture+furniture_3_1");
        Assert.Equal("furniture_3_1", Look(3));
    }
}
