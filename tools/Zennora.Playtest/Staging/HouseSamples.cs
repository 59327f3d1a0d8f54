using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;
using Renovation = Zennora.Game.Net.Profile.Renovation;
using Room = Zennora.Game.Net.Profile.Room;

namespace Zennora.Playtest.Staging;

/// <summary>The living room, and the renovation window on one of its pieces.</summary>
public static class HouseSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("renovation-window", game => ShowWindow(game, furnitureId: 9)),
        new("renovation-window-renovated", game => ShowWindow(game, furnitureId: 3, new Renovation { Id = 3, Status = 2, Index = 2, BoughtViews = [1, 2] })),
        new("house-renovated", game => Start(game, [.. Enumerable.Range(1, 9).Select(id => new Renovation { Id = id, Status = 2, Index = 1 + (id % 3), BoughtViews = [1 + (id % 3)] })])),
    ];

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
