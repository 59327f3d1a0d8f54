using System.IO;
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Kills;

/// <summary>The player's values as the progress file on disk holds them, read while a program may still be writing the folder.</summary>
/// <param name="Lives">Those left, unlimited lives aside.</param>
public sealed record SavedValues(int Level, int Coins, int Keys, int Stars, int Lives)
{
    /// <summary>Where a start shows more than the file held: a reward that a start grants again. Empty when none.</summary>
    public IEnumerable<string> Doubled(SavedProgress started)
    {
        // Such a player starts over, with the start values.
        if (Level == 0 && Keys == 0)
            yield break;
        if (started.Level > Level)
            yield return $"level {Level} saved, {started.Level} after the start";
        if (started.Stars > Stars)
            yield return $"stars {Stars} saved, {started.Stars} after the start";
        if (started.Coins > Coins)
            yield return $"coins {Coins} saved, {started.Coins} after the start";
        if (started.Keys > Keys)
            yield return $"keys {Keys} saved, {started.Keys} after the start";
    }
}

/// <summary>
/// Looks at the files that hold progress: the values, the quests, the chests and the lessons. Each look says whether one of them
/// has been written with something new since the look before, so that a kill can come just after such a save.
/// </summary>
public sealed class SavedFiles(string folder)
{
    private static readonly string[] Watched = ["Progress.json", "StarChest.json", "TreasureChest.json", "Tutorial.json", "QuestData"];

    private Dictionary<string, string> _seen = [];

    private string Profile => Path.Combine(folder, "Profile");

    /// <summary>True when a watched file changed since the last look, its values aside from the level being played.</summary>
    public bool Changed()
    {
        var now = Look();
        var changed = now.Count != _seen.Count || now.Any(file => !_seen.TryGetValue(file.Key, out var before) || before != file.Value);
        _seen = now;
        return changed;
    }

    /// <summary>Null when there is no progress file, or it cannot be read as one.</summary>
    public SavedValues? Values()
    {
        try
        {
            return Plain(Path.Combine(Profile, "Progress.json")) is { } text && JObject.Parse(text) is var record
                ? new SavedValues(
                    (int)record["CurrentLevel"]!, (int)record["Coins"]!, (int)record["Keys"]!, (int)record["TotalStars"]!, (int)record["Lives"]!)
                : null;
        }
        catch (Exception exception) when (exception is IOException or FormatException or CryptographicException
            or Newtonsoft.Json.JsonException or ArgumentException or NullReferenceException)
        {
            return null;
        }
    }

    private Dictionary<string, string> Look()
    {
        var seen = new Dictionary<string, string>();
        if (!Directory.Exists(Profile))
            return seen;

        foreach (var name in Watched)
        {
            var path = Path.Combine(Profile, name);
            var files = Directory.Exists(path) ? Directory.GetFiles(path) : File.Exists(path) ? [path] : [];
            foreach (var file in files.Where(file => file.EndsWith(".json", StringComparison.Ordinal)))
            {
                try
                {
                    seen[file] = Summary(file);
                }
                catch (Exception exception) when (exception is IOException or FormatException or CryptographicException or Newtonsoft.Json.JsonException)
                {
                    seen[file] = "unreadable";
                }
            }
        }

        return seen;
    }

    // What of a file counts as progress: not the level under way, the lives or the dates.
    private string Summary(string file)
    {
        var text = Plain(file) ?? "";
        var record = text.TrimStart().StartsWith('{') ? JObject.Parse(text) : null;
        return Path.GetFileName(file) switch
        {
            "Progress.json" => Values() is { } values ? $"{values with { Lives = 0 }}" : "",
            "Tutorial.json" => $"{(record?["Steps"] as JArray)?.Count}",
            "StarChest.json" => $"{record?["OpenedChestsCount"]}",
            "TreasureChest.json" => $"{record?["ChestLevelReadyToOpen"]} {record?["EventWasPassed"]}",
            _ when record?["Quests"] is JArray quests => $"{quests.Count(quest => quest["IsCompleted"]?.Type == JTokenType.Boolean && (bool)quest["IsCompleted"]!)}",
            _ => text,
        };
    }

    private static string? Plain(string path) => File.Exists(path) ? SaveCipher.Plain(File.ReadAllText(path)) : null;
}
