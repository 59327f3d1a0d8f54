/*
 * Checks the player's coins, lives, boosters, stars, level, notes and preferences, both in memory
 * and after a restart. The constructor starts a saved player with 30 coins, 2 keys and 3 lives at
 * level 12, and only then subscribes, so _heard holds nothing from the start itself. Values looks
 * the manager up on each use, so a test that restarts reads the one then in place. Periods are
 * aged by skipping the Clock instead of waiting.
 */
using System.IO;
using Zennora.Game.Flow.Player;
using Zennora.Game.Framework.Dates;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.Tests.Flow;

public sealed class GameValuesTests : GameTest
{
    private readonly List<string> _heard = [];

    public GameValuesTests() : base(boot: false)
    {
        Harness.StartAs(new SavedPlayer(Level: 12, Coins: 30, Keys: 2, Lives: 3));
        Values.ChangeValues += () => _heard.Add("values");
        Values.OnCoinsChanged += () => _heard.Add("coins");
        Values.OnUiCoinsChanged += (from, to) => _heard.Add($"shown {from}>{to}");
        Values.OnPreLiveRemove += () => _heard.Add("before");
        Values.OnLivesChanged += () => _heard.Add("lives");
    }

    private static GameValuesManager Values => Managers.GameValuesManager;

    [Fact]
    public void ShownCoinsLagUntilAskedForAndSpendingStopsAtZero()
    {
        Values.AddCoins(1200, updateUi: false);
        // 30 + 1200 = 1230, with a narrow no-break space between the thousands, while the shown
        // count stays at 30.
        Assert.Equal("1\u202F230", Values.GetFormatedCount(GameValueType.coins));
        Assert.Equal("30", Values.GetFormattedUiCount(GameValueType.coins));

        Values.UpdateUICoinsValue();
        Values.RemoveCoins(5000, invokeChangeValues: false);
        // The add raises "values" and "coins" but no shown change; the later update reports
        // 30>1230. Spending 5000 of 1230 stops at 0 and, with invokeChangeValues off, raises no
        // second "values".
        Assert.Equal(["values", "coins", "shown 30>1230", "shown 1230>0", "coins"], _heard);
        Assert.Equal((false, ""), (Values.IsEnough(GameValueType.stars, 0), Values.GetFormatedCount(GameValueType.stars)));
    }

    [Fact]
    public void LivesStayInRangeAndAreNotTakenWhileUnlimited()
    {
        // Added to the 3 lives held, this would overflow an int; the result has to stop at 5.
        Values.AddLives(int.MaxValue);
        Assert.Equal(5, Values.Lives);

        Values.SetLivesUnlimitedDate(60);
        Clock.Skip(TimeSpan.FromSeconds(50));
        Values.SetLivesUnlimitedDate(60);
        // The second grant extends the running period and keeps its start: 60 + 60 = 120 seconds
        // from the added date.
        Assert.Equal(TimeSpan.FromSeconds(120), Values.UnlimitedLivesExpirationDate - Values.UnlimitedLivesAddedDate);

        _heard.Clear();
        Values.RemoveLives(9);
        Assert.Empty(_heard);

        // 50 + 70 = 120 seconds, exactly the expiration, which already counts as over. Lives can
        // be taken again, and 9 from 5 stops at 0.
        Clock.Skip(TimeSpan.FromSeconds(70));
        Values.RemoveLives(9);
        Assert.Equal(["before", "values", "lives"], _heard);
        Assert.Equal((0, false), (Values.Lives, Values.IsEnoughLives));
    }

    [Fact]
    public void UnlimitedLivesThatLieAheadAreMovedBackByWholeSeconds()
    {
        var now = DateHelper.TimeUtcNow;
        // The start lies 90.4 seconds ahead. Both dates move back by 90 whole seconds, which
        // leaves the start 0.4 ahead, so the period runs after the half-second step and ends at
        // 200 - 90 = 110.
        Values.SetUnlimitedLivesExpirationDate(now.AddMilliseconds(90_400), now.AddSeconds(200));
        Assert.False(Values.IsUnlimitedLives);

        StepSeconds(0.5f);
        Assert.True(Values.IsUnlimitedLives);
        Assert.Equal(now.AddSeconds(110), Values.UnlimitedLivesExpirationDate);
    }

    [Fact]
    public void ABoostersPeriodIsExtendedWhileItRunsAndBegunAnewAfterwards()
    {
        const BoosterType Hammer = BoosterType.Hammer;
        Values.AddMatch2BoosterCount(Hammer, 2);
        // A booster without a running period reports a negative time, not 0.
        Assert.True(Values.Match2BoosterUnlimitedRemainTime(Hammer) < 0);

        Values.SetMatch2BoosterUnlimited(Hammer, 100);
        Values.SetMatch2BoosterUnlimited(Hammer, 50);
        Values.RemoveMatch2BoosterCount(Hammer, 1);
        // 100 + 50 = 150 seconds, and the count stays at 2 because nothing is taken while the
        // period runs.
        Assert.Equal((2, 150), (Values.GetMatch2BoosterCount(Hammer), Values.Match2BoosterUnlimitedRemainTime(Hammer)));

        Clock.Skip(TimeSpan.FromDays(1));
        // More than are held leaves none: a count below that is one that no save may hold.
        Values.RemoveMatch2BoosterCount(Hammer, 3);
        Values.SetMatch2BoosterUnlimited(Hammer, 10);
        // The old period is long over, so the new one lasts 10 seconds and not 160. The entry
        // itself stays in the list with a count of 0.
        Assert.Equal((0, 10), (Assert.Single(Values.Boosters).Count, Values.Match2BoosterUnlimitedRemainTime(Hammer)));
    }

    /// <summary>Grants that would each carry a value past what a save may hold, were it not stopped at its most.</summary>
    private static readonly Dictionary<string, Action<GameValuesManager>> PastTheMost = new()
    {
        ["stars"] = values => values.AddStars(int.MaxValue),
        ["an unlimited booster"] = values => values.SetMatch2BoosterUnlimited(BoosterType.Hammer, int.MaxValue),
        ["unlimited lives"] = values => values.SetLivesUnlimitedDate(int.MaxValue),
        ["the level after the last"] = values => values.SetLevel(Bounds.Level + 1),
        ["the level of the instructions"] = values => values.SetLevelValue(int.MaxValue),
        ["a won level at the last"] = values =>
        {
            // At the last level both the unfinished mark, which is one above the current level,
            // and the win would step past the bound.
            values.SetLevel(Bounds.Level);
            values.SetUnfinishedLevel();
            values.IncrementLevel();
        },
    };

    /// <summary>
    /// Only the names go to xUnit, as a delegate cannot be serialized as test data; the test looks
    /// the action up again.
    /// </summary>
    public static TheoryData<string> Grants => [.. PastTheMost.Keys];

    [Theory]
    [MemberData(nameof(Grants))]
    public void AGrantPastTheMost_StopsThere_AndTheNextStartKeepsThePlayer(string grant)
    {
        PastTheMost[grant](Values);
        // Granted a second time, so that it also lands on a value already at its limit.
        PastTheMost[grant](Values);
        DataHandler.InvokeSaveData();
        Harness.Restart();

        // Three of the names contain "level" and must end at the bound; the other grants leave the
        // saved 12 alone.
        var level = grant.Contains("level") ? Bounds.Level : 12;
        Assert.Equal((level, 30, 2), (Values.CurrentLevel, Values.Coins, Values.Keys));
        // No set-aside file and no logged error mean that the restart accepted the save as it was
        // written.
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged", SearchOption.AllDirectories));
        Assert.Empty(Harness.Errors);
        Assert.InRange(Values.Data.UnfinishedLevel, -1, Bounds.Level);
        Assert.Equal(grant == "stars" ? Bounds.Count : 0, Values.Stars);
        var lives = Values.UnlimitedLivesExpirationDate - Values.UnlimitedLivesAddedDate;
        Assert.Equal(grant == "unlimited lives" ? Bounds.LongestSpan : TimeSpan.Zero, lives);
        // The other grants create no booster entry, so the duration is null and not zero.
        Assert.Equal(grant == "an unlimited booster" ? Bounds.LongestSpan : null, Values.GetBooster(BoosterType.Hammer)?.Duration);
    }

    [Fact]
    public void PeriodsThatTheServerMadeLongOrLate_AreNeitherCutByAGrantNorThrown()
    {
        var late = DateTime.MaxValue.AddDays(-1);
        // Starting a day before DateTime.MaxValue and lasting nine, this period has an end that no
        // DateTime can hold, so plain addition would throw; the answer is int.MaxValue instead.
        Values.Boosters.Add(new Booster { Type = BoosterType.Hammer, UnlimStartTime = late, Duration = TimeSpan.FromDays(9) });
        Assert.Equal((true, int.MaxValue), (Values.IsMatch2BoosterUnlimited(BoosterType.Hammer), Values.Match2BoosterExpirationTime(BoosterType.Hammer)));

        var now = DateHelper.TimeUtcNow;
        Values.SetUnlimitedLivesExpirationDate(now.AddDays(-1), now.AddYears(20));
        // The grant leaves the far expiration as it is, neither adding its minute nor cutting the
        // period to the limit for grants.
        Values.SetLivesUnlimitedDate(60);
        Assert.Equal(now.AddYears(20), Values.UnlimitedLivesExpirationDate);
    }

    [Fact]
    public void AWonLevelIsOnDiskAtOnceButCoinsWaitForTheNextSave()
    {
        Managers.Match2BridgeManager.OnLevelCompleteWithScore.Invoke(3);
        Values.IncrementLevel();
        Values.SetUnfinishedLevel();
        // Coins alone cause no save, so the kill loses these 70 and the next boot shows 30 again.
        // The level 13, its unfinished mark 14 and the 3 stars are already on disk.
        Values.AddCoins(70);
        Harness.Kill();
        Harness.Boot();

        Assert.Equal((13, 14, 3, 30), (Values.CurrentLevel, Values.Data.UnfinishedLevel, Values.Stars, Values.Coins));
    }

    [Fact]
    public void APlayerWithNoLevelAndNoKeyIsWipedButKeepsTheConsent()
    {
        Managers.PlayerPrefsManager.LevelAttemptCount = 4;
        // The empty progress carries neither level nor key, which triggers the wipe; the attempt
        // count of 4 goes with it.
        Values.Parse(new ClientProfile { GameProgress = new GameProgress() });
        Harness.Restart();

        Assert.False(File.Exists(Path.Combine(DataFolder, "Profile", "Rooms.json")));
        Assert.Equal((true, 0), (Managers.PlayerPrefsManager.IsPrivacyPolicyAccepted, Managers.PlayerPrefsManager.LevelAttemptCount));
        Assert.True(Managers.StartupManager.IsFirstStartup);
    }

    [Fact]
    public void TheDeskStaysNewWhileTheDossierIsUnread()
    {
        var settings = Managers.GameSettingsManager;
        foreach (var type in Enum.GetValues<InfoNoteType>())
            settings.AddAdditionalNoteCount(type);
        // Clears the desk's own count only, so the desk is listed as new below because of the
        // dossier.
        settings.ResetAdditionalNoteCount(InfoNoteType.Desk);
        Assert.Equal(8, _heard.Count);

        Harness.Restart();
        Assert.Equal(
            [InfoNoteType.Task, InfoNoteType.Desk, InfoNoteType.Collection, InfoNoteType.Dossier, InfoNoteType.SpecialCollection],
            Enum.GetValues<InfoNoteType>().Where(Managers.GameSettingsManager.HasNewAdditionalNote));
    }

    [Fact]
    public void PreferencesKeepLongNumbersAndALevelsCountersClearAlone()
    {
        var prefs = Managers.PlayerPrefsManager;
        prefs.SaveValue("big", long.MaxValue);
        prefs.SaveValue("word", "twelve");
        prefs.SaveValue("Moves Used", 9);
        prefs.SaveValue("Gross", 1.5f);
        prefs.SaveValue("Last level", 7);
        prefs.ClearLevelProgress();

        Assert.Equal((long.MaxValue, 0), (prefs.LoadLongValue("big"), prefs.LoadLongValue("word")));
        // The fallback is -1, so reading 0 shows that the counters were set to zero and not
        // deleted. "Last level" is not one of them and keeps its 7.
        Assert.Equal((0, 0), (Preferences.GetInt("Moves Used", -1), Preferences.GetFloat("Gross", -1)));
        Assert.Equal(7, prefs.LoadIntValue("Last level"));
    }
}
