using System.IO;
using System.Text;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// Spoils one save file of a player who has played, in its plain form before it is encrypted or in its bytes on disk, and
/// starts the game on it. Every round starts from the same folder, on the same clock and chances, and is compared with a start
/// on the whole folder: a file that the game reads must give the same player, but for what the spoilt file itself says of its
/// own section; a file that it refuses is set aside with a word and never written over, and every other section stays. A whole
/// start to the house, which logs in, must also have mended a refused section from the server's copy.
/// </summary>
public sealed class SaveFuzz : FuzzKind
{
    // Most rounds go only as far as the managers' loading; one in so many, drawn as the round's spoil is, runs the whole start-up to the house.
    private const int WholeStartEvery = 8;
    private const int LaunchSeed = 1;
    private const string DayNumberFile = "Profile/QuestData/CurrentDay.json";

    private static readonly SavedPlayer Player = AnswerFuzz.Player;

    private Dictionary<string, byte[]> _folder = [];
    private DateTime? _stoppedAt;
    private WholePlayer? _booted, _started;
    private WrittenRecords? _records;

    public override string Name => "save";

    /// <summary>The player is saved, pushed to the server and closed; the two starts on that folder are what rounds are held to.</summary>
    public override void Open(GameHarness game)
    {
        game.StartAs(Player);
        game.StepSeconds(2);
        Context.Managers.NetManager.SendFullProfile();
        game.StepSeconds(2);
        _records = WrittenRecords.OfTheGame();
        game.Quit();
        _folder = AnswerFuzz.Snapshot(game.DataFolder);
        _stoppedAt = game.StoppedAt;
        _booted = Launch(game, whole: false);
        game.Kill();
        AnswerFuzz.Restore(game.DataFolder, _folder);
        _started = Launch(game, whole: true);
        game.Kill();
    }

    public override bool Round(Mutator mutator, GameHarness game)
    {
        game.Kill();
        game.LaunchAgainAs(_stoppedAt, LaunchSeed);
        game.Install();
        AnswerFuzz.Restore(game.DataFolder, _folder);
        var names = _folder.Keys.Select(name => name.Replace('\\', '/'))
            .Where(name => !WholePlayer.IsServers(game.DataFolder, Path.Combine(game.DataFolder, name))).Order(StringComparer.Ordinal).ToList();
        var name = names[mutator.Random.Next(names.Count)];
        var path = Path.Combine(game.DataFolder, name);
        var unspoilt = File.ReadAllBytes(path);
        var spoilt = Spoil(mutator, unspoilt);
        mutator.Note(name);

        // A file that lacks only what its record may lack is read, with the record's defaults for what it lacks.
        var lacking = _records!.TypeOf(name) is { } type ? Lacking.Expected(WholePlayer.Plain(unspoilt), type, mutator.Left) : null;
        if (lacking is QuestsProgress day && !name.EndsWith($"QuestDay_{day.CurrentQuestDayId}.json", StringComparison.Ordinal))
            lacking = null;
        mutator.OnlyLacks = lacking != null;
        File.WriteAllBytes(path, spoilt);
        var errors = game.Errors.Count;

        var toPlay = mutator.Random.Next(WholeStartEvery) == 0;
        var after = Launch(game, toPlay);
        var refused = game.Errors.Count > errors;
        var reference = toPlay ? _started! : _booted!;
        var own = WholePlayer.SectionOfFile(name);
        var says = own != null && !refused
            && (lacking != null ? Says(own, lacking, after.Sections[own]) : Says(name, spoilt, own, after.Sections[own]));
        var told = game.Errors.Skip(errors).ToList();
        if (!refused && mutator.Wide is { } wide && _records!.TypeOf(name) is { } record)
            wide.CheckKeptBy(ReadOrNothing(WholePlayer.Plain(spoilt), record));
        game.Kill();

        // The day's number is only a pointer: the quest manager says so and works it out from the days saved, as it was.
        var mended = name == DayNumberFile && told.Any(error => error.Text.Contains("the last saved day is used", StringComparison.Ordinal));

        if (lacking != null && (refused || SetAside(path).Any()))
            throw new FuzzFault($"{name} lacked only what its record may lack, and was {(refused ? "refused" : "set aside")}.");

        foreach (var other in names.Where(other => other != name))
            if (!File.Exists(Path.Combine(game.DataFolder, other)))
                throw new FuzzFault($"Spoiling {name} cost {other} too.");

        // A file that the game would not take is kept for whoever can mend it, and never written over.
        var kept = (File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(spoilt))
            || SetAside(path).Any(aside => File.ReadAllBytes(aside).SequenceEqual(spoilt));
        if (!File.Exists(path) && !kept)
            throw new FuzzFault($"{name} is gone, and was not set aside.");
        if (refused && !kept && !mended)
            throw new FuzzFault($"{name} was refused and written over, with nothing kept of it.");
        if (refused && !SetAside(path).Any() && !told.Any(error => error.Text.Contains(Path.GetFileNameWithoutExtension(name), StringComparison.Ordinal)))
            throw new FuzzFault($"{name} was refused, but neither set aside nor named in the log.");

        // Refused, a section is lost to this run until the server's copy mends it, which only a whole start fetches.
        foreach (var section in WholePlayer.Differences(reference.Sections, after.Sections))
        {
            if (section == own && refused && !toPlay && !mended)
                continue;
            if (section == own && says)
                continue;

            // What the analytics report follows what the player now has, such as the stage of a room that the file opened; a step
            // that its own file no longer names is reported again.
            if (section == nameof(ClientProfile.Analytics) && !refused && (says || own == section))
                continue;

            // A day's file read without a quest that the story has opened gets it back, as new.
            if (section == nameof(ClientProfile.QuestsProgress) && own == section && !refused && name != DayNumberFile)
                continue;

            // Another day's number read brings that day's story: its characters, rooms and diary.
            if (name == DayNumberFile && says && section is nameof(ClientProfile.Characters) or nameof(ClientProfile.Rooms) or nameof(ClientProfile.Diary))
                continue;
            throw new FuzzFault($"Spoiling {name} ({(refused ? "refused" : "read")}) changed {section}{WholePlayer.Where(reference.Sections[section], after.Sections[section])}.");
        }

        return !refused;
    }

    /// <summary>Restores nothing: starts the game on what is in the folder, as every round does, and gives the player it finds.</summary>
    private WholePlayer Launch(GameHarness game, bool whole)
    {
        if (!game.IsRunning)
            game.LaunchAgainAs(_stoppedAt, LaunchSeed);
        if (whole)
        {
            StartToPlay(game);
            game.StepSeconds(2);
        }
        else
        {
            game.Boot();
        }

        return WholePlayer.Of(game.DataFolder);
    }

    /// <summary>Whether the section now holds what the record read from its file holds.</summary>
    private static bool Says(string section, object? record, string now)
    {
        var read = WholePlayer.Steady(section, Json.Write(record is PlayerData player ? player.SyncData : record));
        if (WholePlayer.Differences(new Dictionary<string, string> { [section] = read }, new Dictionary<string, string> { [section] = now }).Count == 0)
            return true;

        // A character that the story asks for and the file does not hold is added as new, after those that it holds.
        return section == nameof(ClientProfile.Characters) && Json.Read<List<Character>>(read) is { } held && Json.Read<List<Character>>(now) is { } characters
            && characters.Count > held.Count
            && WholePlayer.Differences(new Dictionary<string, string> { [section] = read }, new Dictionary<string, string> { [section] = Json.Write(characters[..held.Count]) }).Count == 0
            && characters[held.Count..].All(added => added is { RoomId: 0, State: 0 } && held.All(character => character.Id != added.Id));
    }

    /// <summary>Whether a file that was read says what its section now holds: a spoilt value that is in range is a value.</summary>
    private static bool Says(string name, byte[] spoilt, string section, string now)
    {
        // The day's number alone, in its file of its own; the day's own file holds the whole section.
        if (name == DayNumberFile)
            return Json.Read<QuestsProgress>(now) is { } quests && int.TryParse(WholePlayer.Plain(spoilt), out var day) && day == quests.CurrentQuestDayId;
        // The player's identity is kept in a local record around it.
        if (section == nameof(ClientProfile.QuestsProgress)
            && (Json.Read<QuestsProgress>(now) is not { } today || !name.EndsWith($"QuestDay_{today.CurrentQuestDayId}.json", StringComparison.Ordinal)))
            return false;
        var type = section == nameof(ClientProfile.General) ? typeof(PlayerData) : typeof(ClientProfile).GetProperty(section)!.PropertyType;
        try
        {
            return Says(section, Json.Read(WholePlayer.Plain(spoilt), type), now);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

    private static object? ReadOrNothing(string text, Type type)
    {
        try
        {
            return Json.Read(text, type, StoredTypes.Records);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>An encrypted file is spoilt before it is encrypted half the time, as a faulty save would write it.</summary>
    private static byte[] Spoil(Mutator mutator, byte[] file)
    {
        var text = Encoding.UTF8.GetString(file);
        var password = WholePlayer.Password;
        if (mutator.Random.Next(2) == 0 || Plain(text, password) is not { } plain)
            return CryptoHelper.IsEncrypted(text) ? mutator.Bytes(file) : mutator.Text(text);

        return Encoding.UTF8.GetBytes(CryptoHelper.Encrypt(Encoding.UTF8.GetString(mutator.Text(plain)), password));
    }

    // A short plain text, such as a number of four digits, has the look of an encrypted one.
    private static string? Plain(string text, string password)
    {
        try
        {
            return CryptoHelper.IsEncrypted(text) ? CryptoHelper.Decrypt(text, password) : null;
        }
        catch (Exception exception) when (exception is System.Security.Cryptography.CryptographicException or FormatException)
        {
            return null;
        }
    }

    /// <summary>To the house, or to the consent that a player who has lost the preferences is asked for again.</summary>
    private static void StartToPlay(GameHarness game)
    {
        game.Launch();
        game.StepUntil(
            () => Context.IsInit && (SystemDialogs.Current != null || Context.Managers.GameStateManager.Current == GameState.Renovation),
            seconds: 60,
            what: "the house, or a question");
    }

    private static IEnumerable<string> SetAside(string path) =>
        Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged*");
}
