using Zennora.Game.Framework;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>What the game itself does to the screen while a lesson waits, in the house or in a level, as each wait's table tries it.</summary>
internal static class LessonCauses
{
    private static WindowsManager Windows => Context.Managers.WindowsManager;

    /// <summary>Every wait of a table against every cause.</summary>
    public static TheoryData<TWait, TCause> EveryWaitAgainstEveryCause<TWait, TCause>()
        where TWait : struct, Enum
        where TCause : struct, Enum
    {
        var cases = new TheoryData<TWait, TCause>();
        foreach (var wait in Enum.GetValues<TWait>())
            foreach (var cause in Enum.GetValues<TCause>())
                cases.Add(wait, cause);
        return cases;
    }

    /// <summary>A toast that holds windows back while it shows.</summary>
    public static void Toast(GameHarness game)
    {
        Context.Managers.NotificationManager.Notify("A message", duration: 2, blockWindows: true);
        game.StepSeconds(0.5f);
    }

    /// <summary>The lost connection's message, opened over what is there, and then closed.</summary>
    public static void ConnectionLost(GameHarness game)
    {
        Windows.Open(WindowType.CommonInfoWindow, new LostConnectionInfoWindowData(null));
        game.StepSeconds(1);
        Windows.Close();
        game.StepSeconds(1);
    }

    /// <summary>A server error, forced open in place of every window, and then closed.</summary>
    public static void ServerError(GameHarness game)
    {
        Windows.ForceOpen(WindowType.CommonInfoWindow, new ServerErrorInfoWindowData(null, null, null));
        game.StepSeconds(1);
        Windows.Close();
        game.StepSeconds(1);
    }

    /// <summary>The closing of all windows that a change of scene makes.</summary>
    public static void CloseAll(GameHarness game)
    {
        Windows.CloseAll();
        game.StepSeconds(1);
    }
}
