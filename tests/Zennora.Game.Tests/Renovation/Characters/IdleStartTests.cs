/*
 * Plays three ways of coming back to the house and checks that Oliver then moves around in it. The
 * saved player already has him in room 1 with state 1. Depending on the case the test first closes
 * a greeting window or lets a bot play a level to its end, and WalksAbout then samples his
 * position.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Renovation.Characters;

/// <summary>A player who comes back to the house finds the hero going about his day, whatever greets him there.</summary>
public sealed class IdleStartTests() : GameTest(boot: false)
{
    public enum Return { Start, StartGreetedByTheWheel, WonLevel }

    [Theory]
    [InlineData(Return.Start)]
    [InlineData(Return.StartGreetedByTheWheel)]
    [InlineData(Return.WonLevel)]
    public void OliverWalksAboutOnReturningToTheHouse(Return way)
    {
        // Set before StartAs, because the game comes up in that call and the greeting belongs to
        // its start.
        Harness.WithWheelOfFortune = way == Return.StartGreetedByTheWheel;
        Harness.StartAs(new SavedPlayer(Level: 1)
        {
            Saves = { ["CharactersMemory"] = new List<Character> { new() { Id = (int)CharacterId.Oliver, RoomId = 1, State = 1 } } },
        });
        if (way == Return.StartGreetedByTheWheel)
        {
            // The greeting is awaited as the Bank window. It has to be closed again, since no idle
            // starts while a window is open.
            Harness.StepUntil(() => Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.Bank), 10);
            Harness.StepSeconds(1);
            Managers.WindowsManager.Close();
        }
        else if (way == Return.WonLevel)
        {
            // Without a lesson no tutorial gets in the way of the bot, whose fixed seed keeps its
            // choices the same from run to run.
            Managers.TutorialManager.CreateLevelLesson = static _ => null;
            new Bot(Harness.EnterLevel(), Manner.Goals, seed: 1).PlayToEnd();
            Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
            Harness.StepSeconds(0.5f);
            Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
            Harness.StepUntilIn(GameState.Renovation);
        }

        Assert.True(WalksAbout(), "Oliver stands still");
    }

    private bool WalksAbout()
    {
        var oliver = DataAgregator.GetCharactersManager()!.GetCharacter(CharacterId.Oliver)!;
        var seen = new HashSet<Vector2> { oliver.Node.Position };
        for (var second = 0; second < 40; second++)
        {
            Harness.StepSeconds(1);
            seen.Add(oliver.Node.Position);
        }

        // The position at the start is in the set too, so more than 3 means at least three new
        // ones among forty samples. Points passed in mid-walk count as well.
        return seen.Count > 3;
    }
}
