using System.Globalization;
using Zennora.Game.Flow;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;
using Renovation = Zennora.Game.Net.Profile.Renovation;
using Room = Zennora.Game.Net.Profile.Room;

namespace Zennora.Playtest.Staging;

/// <summary>
/// The living room and the renovation window on one of its pieces; and every room of the house closed, open with its
/// pieces broken, and finished in each variant, over the whole house ("house-rooms-STATE") and up close
/// ("house-room-N-STATE"), where STATE is closed, broken, 1, 2 or 3; the house as days 3 to 6 begin ("house-day-N"),
/// and the kitchen's hoarding coming down.
/// </summary>
public static class HouseSamples
{
    /// <summary>The rooms of the house, with where the camera looks at each: the middle of its floor, a little above.</summary>
    private static readonly (int Id, int Pieces, Vector2 Centre)[] Rooms =
        [(1, 11, new(0, 0.8f)), (2, 10, new(7, -2.7f)), (3, 10, new(14, -6.2f)), (4, 10, new(21, -9.7f))];

    private static readonly string[] States = ["closed", "broken", "1", "2", "3"];

    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("renovation-window", game => ShowWindow(game, furnitureId: 9)),
        new("renovation-window-renovated", game => ShowWindow(game, furnitureId: 3, new Renovation { Id = 3, Status = 2, Index = 2, BoughtViews = [1, 2] })),
        new("house-renovated", game => Start(game, [.. Enumerable.Range(1, 11).Select(id => new Renovation { Id = id, Status = 2, Index = 1 + (id % 3), BoughtViews = [1 + (id % 3)] })])),
        .. States.Select(state => new GalleryEntry($"house-rooms-{state}", game => ShowHouse(game, state, new Vector2(12, -5.5f), 8), Seconds: 5)),
        .. Rooms.SelectMany(room => States.Select(state =>
            new GalleryEntry($"house-room-{room.Id}-{state}", game => ShowHouse(game, state, room.Centre, 4.6f), Seconds: 5))),
        .. Enumerable.Range(3, 4).Select(day => new GalleryEntry($"house-day-{day}", game => ShowDay(game, day), Seconds: 5)),
        new("house-hoarding-down", ShowHoardingComingDown, Seconds: 0.5f),
    ];

    /// <summary>
    /// The whole house as a day begins, its progress replayed up to there: the rooms that the days before opened stand open,
    /// and those still to come behind their hoarding. Day 6 is after the last day.
    /// </summary>
    public static void ShowDay(GameHarness game, int day)
    {
        game.StartAs(new SavedPlayer(Level: 60, Coins: 3000, Keys: 12));
        new InstructionProgressPlayerFacade().Play(day, 0);
        game.Restart();
        game.StepUntilIn(GameState.Renovation);
        game.StepUntil(() => DataAgregator.GetBuilding()?.buildingLogic.GetRoom(Rooms[^1].Id) != null);
        var camera = Camera.Main!;
        (camera.Size, camera.Node.Position) = (8, new Vector2(12, -5.5f));
    }

    /// <summary>The kitchen's hoarding half way through the act that takes it down, as the third day opens the kitchen.</summary>
    public static void ShowHoardingComingDown(GameHarness game)
    {
        ShowHouse(game, "closed", Rooms[1].Centre, 4.6f);
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.buildingWalls, new BuildingWallsDataPackage { wallId = 2 })])
        {
            gameMode = GameMode.cutscene,
        };
        GameModeHelper.OnNewScenario.Invoke(scenario);
        scenario.OnNextAct.Invoke(0);
    }

    /// <summary>
    /// Every room saved as the state says: "closed" leaves all but the living room closed, "broken" opens them all with
    /// nothing renovated, and a number renovates every piece of every room in that variant.
    /// </summary>
    public static void ShowHouse(GameHarness game, string state, Vector2 centre, float size)
    {
        var rooms = state switch
        {
            "closed" => [new Room { Id = 1 }],
            "broken" => Rooms.Select(room => new Room { Id = room.Id }).ToList(),
            _ => Rooms.Select(room => new Room { Id = room.Id, Renovations = Finished(room.Pieces, int.Parse(state, CultureInfo.InvariantCulture)) }).ToList(),
        };

        game.StartAs(new SavedPlayer { Saves = { ["Rooms"] = rooms } });
        game.StepUntil(() => DataAgregator.GetBuilding()?.buildingLogic.GetRoom(Rooms[^1].Id) != null);
        var camera = Camera.Main!;
        camera.Size = size;
        camera.Node.Position = centre;
    }

    private static List<Renovation> Finished(int pieces, int variant) =>
        [.. Enumerable.Range(1, pieces).Select(id => new Renovation { Id = id, Status = 2, Index = variant, BoughtViews = [variant] })];

    /// <summary>A returning player in the house, with room 1 saved as given.</summary>
    public static void Start(GameHarness game, List<Renovation> renovations)
    {
        game.StartAs(new SavedPlayer { Saves = { ["Rooms"] = new List<Room> { new() { Id = 1, Renovations = renovations } } } });
        game.StepUntil(() => DataAgregator.GetBuilding()?.buildingLogic.GetFurnitureFromRoom(1, 9) != null);
    }

    public static void ShowWindow(GameHarness game, int furnitureId, params Renovation[] renovations)
    {
        Start(game, [.. renovations]);
        var furniture = DataAgregator.GetBuilding()!.buildingLogic.GetFurnitureFromRoom(1, furnitureId)!;
        Context.Managers.WindowsManager.ForceOpen(WindowType.Renovation, new RenovationWindowData(furniture, null, 0));
    }
}
