using System.IO;
using Zennora.Game.Content;
using Zennora.Game.Flow.Settings;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;

namespace Zennora.Playtest.Harness;

/// <summary>Someone who has played before: has consented, and has the first room open.</summary>
/// <param name="Level">The last level won. With 0 and no keys the game would wipe the saves, as it does for a real player.</param>
public sealed record SavedPlayer(int Level = 5, int Coins = 1000, int Keys = 1, int Lives = 5, int Stars = 0, int Day = 1)
{
    /// <summary>How many of every booster.</summary>
    public int Boosters { get; init; }

    /// <summary>Any other save files, by their managers' data names. They replace those that would be written anyway.</summary>
    public Dictionary<string, object> Saves { get; init; } = [];

    /// <summary>Writes the player into the data folder of a game that is installed, but not started.</summary>
    public void Write()
    {
        Preferences.SetInt(PlayerPrefsManager.PrivacyPolicyKey, 1);
        Save("Rooms", new List<Room> { new() { Id = 1 } });
        Save("QuestData/CurrentDay", Day);

        var boosters = Enum.GetValues<BoosterType>().Select(type => new Booster { Type = type, Count = Boosters });
        Save("Progress", new GameProgress
        {
            CurrentLevel = Level,
            Coins = Coins,
            Keys = Keys,
            Lives = Lives,
            LivesRestoringTime = Clock.UtcNow,
            TotalStars = Stars,
            Boosters = [.. boosters.Where(booster => booster.Count > 0)],
        });

        // The renovation lessons are behind such a player; a test may save another record.
        Save("Tutorial", new TutorialProgress { Steps = [-1, -2, -3, -4, -5, -6] });

        foreach (var (name, record) in Saves)
            Save(name, record);
    }

    private static void Save(string name, object record) => LocalDataManager.SaveData(
        Path.Combine(ConstPath.APPLICATION, "Profile", name), LocalDataManager.Serialize(record), useEncrypt: false);
}
