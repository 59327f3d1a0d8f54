using System.IO;
using System.Reflection;
using System.Security.Cryptography;
using Newtonsoft.Json;
using Zennora.Game.Content;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Clubs.Social;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Features.Shop.Offers;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Settings;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Level;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.LocalServices.GameApi;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Playtest.Harness;

/// <summary>
/// Holds the game to what it wrote: every file of its save folders must read back whole and sound by the game's own reader,
/// with the record type that its manager loads, as the next start reads it; and every push of the profile must be a profile
/// that the game would take back from the server. Learnt from the managers of a game that runs in this process, it can look
/// at a folder once that game has ended, or at a folder that another program wrote.
/// </summary>
public sealed class WrittenRecords
{
    /// <summary>The push of the whole saved game, as the local server's router names it.</summary>
    public const string Push = "POST api/profile/client";

    private const string Extension = ".json", DayNumber = "CurrentDay";

    /// <summary>
    /// What the managers that load their record by hand load, where neither a section of the profile nor the manager's
    /// own type says it.
    /// </summary>
    private static readonly Dictionary<Type, Type> Loaded = new()
    {
        [typeof(UserManager)] = typeof(PlayerData),
        [typeof(GameSettingsManager)] = typeof(GameSettingsData),
        [typeof(DesignModelManager)] = typeof(DesignModelData),
        [typeof(Match2LevelAttemptsManager)] = typeof(LevelAttemptsData),
        [typeof(DossierDataManager)] = typeof(DossierData),
        [typeof(FacebookManager)] = typeof(FacebookLoginData),
        [typeof(AdvertisementManager)] = typeof(AdvertisementData),
        [typeof(OneTimeOfferManager)] = typeof(OneTimeOfferData),
        [typeof(PurchaseLedger)] = typeof(List<string>),
    };

    private static readonly MethodInfo ReadWholeOf = typeof(Json).GetMethod(nameof(Json.ReadWhole))!;

    // By the path in the data folder, with forward slashes and without the extension; a folder's ends with a slash.
    private readonly Dictionary<string, Type> _types;
    private readonly string[] _folders;

    private WrittenRecords(Dictionary<string, Type> types)
    {
        _types = types;
        _folders = [.. types.Keys.Select(key => key.Split('/')[0]).Distinct(StringComparer.Ordinal)];
    }

    /// <summary>What the last game that ran in this process taught; the managers' files are the same in every run.</summary>
    public static WrittenRecords? Learnt { get; private set; }

    /// <summary>
    /// The end of a run of a game in this process: it quits as closing the window does, with its saves, and gives every file
    /// of its save folders and every push among the calls that its local servers received that would not read back whole and
    /// sound. A game that is not running is started to learn its managers' files, and quit again.
    /// </summary>
    public static List<string> AfterRun(GameHarness game)
    {
        if (!game.IsRunning)
            game.Boot();
        var records = OfTheGame();
        game.Quit();
        return [.. records.FaultsOfFiles(game.DataFolder), .. FaultsOfPushes(game.Requests)];
    }

    /// <summary>Each manager's save file, and the type that it loads, from the game that runs in this process.</summary>
    /// <exception cref="InvalidOperationException">A manager saves a record whose type this check cannot tell.</exception>
    public static WrittenRecords OfTheGame() => Learnt = Learn();

    private static WrittenRecords Learn()
    {
        var managers = Context.Managers;
        var sections = ProfileSections.Gather(managers);
        var types = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var manager in managers.All.OfType<BaseDataManager>())
        {
            var folder = Path.GetRelativePath(ConstPath.APPLICATION, manager.PROFILE_PATH).Replace('\\', '/').TrimEnd('/');
            types[$"{folder}/{manager.DATA_NAME}"] = TypeOf(manager, sections)
                ?? throw new InvalidOperationException($"What {manager.GetType().Name} saves in {manager.DATA_NAME} is not known to the check.");
        }

        return new WrittenRecords(types);
    }

    /// <summary>Every file of the save folders that a start would not take, with the reader's reason; empty when there is none.</summary>
    public List<string> FaultsOfFiles(string dataFolder)
    {
        var faults = new List<string>();
        foreach (var folder in _folders.Select(folder => Path.Combine(dataFolder, folder)).Where(Directory.Exists))
        {
            foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var path = Path.GetRelativePath(dataFolder, file).Replace('\\', '/');
                if (path.Contains(Extension + ".damaged", StringComparison.Ordinal))
                    faults.Add($"{path}: a start found it damaged, and set it aside");
                else if (path.EndsWith(Extension, StringComparison.Ordinal) && FaultOf(path, File.ReadAllText(file)) is { } fault)
                    faults.Add($"{path}: {fault}");
            }
        }

        return faults;
    }

    /// <summary>Every push of the profile among the calls that would not come back whole and sound, by its number among the pushes.</summary>
    public static List<string> FaultsOfPushes(IEnumerable<Request> calls) =>
    [
        .. calls.Where(call => call.ToString() == Push)
            .Select((push, index) => FaultOfProfile(push.Body) is { } fault ? $"push {index + 1} ({Push}): {fault}" : null)
            .OfType<string>(),
    ];

    /// <summary>
    /// The last push of each player, as the local server of another program kept it in the data folder, when it would not come
    /// back whole and sound. That program's calls cannot be seen from here, one by one.
    /// </summary>
    public static List<string> FaultsOfKeptPushes(string dataFolder)
    {
        var players = Path.Combine(dataFolder, "LocalServer", "Players");
        if (!Directory.Exists(players))
            return [];
        return
        [
            .. Directory.GetFiles(players, "*" + Extension).Order(StringComparer.Ordinal)
                .Select(file => (File: file, Saved: Json.Read<Player>(File.ReadAllText(file))?.Saved))
                .Where(player => player.Saved != null)
                .Select(player => FaultOfProfile(Json.Write(player.Saved)) is { } fault
                    ? $"{Path.GetRelativePath(dataFolder, player.File).Replace('\\', '/')}, the last push kept: {fault}"
                    : null)
                .OfType<string>(),
        ];
    }

    /// <summary>The record type of a save file, by its path in the data folder ("Profile/Progress.json"); null for a file that no manager saves.</summary>
    public Type? TypeOf(string path)
    {
        var name = path.Replace('\\', '/');
        name = name.EndsWith(Extension, StringComparison.Ordinal) ? name[..^Extension.Length] : name;
        if (_types.TryGetValue(name, out var type))
            return type;

        // A manager that keeps a folder: the quests keep a file for each day, and the day's number beside them.
        var folder = name[..(name.LastIndexOf('/') + 1)];
        return _types.TryGetValue(folder, out var inFolder) && !name.EndsWith("/" + DayNumber, StringComparison.Ordinal) ? inFolder : null;
    }

    private string? FaultOf(string path, string file)
    {
        string text;
        try
        {
            text = SaveCipher.Plain(file);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException)
        {
            return $"it does not decrypt: {exception.Message}";
        }

        if (string.IsNullOrWhiteSpace(text))
            return "it holds nothing";

        // The day's number is read as a number, and only a day that a save can hold counts.
        if (path.EndsWith("/" + DayNumber + Extension, StringComparison.Ordinal) && _types.ContainsKey(path[..(path.Length - DayNumber.Length - Extension.Length)]))
            return int.TryParse(text, out var day) && day is >= 1 and <= Bounds.Day ? null : $"it holds no day: {Shorten(text)}";

        if (TypeOf(path) is not { } type)
            return "no manager of the game saves such a file";
        try
        {
            ReadWholeOf.MakeGenericMethod(type).Invoke(null, [text, StoredTypes.Records]);
            return null;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is JsonException refused)
        {
            return refused.Message;
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }

    private static string? FaultOfProfile(string body)
    {
        try
        {
            ProfileSections.Whole(Json.ReadWhole<ClientProfile>(body, StoredTypes.Records), ProfileSections.MayBeAbsent);
            return null;
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }

    /// <summary>
    /// The type that a manager loads: the one that a manager of a section or an event is made for, the section of the profile
    /// whose live record the manager holds, or else what it is known to load.
    /// </summary>
    private static Type? TypeOf(BaseDataManager manager, ClientProfile sections)
    {
        for (var type = manager.GetType(); type != null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() is var made
                && (made == typeof(ProfileSectionManager<>) || made == typeof(TournamentManager<,>)))
                return type.GetGenericArguments()[0];
        }

        foreach (var name in ProfileSections.Names)
        {
            var member = typeof(ClientProfile).GetProperty(name)!;
            var held = manager.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetIndexParameters().Length == 0 && property.PropertyType == member.PropertyType);
            if (member.GetValue(sections) is { } section && held.Any(property => ReferenceEquals(property.GetValue(manager), section)))
                return Loaded.GetValueOrDefault(manager.GetType()) ?? member.PropertyType;
        }

        return Loaded.GetValueOrDefault(manager.GetType());
    }

    private static string Shorten(string text) => text.Length > 40 ? text[..40] + "..." : text;
}
