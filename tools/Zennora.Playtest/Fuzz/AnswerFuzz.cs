using System.IO;
using System.Text;
using Newtonsoft.Json.Linq;
using Zennora.Game.Flow.Settings;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Net;
using Zennora.Game.Net.Profile;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// Spoils one answer of the local servers on its way into a game in the house, for a call that the game makes as it plays.
/// Every round starts from the same saved player, on the same clock and chances, so that it depends only on the seed and its
/// number. The game must go on; a profile that it takes must leave exactly what it says, and any other answer must leave the
/// whole player (every section, every file) as it was, but for the sections that its call may change.
/// </summary>
public sealed class AnswerFuzz : FuzzKind
{
    private const string GetProfile = "GET api/profile/client", PostProfile = "POST api/profile/client";

    // Each round's launch draws the same chances; the opening's own launches may draw others.
    private const int LaunchSeed = 1;

    /// <summary>
    /// The calls, the sections that their answers may change, and how. Whatever is not named must stay as it was. The server's
    /// profile and the instructions hand out rewards; the instructions also set the level and the keys and play the story on
    /// to a day; the design model brings the events; the club answers the club; the segment the payer status.
    /// </summary>
    private static readonly (string Route, Action<NetManager> Call, string[] MayChange)[] Calls =
    [
        ("GET api/profile/server", net => net.GetServerProfile(), Rewarded),
        (GetProfile, net => net.GetFullProfile(), []),
        (GetProfile, net => net.GetFullProfile(), []),
        (PostProfile, net => net.SendFullProfile(), []),
        ("api/settings/design", net => net.GetDesignModel(), [.. Events]),
        ("api/instructions", net => net.GetServerInstructions(), [.. Rewarded, .. Story]),
        ("api/clan/my", net => net.MyClubStatus(), [nameof(ClientProfile.Club)]),
        ("api/clan/sample", net => net.ClubsList(), [nameof(ClientProfile.Club)]),
        ("api/clan/search", net => net.ClubsSearch("a"), [nameof(ClientProfile.Club)]),
        ("api/clan/top", net => net.ClubTop(), [nameof(ClientProfile.Club)]),
        ("api/profile/top", net => net.TopPlayers(), []),
        ("api/inbox/get", net => net.GetInbox(), [nameof(ClientProfile.LivesInbox)]),
        ("api/clan/log", net => net.ClubLog(), [nameof(ClientProfile.Club)]),
        ("api/clan/join/list", net => net.ClubJoinList(), [nameof(ClientProfile.Club)]),
        ("advertise.init", net => net.GetUserExpensiveStatus(), [nameof(ClientProfile.PaymentStatus)]),
    ];

    private static string[] Rewarded => [nameof(ClientProfile.GameProgress), nameof(ClientProfile.Analytics), nameof(ClientProfile.StarChest)];

    private static string[] Story =>
    [
        nameof(ClientProfile.QuestsProgress), nameof(ClientProfile.Rooms), nameof(ClientProfile.Characters), nameof(ClientProfile.Diary),
        nameof(ClientProfile.TutorialProgress), nameof(ClientProfile.DailyTasks),
    ];

    private static string[] Events =>
    [
        nameof(ClientProfile.TreasureChest), nameof(ClientProfile.SeasonEvent), nameof(ClientProfile.MultiOffer),
        nameof(ClientProfile.StarterPack), nameof(ClientProfile.PromoPack), nameof(ClientProfile.WheelOfFortune),
    ];

    private static readonly int[] Statuses = [200, 200, 200, 200, 201, 204, 400, 401, 404, 500];

    /// <summary>On the second day, with the lessons of the house and of the quests' window behind it, as such a player has them.</summary>
    public static SavedPlayer Player { get; } = new(Level: 12, Coins: 4321, Keys: 3, Stars: 17, Day: 2)
    {
        Boosters = 2,
        Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -4, -5, -6], TaskWindowCompleted = true } },
    };

    private const string Migration = "POST api/profile/migrate";

    // One round in so many is a player of the old format's first start, whose saves the server turns into a profile.
    private const int MigrationEvery = 8;

    /// <summary>The files of an old version's player, as in the migration's tests: a name, a level, coins and a booster.</summary>
    private static readonly Dictionary<string, string> OldSave = new()
    {
        ["PlayerData.json"] = """{"sync":{"name":"Oldtimer"}}""",
        ["GameValuesData.json"] = """{"cl":5,"c":77,"m2b":{"Hammer":{"c":2}}}""",
    };

    private Dictionary<string, byte[]> _folder = [], _oldFolder = [];
    private DateTime? _stoppedAt;
    private WholePlayer? _start, _migrated;

    public override string Name => "answer";

    /// <summary>The player is saved, its profile pushed to the server, and the game closed: each round restores that folder.</summary>
    public override void Open(GameHarness game)
    {
        game.StartAs(Player);
        game.StepSeconds(3);
        Context.Managers.NetManager.SendFullProfile();
        game.StepSeconds(2);
        game.Quit();
        _folder = Snapshot(game.DataFolder);
        _stoppedAt = game.StoppedAt;
        _start = StartRound(game);
        game.Kill();

        Restore(game.DataFolder, []);
        game.Install();
        Preferences.SetInt(PlayerPrefsManager.PrivacyPolicyKey, 1);
        Preferences.Save();
        foreach (var (name, text) in OldSave)
            File.WriteAllText(Path.Combine(game.DataFolder, name), text);
        game.Kill();
        _oldFolder = Snapshot(game.DataFolder);
        _migrated = Migrate(game);
        game.Kill();
    }

    public override bool Round(Mutator mutator, GameHarness game)
    {
        if (mutator.Random.Next(MigrationEvery) == 0)
            return MigrationRound(mutator, game);

        var before = StartRound(game);
        if (WholePlayer.Differences(_start!.Sections, before.Sections) is [var moved, ..])
            throw new FuzzFault($"The round did not start as every round does: {moved}{WholePlayer.Where(_start.Sections[moved], before.Sections[moved])}.");

        var (route, call, mayChange) = Calls[mutator.Random.Next(Calls.Length)];
        var status = Statuses[mutator.Random.Next(Statuses.Length)];
        string? sent = null, whole = null;
        game.Faults.On(route, Fault.Changed(answer =>
        {
            var body = whole = Encoding.UTF8.GetString(answer.Body);
            sent = route == GetProfile && mutator.Random.Next(3) == 0 && mutator.Partial(body) is { } partial
                ? partial
                : Encoding.UTF8.GetString(mutator.Text(body));
            return answer with { Status = status == 200 ? answer.Status : status, Body = Encoding.UTF8.GetBytes(sent) };
        }), times: 1);

        var errors = game.Errors.Count;
        call(Context.Managers.NetManager);
        game.StepSeconds(3);
        game.Faults.Clear();
        mutator.Note(sent != null ? $"{route} {status}" : $"{route}, never asked");
        Context.Managers.WindowsManager.CloseAll();
        game.StepSeconds(0.5f);

        var refused = game.Errors.Count > errors;
        var after = WholePlayer.Of(game.DataFolder);

        // A profile that lacks only what its records may lack is a profile to take, with the defaults for what it lacks.
        var lacking = route == GetProfile && sent != null && status == 200
            ? Lacking.Expected(whole!, typeof(ClientProfile), mutator.Left, WholePlayer.MayBeAbsent) as ClientProfile
            : null;
        mutator.OnlyLacks = lacking != null;
        if (lacking != null && refused)
            throw new FuzzFault("A profile that lacked only what its records may lack was refused.");
        if (route == GetProfile && sent != null && status == 200 && !refused)
            CheckTaken(game, sent, lacking, mutator.Wide, before, after);
        else
            CheckKept(route, mayChange, before, after, mutator);
        game.Kill();
        return true;
    }

    /// <summary>
    /// The migration's answer spoilt. Taken, each section that it has must be as it says (the day's quests, which the manager
    /// works out from the values, and the lesson of the quests' window aside), and those it lacks as the clean migration left
    /// them: the old save's progress may not be lost. Refused, the migration stays owed: the next start, unspoilt, ends where the clean
    /// one did, and the old save is still there.
    /// </summary>
    private bool MigrationRound(Mutator mutator, GameHarness game)
    {
        var status = Statuses[mutator.Random.Next(Statuses.Length)];
        string? sent = null, whole = null;
        game.Faults.On(Migration, Fault.Changed(answer =>
        {
            var body = whole = Encoding.UTF8.GetString(answer.Body);
            sent = mutator.Random.Next(3) == 0 && mutator.Partial(body) is { } partial ? partial : Encoding.UTF8.GetString(mutator.Text(body));
            return answer with { Status = status == 200 ? answer.Status : status, Body = Encoding.UTF8.GetBytes(sent) };
        }), times: 1);

        var errors = game.Errors.Count;
        var after = Migrate(game);
        game.Faults.Clear();
        mutator.Note(sent != null ? $"{Migration} {status}" : $"{Migration}, never asked");
        var refused = game.Errors.Count > errors;
        if (sent == null)
            throw new FuzzFault("The old save was not migrated.");

        // Within its sections: which sections the old save needs is the migration's own question, judged as any spoil.
        var lacking = status == 200 ? Lacking.Expected(whole!, typeof(ClientProfile), mutator.Left) as ClientProfile : null;
        mutator.OnlyLacks = lacking != null;
        if (lacking != null && refused)
            throw new FuzzFault("A migration's answer that lacked only what its records may lack was refused.");

        if (!refused && status == 200)
        {
            var answer = lacking ?? Json.Read<ClientProfile>(sent)!;
            mutator.Wide?.CheckKeptBy(answer);
            var said = WholePlayer.SectionsOf(answer);
            foreach (var name in WholePlayer.Names.Where(name => name is not (nameof(ClientProfile.QuestsProgress) or nameof(ClientProfile.TutorialProgress))))
            {
                // A section that the answer lacks keeps the local record, which a player of the old format has only in the
                // old save: lacking one that the clean answer had, it must still end as the clean migration left it.
                var absent = WholePlayer.SectionOf(answer, name) == null;
                var expected = absent ? _migrated!.Sections[name] : said[name];

                // The lives fill up with the clock on the way to the house, where a level that the answer has under way is given up.
                if (name == nameof(ClientProfile.GameProgress) && Json.Read<GameProgress>(expected) is { } progress
                    && Json.Read<GameProgress>(after.Sections[name]) is { } now)
                {
                    (progress.Lives, progress.LivesRestoringTime) = (now.Lives, now.LivesRestoringTime);
                    if (progress.UnfinishedLevel > 0)
                        progress.UnfinishedLevel = -1;
                    expected = Json.Write(progress);
                }

                // The start passes its own loading steps after the answer is taken, and records each once.
                // The text, not the record: the members that change by themselves are left out of it.
                if (name == nameof(ClientProfile.Analytics) && JObject.Parse(expected)[nameof(AnalyticsReport.PassedTutorialSteps)] is JArray steps
                    && Json.Read<AnalyticsReport>(after.Sections[name]) is { } seen && Json.Read<AnalyticsReport>(_migrated!.Sections[name]) is { } clean)
                {
                    var had = steps.Values<string>().ToHashSet();
                    foreach (var step in seen.PassedTutorialSteps.Where(step => !had.Contains(step) && clean.PassedTutorialSteps.Contains(step)))
                        steps.Add(step);
                    expected = steps.Root.ToString(Newtonsoft.Json.Formatting.None);
                }

                if (WholePlayer.Differences(new Dictionary<string, string> { [name] = expected }, new Dictionary<string, string> { [name] = after.Sections[name] }).Count > 0)
                    throw new FuzzFault(absent
                        ? $"The migration's answer lacked {name}, and was taken: the old save's {name} is lost{WholePlayer.Where(expected, after.Sections[name])}."
                        : $"The migration's answer was taken, but {name} is not what it said{WholePlayer.Where(expected, after.Sections[name])}.");
            }

            return true;
        }

        if (OldSave.Keys.FirstOrDefault(name => !File.Exists(Path.Combine(game.DataFolder, name))) is { } lost)
            throw new FuzzFault($"The migration's answer was refused, and the old save's {lost} is gone.");
        // A session's refusal is renewed and the migration sent again at once, unspoilt: then it is done in this run.
        if (File.Exists(Path.Combine(game.DataFolder, "PlayerData.migrated")))
        {
            if (WholePlayer.Differences(_migrated!.Sections, after.Sections) is [var other, ..])
                throw new FuzzFault($"The migration's answer was refused and sent again, and left another {other}{WholePlayer.Where(_migrated.Sections[other], after.Sections[other])}.");
            return true;
        }

        var left = WholePlayer.Differences(
            _oldFolder.Where(file => !file.Key.StartsWith("LocalServer", StringComparison.Ordinal)).ToDictionary(file => file.Key.Replace('\\', '/'), file => WholePlayer.Plain(file.Value)),
            WholePlayer.FilesOf(game.DataFolder));
        var again = Migrate(game, restore: false);
        if (WholePlayer.Differences(_migrated!.Sections, again.Sections) is [var moved, ..])
            throw new FuzzFault($"The migration's answer was refused, and the next start left another {moved}{WholePlayer.Where(_migrated.Sections[moved], again.Sections[moved])}; the refused start had left {string.Join(", ", left)}.");
        return true;
    }

    /// <summary>The old player's first start, to the house or to the window that a refused answer brings.</summary>
    private WholePlayer Migrate(GameHarness game, bool restore = true)
    {
        game.Kill();
        if (restore)
            Restore(game.DataFolder, _oldFolder);
        game.LaunchAgainAs(_stoppedAt, LaunchSeed);
        var errors = game.Errors.Count;
        game.Launch();
        // A player whose answer left no progress is taken for a new one, and is not taken to the house.
        for (var frame = 0; frame < 20 * Clock.FramesPerSecond; frame++)
        {
            if (game.Errors.Count > errors || Context.IsInit && Context.Managers.GameStateManager.Current == GameState.Renovation)
                break;
            game.Step();
        }

        game.StepSeconds(3);
        return WholePlayer.Of(game.DataFolder);
    }

    /// <summary>Restores the player's folder, and starts the game on it as every round does, to the house.</summary>
    private WholePlayer StartRound(GameHarness game)
    {
        game.Kill();
        Restore(game.DataFolder, _folder);
        game.LaunchAgainAs(_stoppedAt, LaunchSeed);
        game.Start();
        game.StepSeconds(3);
        return WholePlayer.Of(game.DataFolder);
    }

    /// <summary>
    /// A profile that was taken must have been whole, and the player must now be what it says: each section as the answer has
    /// it, but for those that may be absent, which keep the player's own when they are, and the day's quests, of which the
    /// quest manager keeps the current day's. What is on disk must give the same player at the next start.
    /// </summary>
    /// <param name="lacking">What the answer must be read as when it lacks only what its records may lack; null for another spoil.</param>
    /// <param name="wide">The number wider than 32 bits that the spoil wrote, if it wrote one.</param>
    private static void CheckTaken(GameHarness game, string sent, ClientProfile? lacking, WideNumber? wide, WholePlayer before, WholePlayer after)
    {
        var json = JObject.Parse(sent);
        if (WholePlayer.Names.Except(WholePlayer.MayBeAbsent).FirstOrDefault(name => json[name] is null or { Type: JTokenType.Null }) is { } missing)
            throw new FuzzFault($"A profile without {missing} was taken.");

        var answer = lacking ?? Json.Read<ClientProfile>(sent)!;
        wide?.CheckKeptBy(answer);

        // The lesson of the quests' window counts as done for a player past the first day's quests (TutorialManager.CheckTutorials).
        if (answer.TutorialProgress is { TaskWindowCompleted: false } lessons && Context.Managers.TutorialManager.Data.TaskWindowCompleted
            && answer.QuestsProgress is { } day && (day.CurrentQuestDayId > 1 || day.CurrentQuestDayId == 1 && !Context.Managers.QuestDataManager.CheckQuestState(1)))
            lessons.TaskWindowCompleted = true;

        // The quest manager keeps only the quests of the day that the record is on.
        if (answer.QuestsProgress is { } story)
            story.Quests = story.Quests.FindAll(quest => quest.DayId == story.CurrentQuestDayId);

        // Lives whose time to come back has passed come back as the answer is taken.
        if (answer.GameProgress is { } values && Json.Read<GameProgress>(after.Sections[nameof(ClientProfile.GameProgress)]) is { } now
            && values.LivesRestoringTime <= Clock.UtcNow && now.Lives > values.Lives)
            (values.Lives, values.LivesRestoringTime) = (now.Lives, now.LivesRestoringTime);
        var said = WholePlayer.SectionsOf(answer);
        foreach (var name in WholePlayer.Names)
        {
            var expected = WholePlayer.SectionOf(answer, name) == null && WholePlayer.MayBeAbsent.Contains(name) ? before.Sections[name] : said[name];
            if (WholePlayer.Differences(new Dictionary<string, string> { [name] = expected }, new Dictionary<string, string> { [name] = after.Sections[name] }).Count > 0)
                throw new FuzzFault($"A profile was taken, but {name} is not what it said{WholePlayer.Where(expected, after.Sections[name])}.");
        }

        // A player at level 0 without keys is a new one, whose saves the next start clears (GameValuesManager.CheckResetProgress).
        if (answer.GameProgress is { CurrentLevel: 0, Keys: 0 })
            return;

        game.Kill();
        game.Boot();
        var read = WholePlayer.Of(game.DataFolder);
        if (WholePlayer.Differences(after.Sections, read.Sections) is [var lost, ..])
            throw new FuzzFault($"A profile was taken, but the saves give another {lost} at the next start{WholePlayer.Where(after.Sections[lost], read.Sections[lost])}.");
    }

    /// <summary>Everything as it was, but the sections that the call may change, and their files.</summary>
    private static void CheckKept(string route, string[] mayChange, WholePlayer before, WholePlayer after, Mutator mutator)
    {
        if (WholePlayer.Differences(before.Sections, after.Sections).FirstOrDefault(name => !mayChange.Contains(name)) is { } changed)
            throw new FuzzFault($"The answer of {route} ({mutator.Last}) changed {changed}{WholePlayer.Where(before.Sections[changed], after.Sections[changed])}.");
        if (WholePlayer.Differences(before.Files, after.Files).FirstOrDefault(file => !mayChange.Contains(WholePlayer.SectionOfFile(file) ?? "")) is { } written)
            throw new FuzzFault($"The answer of {route} ({mutator.Last}) changed the file {written}{WholePlayer.Where(before.Files.GetValueOrDefault(written, "nothing"), after.Files.GetValueOrDefault(written, "nothing"))}.");

        // Rewards may only add; support's instructions may also take keys back, down to none.
        var (was, now) = (Json.Read<GameProgress>(before.Sections[nameof(ClientProfile.GameProgress)])!, Json.Read<GameProgress>(after.Sections[nameof(ClientProfile.GameProgress)])!);
        if (now.CurrentLevel < was.CurrentLevel || now.Coins < was.Coins || (route == "api/instructions" ? now.Keys < 0 : now.Keys < was.Keys))
            throw new FuzzFault($"The answer of {route} ({mutator.Last}) took progress: level, coins and keys {(was.CurrentLevel, was.Coins, was.Keys)} became {(now.CurrentLevel, now.Coins, now.Keys)}.");
    }

    public static Dictionary<string, byte[]> Snapshot(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

    /// <summary>Puts the folder back as it was in the snapshot, the local servers' files with the player's.</summary>
    public static void Restore(string folder, Dictionary<string, byte[]> snapshot)
    {
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            File.Delete(file);
        foreach (var (name, bytes) in snapshot)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }
}
