/*
 * Sends the jump commands through the automation Driver and follows what they do to quests,
 * windows and rooms. An answer of "success" comes before the download and the reload have played
 * out, so the tests step the game on from there, mostly by watching which window is open. The
 * class boots nothing by itself: a test begins with StartAs and a new saved player, and asks for
 * its jump after that.
 */
using System.Text.Json;
using Zennora.Game.Debug;
using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Debug;

/// <summary>The testers' jumps to a day or a quest, played to the end as a tester would: the download, the reload, the list.</summary>
public sealed class StoryJumpTests() : GameTest(boot: false)
{
    private const string Decline = "ContentDownloading/Panel/Close";

    private static WindowType Window => Managers.WindowsManager.GetOpenedWindowType;

    [Fact]
    public void AQuestJumpedToShowsItsTasksAsSoonAsTheListOpensAfterTheDownload()
    {
        Harness.StartAs(new SavedPlayer());
        // The value is the day and then the quest, so this asks for the second quest of day 3.
        Assert.Equal("success", Ask("gotoquest", "3 2"));
        Harness.StepUntil(() => Window == WindowType.ContentDownloading, seconds: 10, what: "the download");
        Harness.TapWhenThere("ContentDownloading/Panel/Paper/Download");
        Harness.StepUntil(() => Window == WindowType.None, seconds: 30, what: "the reload");
        Harness.StepUntilIn(GameState.Renovation);

        Harness.TapWhenThere("Tasks");
        Harness.StepUntil(() => Window == WindowType.TaskManager, what: "the tasks");
        // The quest that the replay completed plays out its completion in sight, and then makes way for the one it opened.
        Harness.StepSeconds(0.5f);
        Assert.Equal(["A mat at the door"], Shown());
        Harness.StepSeconds(3);
        Assert.Equal(["Let the kitchen see"], Shown());
        // Shown leaves out faded items, so this compares the unfiltered list as well: the
        // completed quest must have left it, not just turned invisible.
        Assert.Equal(["Let the kitchen see"], Stage.Find<TasksTabView>()!.ItemsInUse.Select(static item => item.Title));

        // Items in use can be hidden or partly faded, so one counts as shown when it is active and
        // more than half opaque.
        static IEnumerable<string> Shown() => Stage.Find<TasksTabView>()!.ItemsInUse
            .Where(static item => item.Node.ActiveInHierarchy && item.Node.Get<CanvasGroup>()!.Alpha > 0.5f).Select(static item => item.Title);
    }

    /// <summary>Quests count from 1: the first day has nothing to replay, and keeps the quest that the jump opened.</summary>
    [Theory]
    [InlineData("gotoday", "1")]
    [InlineData("gotoday", "3")]
    [InlineData("gotoquest", "2 0")]
    public void AJumpToTheStartOfADayOpensItsFirstQuest(string key, string value)
    {
        Harness.StartAs(new SavedPlayer());
        Assert.Equal("success", Ask(key, value));
        // The day is the first number in both forms: "3" gives 3, and "2 0" gives 2.
        var day = int.Parse(value.Split(' ')[0]);
        Assert.Equal(day, Managers.QuestDataManager.CurrentQuestDayId);
        Assert.Equal([1], Managers.QuestDataManager.GetCurrentQuestDayIds(0));
        // The list may name the same quest more than once, so repeats are dropped before the
        // comparison.
        Assert.Equal([1], Managers.QuestDataManager.NewQuests.Distinct());

        // The state is right as soon as the jump answers; six seconds more let the game run on,
        // and the same day and quest must still stand.
        Harness.StepSeconds(6);
        Assert.Equal(day, Managers.QuestDataManager.CurrentQuestDayId);
        Assert.Equal([1], Managers.QuestDataManager.GetCurrentQuestDayIds(0));
        Assert.DoesNotContain(0, Managers.QuestDataManager.NewQuests);
    }

    /// <summary>The replay has renewed the kitchen and the bedroom in the saves; declining the download still shows them so.</summary>
    [Fact]
    public void ADayJumpedToShowsTheRoomsOfTheDaysBeforeItEvenWhenItsDownloadIsDeclined()
    {
        Harness.StartAs(new SavedPlayer());
        Assert.Equal("success", Ask("gotoday", "5"));
        Harness.StepUntil(() => Window == WindowType.ContentDownloading, seconds: 10, what: "the download");
        // Kept to tell the houses apart: a Building is found before the reload too, so only a
        // different instance shows that the scene was built again.
        var before = Stage.Find<Building>();
        Harness.TapWhenThere(Decline);
        Harness.StepUntil(() => Stage.Find<Building>() is { } house && house != before, seconds: 30, what: "the house again");
        Harness.StepUntilIn(GameState.Renovation);
        Harness.StepSeconds(1);

        var house = Stage.Find<Building>()!.buildingLogic;
        foreach (var id in new[] { 1, 2, 3 })
        {
            var room = house.GetRoom(id)!;
            Assert.False(room.Room.IsDarken, $"room {id}");
            foreach (var piece in room.Room.ObjectData.allFurniture)
            {
                var picture = piece.Node.Find(RoomTemplates.PictureName)!.Require<SpriteRenderer>();
                Assert.NotEqual(FurnitureGameObject.DarkColor, picture.Color);
                // For a piece with id 12 the picture must not be furniture_12_0. Together with the
                // colour check this tells a renewed piece from one that is just lit.
                Assert.NotEqual($"furniture_{piece.Furniture.GetObjectData().id}_0", picture.Sprite?.ShortName);
            }
        }

        // The jump to day 5 lights rooms 1 to 3 and no further, so room 4 proves that the check
        // above can fail.
        Assert.True(house.GetRoom(4)!.Room.IsDarken);
    }

    /// <summary>
    /// The @ only lets a C# keyword serve as a name, so the command is sent as "do". An answer
    /// without "answer" in its body throws here instead of returning an empty text.
    /// </summary>
    private static string Ask(string key, string value) =>
        new Driver().Handle(JsonSerializer.SerializeToNode(new { @do = "game", key, value })).Body["answer"]!.ToString();
}
