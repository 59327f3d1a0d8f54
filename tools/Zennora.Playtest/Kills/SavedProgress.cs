using System.IO;
using Zennora.Game.Flow.Settings;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Platform.Automation;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Kills;

/// <summary>The figures of a player's progress, as the game reads them from its data folder.</summary>
/// <param name="Lessons">Lessons passed.</param>
/// <param name="Quests">Quests done on the current day.</param>
/// <param name="StarChests">Star chests opened: each is a reward claimed.</param>
public sealed record SavedProgress(int Level, int Coins, int Keys, int Stars, int Day, int Quests, int Lessons, int StarChests)
{
    private const float MostSeconds = 30;

    /// <summary>What a player who has not consented has: nothing is saved before that.</summary>
    public static readonly SavedProgress None = new(0, 0, 0, 0, 0, 0, 0, 0);

    public static readonly object OneAtATime = new();

    /// <summary>
    /// Starts the game in this process on a copy of the folder, as far as its house, and reads what it loaded. The copy
    /// goes afterwards, so the folder is left as it was.
    /// </summary>
    /// <returns>Null with <paramref name="why"/> when the game cannot start on it.</returns>
    public static SavedProgress? Read(string folder, int seed, out string why)
    {
        lock (OneAtATime)
        {
            var copy = Directory.CreateTempSubdirectory("zennora-saved-").FullName;
            try
            {
                Copy(folder, copy);
                using var game = new GameHarness(seed, copy);
                game.Boot();
                WrittenRecords.OfTheGame();
                if (Preferences.GetInt(PlayerPrefsManager.PrivacyPolicyKey) == 0)
                {
                    why = "";
                    return None;
                }

                // A player who has not seen the intro through sees it again.
                game.StepUntil(() =>
                {
                    if (SceneTree.Find(GameHarness.SkipButton) is { } skip && SceneTree.IsTappable(skip) && Hand.IsIdle)
                        Hand.Tap(skip);
                    return Context.IsInit && Context.Managers.GameStateManager.Current == GameState.Renovation;
                }, MostSeconds, "the house");
                game.StepSeconds(1);
                why = game.DescribeErrors();
                return game.Errors.Count > 0 ? null : Now();
            }
            catch (Exception exception)
            {
                why = $"{exception}";
                return null;
            }
            finally
            {
                Directory.Delete(copy, recursive: true);
            }
        }
    }

    /// <summary>The figures of the game that runs in this process.</summary>
    public static SavedProgress Now()
    {
        var managers = Context.Managers;
        var values = managers.GameValuesManager;
        return new SavedProgress(
            values.CurrentLevel, values.Coins, values.Keys, values.Stars, managers.QuestDataManager.CurrentQuestDayId,
            managers.QuestDataManager.GetCurrentCompletedQuestCount(), managers.TutorialManager.Data.Steps.Count,
            managers.StarChestManager.OpenedChestsCount);
    }

    /// <summary>What of the earlier progress this one has lost; empty when none. Coins and keys are spent, so only they may fall.</summary>
    public IEnumerable<string> LossesSince(SavedProgress earlier)
    {
        if (Level < earlier.Level)
            yield return $"level {earlier.Level} -> {Level}";
        if ((Day, Quests).CompareTo((earlier.Day, earlier.Quests)) < 0)
            yield return $"quests day {earlier.Day} {earlier.Quests} -> day {Day} {Quests}";
        if (Lessons < earlier.Lessons)
            yield return $"lessons {earlier.Lessons} -> {Lessons}";
        if (StarChests < earlier.StarChests)
            yield return $"star chests {earlier.StarChests} -> {StarChests}";
        if (Stars < earlier.Stars)
            yield return $"stars {earlier.Stars} -> {Stars}";
    }

    private static void Copy(string from, string to)
    {
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // The lock belongs to the program that held the folder.
            if (Path.GetFileName(file) != "zennora.lock")
                File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
