using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Match3.Engine;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

public static class WheelAndTaskSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("wheel-free", game => ShowWheel(game, paid: false), Seconds: 3),
        new("wheel-gold", game => ShowWheel(game, paid: true), Seconds: 3),
        new("wheel-spin", ShowSpin, Seconds: 6.5f),
        new("daily-tasks", ShowTasks, Seconds: 1.5f),
        new("start-greeting", Greet, Seconds: 2),
    ];

    /// <summary>One task not begun, one half done and one reached.</summary>
    private static void ShowTasks(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 38));
        var managers = Context.Managers;
        managers.GameValuesManager.SetLevel(39);
        var handlers = managers.DailyTasksManager.Handlers;
        for (var i = 0; i < handlers[1].Config!.targetCount / 2; i++)
            Match2DailyTasksEvents.TaskProgressChange(handlers[1].Type);
        for (var i = 0; i < handlers[2].Config!.targetCount; i++)
            Match2DailyTasksEvents.TaskProgressChange(handlers[2].Type);
        managers.WindowsManager.ForceOpen(WindowType.DailyTasks);
    }

    /// <summary>A returning player, greeted as the shipped game greets: the wheel's free spin, the treasure chest's event and the rest.</summary>
    private static void Greet(GameHarness game)
    {
        game.WithWheelOfFortune = game.WithTreasureChestEvents = game.WithOffers = true;
        game.StartAs(new SavedPlayer(Level: 12));
    }

    private static void ShowWheel(GameHarness game, bool paid)
    {
        game.WithWheelOfFortune = true;
        game.StartAs(new SavedPlayer(Level: 12));

        // The free spin that is due greets the start with the bank, which makes way for the wheel shown here.
        var windows = Context.Managers.WindowsManager;
        game.StepUntil(() => windows.IsOpenedCurrentWindow(WindowType.Bank));
        windows.Close();
        game.StepSeconds(1);
        if (paid)
            Context.Managers.WheelOfFortuneManager.SetLastSpinedTime();
        Context.Managers.WindowsManager.ForceOpen(WindowType.WheelOfFortune, new WheelOfFortuneWindowData(null));
    }

    private static void ShowSpin(GameHarness game)
    {
        ShowWheel(game, paid: false);
        game.TapWhenThere("WheelOfFortune/Panel/Paper/Spin");
    }
}
