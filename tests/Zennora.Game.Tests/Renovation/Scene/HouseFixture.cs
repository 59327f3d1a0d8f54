using Zennora.Game.Renovation.Scene.Building;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using SavedRenovation = Zennora.Game.Net.Profile.Renovation;
using SavedRoom = Zennora.Game.Net.Profile.Room;

namespace Zennora.Game.Tests.Renovation.Scene;

/// <summary>A returning player in the house, with the living room saved as given.</summary>
public abstract class HouseFixture(int coins = 1000, params SavedRenovation[] renovations) : GameTest(boot: false)
{
    protected static BuildingLogic House => DataAgregator.GetBuilding()!.buildingLogic;

    protected void Start()
    {
        Harness.StartAs(new SavedPlayer(Coins: coins) { Saves = { ["Rooms"] = new List<SavedRoom> { new() { Id = 1, Renovations = [.. renovations] } } } });
        WaitForHouse();
    }

    /// <summary>Looks without the registry, which would complain of a house that is not there yet.</summary>
    protected void WaitForHouse() => Harness.StepUntil(() => Stage.Find<Building>()?.buildingLogic.GetRoom(1) != null);

    protected static Furniture Piece(int id) => House.GetFurnitureFromRoom(1, id)!;

    /// <summary>The short name of the sprite that the piece shows.</summary>
    protected static string? Look(int id) => Piece(id).GameObject.Node.Find(RoomTemplates.PictureName)!.Require<SpriteRenderer>().Sprite?.ShortName;

    protected static SavedRoom Saved => Managers.BuildingDataManager.Data.Single(room => room.Id == 1);
}
