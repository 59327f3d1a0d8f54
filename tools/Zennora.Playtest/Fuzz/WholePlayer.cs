using System.IO;
using System.Text;
using Newtonsoft.Json.Linq;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// All that a player has, as the fuzzer compares it: every section that the game gathers for the server, each written as
/// JSON, and the player's files in the data folder in their plain form (the local servers keep theirs apart).
/// </summary>
public sealed record WholePlayer(IReadOnlyDictionary<string, string> Sections, IReadOnlyDictionary<string, string> Files)
{
    /// <summary>The 19 sections that a manager owns, by their members' names in the profile.</summary>
    public static IReadOnlyList<string> Names => ProfileSections.Names;

    /// <summary>Those a profile may be without, whose local records then stay.</summary>
    public static IReadOnlyList<string> MayBeAbsent => ProfileSections.MayBeAbsent;

    /// <summary>
    /// Members that change by themselves, as the player only looks: the analytics' last window opened before the bank is set
    /// by any window, an error's too, the stages loaded, which each start adds to, and the moments at which the session began
    /// and the game was last seen (a start that meets a window on the way comes to them some frames later). They are left out of sections and files alike.
    /// </summary>
    public static IReadOnlyList<(string Section, string Member)> Volatile { get; } =
    [
        (nameof(ClientProfile.Analytics), nameof(AnalyticsReport.LastOpenedWindowTypeBeforeBank)),
        (nameof(ClientProfile.Analytics), nameof(AnalyticsReport.LastLoadedStageName)),
        (nameof(ClientProfile.Analytics), nameof(AnalyticsReport.LoadedStages)),
        (nameof(ClientProfile.General), nameof(General.AppStartTime)),
        (nameof(ClientProfile.General), nameof(General.AppLastSeenDate)),
    ];

    public static ClientProfile Gather() => ProfileSections.Gather(Context.Managers);

    public static WholePlayer Of(string dataFolder) => new(SectionsOf(Gather()), FilesOf(dataFolder));

    /// <summary>Each section of a profile as JSON; a section that is null is "null".</summary>
    public static Dictionary<string, string> SectionsOf(ClientProfile profile) =>
        Names.ToDictionary(name => name, name => Steady(name, Json.Write(SectionOf(profile, name))));

    /// <summary>The text without the volatile members of the section or file named.</summary>
    public static string Steady(string name, string text)
    {
        var members = Volatile.Where(member => name.Contains(member.Section, StringComparison.Ordinal)).ToList();
        if (members.Count == 0 || Parsed(text) is not JObject record)
            return text;
        members.ForEach(member => record.Remove(member.Member));
        return record.ToString(Newtonsoft.Json.Formatting.None);
    }

    public static object? SectionOf(ClientProfile profile, string name) => typeof(ClientProfile).GetProperty(name)!.GetValue(profile);

    /// <summary>The player's files by their paths in the data folder, decrypted where they are: the cipher's bytes change with every write.</summary>
    public static Dictionary<string, string> FilesOf(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => !IsServers(folder, file))
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), file => Steady(file, Plain(File.ReadAllBytes(file))), StringComparer.Ordinal);

    /// <summary>The section that a save file of the data folder holds, or is a part of (the quests' days); null for the others.</summary>
    public static string? SectionOfFile(string path)
    {
        if (!path.StartsWith("Profile/", StringComparison.Ordinal))
            return null;
        if (path.StartsWith("Profile/QuestData/", StringComparison.Ordinal))
            return nameof(ClientProfile.QuestsProgress);
        var name = Path.GetFileName(path).Split('.')[0];
        return name switch
        {
            "Progress" => nameof(ClientProfile.GameProgress),
            "Tutorial" => nameof(ClientProfile.TutorialProgress),
            "CharactersMemory" => nameof(ClientProfile.Characters),
            "PayerStatus" => nameof(ClientProfile.PaymentStatus),
            _ => Names.Contains(name) ? name : null,
        };
    }

    public static bool IsServers(string folder, string file) =>
        Path.GetRelativePath(folder, file).StartsWith("LocalServer", StringComparison.Ordinal);

    /// <summary>The saves' cipher's, learnt from the settings of the first game that runs, so that files can be read after it ends.</summary>
    public static string Password => field ??= AppSettings.Get("saveCipher.password");

    /// <summary>The text of a file, decrypted if it is encrypted; bytes that are neither are kept as Base64.</summary>
    public static string Plain(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        try
        {
            return CryptoHelper.IsEncrypted(text) ? CryptoHelper.Decrypt(text, Password) : text;
        }
        catch (Exception exception) when (exception is System.Security.Cryptography.CryptographicException or FormatException)
        {
            return text;
        }
    }

    /// <summary>The names of the sections, and of the files, that differ from the other's; a file that came or went counts.</summary>
    public static List<string> Differences(IReadOnlyDictionary<string, string> before, IReadOnlyDictionary<string, string> after) =>
    [
        .. before.Keys.Union(after.Keys).Order(StringComparer.Ordinal)
            .Where(key => !before.TryGetValue(key, out var was) || !after.TryGetValue(key, out var now) || !JToken.DeepEquals(Parsed(was), Parsed(now))),
    ];

    /// <summary>The first place where two sections' JSON differ, for the report.</summary>
    public static string Where(string before, string after)
    {
        if (Parsed(before) is not JToken was || Parsed(after) is not JToken now)
            return "";
        var (left, right) = (Leaves(was), Leaves(now));
        var path = left.Keys.Union(right.Keys).FirstOrDefault(key => left.GetValueOrDefault(key) != right.GetValueOrDefault(key));
        return path == null ? "" : $" ({path}: {Short(left.GetValueOrDefault(path))} -> {Short(right.GetValueOrDefault(path))})";
    }

    private static Dictionary<string, string> Leaves(JToken json) => json is JContainer container
        ? container.DescendantsAndSelf().OfType<JValue>().ToDictionary(value => value.Path, value => value.ToString(Newtonsoft.Json.Formatting.None))
        : new() { [""] = json.ToString(Newtonsoft.Json.Formatting.None) };

    private static string Short(string? text) => text is { Length: > 40 } ? text[..40] + "..." : text ?? "nothing";

    private static JToken? Parsed(string text)
    {
        try
        {
            return JToken.Parse(text);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return new JValue(text);
        }
    }
}
