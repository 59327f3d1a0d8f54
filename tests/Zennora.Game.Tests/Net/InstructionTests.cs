/*
 * Starts the game from a known save, then starts it again with support's instructions waiting on
 * the server. The outcome is compared with the save, and a third start checks that nothing is
 * repeated. The game is not booted beforehand, because each case has to put its own save in place
 * first.
 */
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Framework;
using Zennora.Game.Localisation;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Net;

/// <summary>Support's instructions as a server may send them, without the members that it has nothing to say in.</summary>
public sealed class InstructionTests() : NetTest(boot: false)
{
    /// <summary>
    /// The expected values in the cases are to be read against these.
    /// </summary>
    private static readonly SavedPlayer Before = new(Level: 5, Coins: 100, Keys: 1, Day: 1);

    /// <summary>
    /// A level or a quest day replaces the old value, while keys and coins are added: 1 + 2 = 3
    /// keys, 100 + 100 = 200 coins. A `QuestId` without a day changes none of the four.
    /// </summary>
    [Theory]
    [InlineData("{}", 5, 1, 100, 1)]
    [InlineData("""{"RewardItems":null}""", 5, 1, 100, 1)]
    [InlineData("""{"RewardItems":{"Coins":100}}""", 5, 1, 200, 1)]
    [InlineData("""{"Level":9}""", 9, 1, 100, 1)]
    [InlineData("""{"Keys":2}""", 5, 3, 100, 1)]
    [InlineData("""{"QuestId":3}""", 5, 1, 100, 1)]
    [InlineData("""{"QuestDay":2}""", 5, 1, 100, 2)]
    [InlineData("""{"RewardItems":{"Coins":100},"Level":3,"Keys":2}""", 5, 3, 200, 1)]
    public void WhatTheInstructionsSayIsCarriedOutAtTheStart_AndAGiftIsShownWithoutBeingGrantedAgain(
        string instructions, int level, int keys, int coins, int day)
    {
        Harness.StartAs(Before);
        Faults.On("api/instructions", Fault.Garbled(instructions), times: 1);
        var keyChanges = 0;
        // The listener has to be in place before the instructions are carried out, so it is added
        // as the new game's context initialises. `Prepare` is cleared afterwards to keep the third
        // start free of it.
        Harness.Prepare = () => Context.OnContextInit += () => Managers.GameValuesManager.OnKeysChanged.Add(() => keyChanges++);
        Harness.Quit();
        Harness.Start();
        Harness.Prepare = null;

        // Keys are added even when there are none to add, so that whatever shows them hears of it.
        Assert.Equal(1, keyChanges);
        var hasGift = instructions.Contains("Coins");
        if (hasGift)
            CollectTheGift();
        else
            StepSeconds(2);
        Assert.Equal(WindowType.None, OpenWindow);
        Assert.Equal((level, keys, coins, day), Player);

        // All of it was saved at once, and nothing is carried out or shown twice.
        Harness.Kill();
        // The fault was spent on the second start, so a gift or a change seen now would come from
        // what the game had saved.
        Harness.Start();
        StepSeconds(2);
        Assert.Equal((WindowType.None, (level, keys, coins, day)), (OpenWindow, Player));
    }

    private static (int Level, int Keys, int Coins, int Day) Player
    {
        get
        {
            var values = Managers.GameValuesManager;
            return (values.CurrentLevel, values.Keys, values.Coins, Managers.QuestDataManager.CurrentQuestDayId);
        }
    }

    private void CollectTheGift()
    {
        Harness.StepUntil(() => OpenWindow == WindowType.RewardWindow, what: "the gift's window");
        StepSeconds(1);
        var window = Stage.Find<RewardWindowView>()!;
        Assert.Equal("TITLE_GIFT_RECEIVED".Localize(LocalesCategory.UI), window.TitleLabel);
        Assert.Equal(["x100"], window.Items.Select(item => item.CountLabel));
        // The coins are there before the claim is tapped; claiming only closes the window.
        Assert.Equal(200, Managers.GameValuesManager.Coins);

        Harness.TapWhenThere("RewardWindow/Panel/Paper/Claim");
        Harness.StepUntil(() => OpenWindow == WindowType.None, what: "the end of the gift");
    }
}
