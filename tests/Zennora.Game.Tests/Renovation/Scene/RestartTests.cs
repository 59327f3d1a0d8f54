/*
 * Buys a variant by changing the piece's data directly, quits the game, starts it again and checks
 * both the saved record and the sprite drawn from it. The test drives the harness itself, so the
 * base class is told not to boot a game first.
 */
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene;

/// <summary>A new player's first renovation, after the game is closed and started again.</summary>
public sealed class RestartTests() : GameTest(boot: false)
{
    [Fact]
    public void AVariantBoughtAfterTheFirstWonLevelIsStillThereAfterARestart()
    {
        Harness.StartAsNewPlayer();
        Harness.TapWhenThere("Dialogue/Skip");
        Managers.GameValuesManager.IncrementLevel();
        // Reaches the live data of piece 9 in room 1. Changing it alone is not the end of the
        // purchase: UpdateFurniture below hands it to the saved rooms.
        var data = DataAgregator.GetBuilding()!.buildingLogic.GetFurnitureFromRoom(1, 9)!.GetRenovationData();
        (data.state, data.renovationIndex) = (RenovationState.renovated, 2);
        data.buyedView.Add(2);
        Managers.BuildingDataManager.UpdateFurniture(data);

        Harness.Quit();
        Harness.Start();

        // Shows that the second start found the stored progress; otherwise the checks below would
        // be looking at a new player's rooms.
        Assert.False(Managers.StartupManager.IsFirstStartup);
        Assert.Equal(2, Managers.BuildingDataManager.GetRoomData(1).furnitureData.Single(piece => piece.id == 9).renovationIndex);
        Assert.Equal("furniture_9_2", DataAgregator.GetBuilding()!.buildingLogic.GetFurnitureFromRoom(1, 9)!.GameObject.Node
            .Find(RoomTemplates.PictureName)!.Require<Platform.Drawing.SpriteRenderer>().Sprite?.ShortName);
    }
}
