/*
 * Opens the complete house through HouseFixture and checks what the smaller tests cannot: that the
 * rooms fit together in place, in looks and for walking. One test reads positions, furniture and
 * colours straight from the rooms. The other sends Oliver through the building with real movement
 * packages and waits for each to report that it is done.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Drawing;

namespace Zennora.Game.Tests.Renovation.Scene;

/// <summary>The house as it ships: the living room open, and the kitchen, the bedroom and the study closed beside it.</summary>
public sealed class BuildingTests : HouseFixture
{
    /// <summary>
    /// Room 1 is the living room, which is checked separately as the open one.
    /// </summary>
    private static readonly int[] Closed = [2, 3, 4];

    public BuildingTests() => Start();

    [Fact]
    public void TheRoomsStandInARowOnTheLivingRoomsGridAndTheClosedOnesShowEveryPieceBrokenAndDark()
    {
        Assert.False(House.GetRoom(1)!.Room.IsDarken);
        foreach (var id in Closed)
        {
            var room = House.GetRoom(id)!;
            // Each room stands one step of 7 right and 3.5 down from the one before: room 2 at
            // 7,-3.5, room 3 at 14,-7 and room 4 at 21,-10.5.
            Assert.Equal(new Vector2(7 * (id - 1), -3.5f * (id - 1)), room.Node.Position);
            Assert.True(room.Room.IsDarken);
            Assert.Equal(Enumerable.Range(1, 10), room.Room.ObjectData.allFurniture.Select(piece => piece.Furniture.GetObjectData().id).Order());
            foreach (var piece in room.Room.ObjectData.allFurniture)
            {
                var picture = piece.Node.Find(RoomTemplates.PictureName)!.Require<SpriteRenderer>();
                // The suffix 0 is the picture of the broken piece. The colour is checked apart
                // from it, since darkness is a tint on the sprite and not another picture.
                Assert.Equal($"furniture_{piece.Furniture.GetObjectData().id}_0", picture.Sprite?.ShortName);
                Assert.Equal(FurnitureGameObject.DarkColor, picture.Color);
            }
        }
    }

    [Fact]
    public void OliverWalksFromTheLivingRoomThroughEveryDoorwayToTheStudyAndBack()
    {
        // A player whose story has not placed him yet finds Oliver parked out of sight: he starts at the front door.
        foreach (var (room, node, how) in new[] { (1, 1, MovingType.teleportation), (4, 5, MovingType.walk), (1, 1, MovingType.walk) })
        {
            // The legs depend on their order, because each begins where the last one ended: the
            // teleport gives the first walk a known start, and the return walk starts from the
            // study.
            var done = false;
            var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);
            package.AddAction(new CharacterTransformData(room, node, 0, how, WaypointType.Ground, wait: true));
            var oliver = DataAgregator.GetCharactersManager()!.GetCharacter(CharacterId.Oliver)!;
            oliver.InvokeCharacterActions(package, () => done = true, GameMode.cutscene);
            // Waits for the callback and not for a fixed time, with up to 90 seconds for a leg.
            // The position is compared afterwards, so a walk that reports done too early fails as
            // well.
            Harness.StepUntil(() => done, seconds: 90);

            var target = DataAgregator.GetPathfinding()!.GetNode(room, node, WaypointType.Ground)!;
            Assert.True(Vector2.Distance(new Vector2(target.position.X, target.position.Y), oliver.Node.Position) < 0.1f,
                $"Oliver stopped at {oliver.Node.Position}, not at {room}_{node}.");
        }
    }
}
