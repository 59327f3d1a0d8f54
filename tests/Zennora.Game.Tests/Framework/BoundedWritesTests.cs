/*
 * Pushes single managers past their limits through their ordinary methods and checks that the
 * result can still be saved and loaded. Each entry of Writes is one such habit, and the one theory
 * runs them by name against a freshly started saved player. It saves, checks the gathered
 * sections, restarts, and checks the player and the files again. A new case needs only a new
 * entry, as Names is taken from the keys.
 */
using System.IO;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Framework;

/// <summary>What the game itself changes stays within what its next start takes, however far a grant or a habit goes.</summary>
public sealed class BoundedWritesTests() : GameTest(boot: false)
{
    /// <summary>
    /// One more than a list may hold, so a loop that adds an entry at each pass would overrun the
    /// limit if nothing were dropped.
    /// </summary>
    private const int PastTheMost = Bounds.Items + 1;

    /// <summary>
    /// The writes take the managers as an argument, because the table is static while the managers
    /// exist only once a test has started the game.
    /// </summary>
    private static readonly Dictionary<string, Action<ManagersContexts>> Writes = new()
    {
        ["the same diary note, again and again"] = managers =>
        {
            for (var note = 0; note < PastTheMost; note++)
                managers.DiaryManager.AddNote(1, 3, "09:05");
        },
        ["a gift of every life there is"] = managers => managers.LivesInboxManager.AddItem(RewardType.Lives, RewardSource.Support, int.MaxValue),
        ["the lives of more club members than a save holds, with long names"] = managers =>
        {
            for (var sender = 0; sender < PastTheMost; sender++)
                managers.LivesInboxManager.AddItem(RewardType.Lives, new string('m', 300), 1);
        },
        ["spins of more wheels than a save holds, each spun past the most"] = managers =>
        {
            // Each wheel has a name of its own, so each pass asks for a new entry and does not
            // overwrite the last one.
            for (var wheel = 0; wheel < PastTheMost; wheel++)
                managers.WheelOfFortuneManager.SetSpinNumber($"wheel {wheel}", int.MaxValue);
        },
        ["quests opened and never looked at"] = managers =>
        {
            for (var quest = 0; quest < PastTheMost; quest++)
                managers.QuestDataManager.SetNewQuest(int.MaxValue);
        },
        ["a name longer than a save holds"] = managers => managers.UserManager.SetPlayerName(new string('n', 1000)),
        ["the dearest payment, and stars for the chest past the most"] = managers =>
        {
            managers.PayerStatusManager.SetMaxPayAmount(float.MaxValue);
            managers.StarChestManager.AddStars(int.MaxValue);
            // The second call is the one that tests the sum: in a plain int, int.MaxValue added to
            // itself wraps round to -2.
            managers.StarChestManager.AddStars(int.MaxValue);
        },
    };

    public static TheoryData<string> Names => [.. Writes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void WhatTheGameWrites_PassesItsOwnCheck_AndTheNextStartKeepsThePlayer(string write)
    {
        Harness.StartAs(new SavedPlayer(Level: 12, Coins: 30, Keys: 2));
        Writes[write](Managers);
        DataHandler.InvokeSaveData();
        // Null means that no fault was found. Checking before the restart tells a bad write apart
        // from a bad load.
        Assert.Null(RecordCheck.FirstFault(ProfileSections.Gather(Managers)));

        Harness.Restart();
        var values = Managers.GameValuesManager;
        Assert.Equal((12, 30, 2), (values.CurrentLevel, values.Coins, values.Keys));
        // A file of this kind would mean that the start had refused one of the game's own saves.
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged", SearchOption.AllDirectories));
        Assert.Empty(Harness.Errors);
        // Checked once more, because the values have now passed through the files and the start.
        Assert.Null(RecordCheck.FirstFault(ProfileSections.Gather(Managers)));
    }
}
