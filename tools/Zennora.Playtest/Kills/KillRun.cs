using System.Diagnostics;
using System.IO;
using System.Text.Json.Nodes;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Monkey;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Kills;

/// <param name="Starts">Starts that came to the house or the first screen, with no error.</param>
/// <param name="Changed">Kills after which the saves held more than before: a save came among the play.</param>
/// <param name="AfterSaves">Kills that came just after the values, a chest, a quest or a lesson had been saved anew.</param>
/// <param name="Compared">Starts whose house was read and compared with the saves.</param>
/// <param name="Faults">Each start that failed, progress that was lost, and what a start showed otherwise than saved.</param>
public sealed record KillResult(int Kills, int Starts, int Changed, int AfterSaves, int Compared, List<string> Faults, double Seconds);

/// <summary>
/// The real program on one data folder, played through its driver and killed at a random moment, again and again. After
/// each kill the game's own loader reads what the folder holds; the next start must show it, with no more than the files held
/// (a reward granted again), and nothing that an earlier kill left saved may be gone. Most kills wait for a save of progress,
/// and come at a random frame just after it.
/// </summary>
/// <param name="Stage">Where the player stands before the first start.</param>
/// <param name="MostActions">The most that the player does between a start and its kill.</param>
public sealed record KillRun(int Seed, int Kills, MonkeyStage Stage = MonkeyStage.Empty, int MostActions = 150)
{
    private const int FramesPerLook = 60, MostLooks = 90;

    // The others come at any moment of the play.
    private const float AfterSaveShare = 0.75f;

    // A level takes the player a hundred taps or more, so a kill that waits for a save waits longer.
    private const int WaitsLonger = 3;

    private static readonly TimeSpan LivesBack = TimeSpan.FromHours(3);

    public string Repeat => $"kills --seed {Seed} --kills {Kills} --stage {Stage} --actions {MostActions} --jobs 1";

    /// <param name="log">Gets a line for each kill.</param>
    public KillResult Play(TextWriter? log = null)
    {
        var folder = Directory.CreateTempSubdirectory("zennora-kills-").FullName;
        var watch = Stopwatch.StartNew();
        var whim = new RandomStream(Seed * 15485863L + 1);
        var (starts, changed, afterSaves, compared, faults) = (0, 0, 0, 0, new List<string>());
        var files = new SavedFiles(folder);
        var saved = SavedProgress.None;
        try
        {
            if (Stage != MonkeyStage.Empty)
                saved = Prepare(folder) ?? throw new InvalidOperationException($"The {Stage} player cannot be read back.");

            for (var kill = 1; kill <= Kills; kill++)
            {
                var afterSave = whim.Value < AfterSaveShare;
                var actions = afterSave ? MostActions * WaitsLonger : whim.Range(0, MostActions + 1);
                var saw = false;
                using (var game = new GameProcess(Programs.Game("--data", folder, "--stepped", "--headless", "--driver-cheats")))
                {
                    if (StartUp(game, saved, ref compared) is { } trouble)
                        faults.Add($"kill {kill}, at the start: {trouble}");
                    else
                        starts++;

                    // Each kill in a level costs a life at the next start: a player who has none left comes back when some have returned.
                    if (files.Values() is { Lives: 0 })
                        game.Ask(new { @do = "game", key = "skiptime", value = $"{LivesBack.TotalSeconds}" });

                    var player = new DriverPlayer(game, Seed * 1000 + kill);
                    files.Changed();
                    for (var action = 0; action < actions && !saw; action++)
                    {
                        player.Act();
                        saw = afterSave && files.Changed();
                    }

                    afterSaves += saw ? 1 : 0;

                    // The last moment is any frame of the last look.
                    game.Ask(new { @do = "step", frames = whim.Range(0, FramesPerLook) });
                    if (Errors(game) is { } errors)
                        faults.Add($"kill {kill}, in play: {errors}");
                    game.Process.Kill();
                    game.Process.WaitForExit();
                }

                var held = files.Values();
                var now = SavedProgress.Read(folder, Seed, out var why);
                if (now == null)
                {
                    faults.Add($"kill {kill}: the saves do not start the game: {why}");
                    continue;
                }

                // The folder as the kill left it: the game read back a copy of it.
                foreach (var unreadable in WrittenRecords.Learnt!.FaultsOfFiles(folder).Concat(WrittenRecords.FaultsOfKeptPushes(folder)))
                    faults.Add($"kill {kill}: the game wrote what it would not read back: {unreadable}");
                foreach (var loss in now.LossesSince(saved))
                    faults.Add($"kill {kill}: lost {loss}");
                foreach (var doubled in held?.Doubled(now) ?? [])
                    faults.Add($"kill {kill}: {doubled}");
                changed += now != saved ? 1 : 0;
                log?.WriteLine($"kill {kill}{(saw ? " just after a save" : "")}: {now}");
                saved = now;
            }

            return new KillResult(Kills, starts, changed, afterSaves, compared, faults, watch.Elapsed.TotalSeconds);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Brings a player to the stage in this process, and quits as closing the window does, with the saves.</summary>
    private SavedProgress? Prepare(string folder)
    {
        lock (SavedProgress.OneAtATime)
        {
            using var game = new GameHarness(Seed, folder);
            game.Install();
            game.Stand(Stage);
            game.Quit();
        }

        return SavedProgress.Read(folder, Seed, out _);
    }

    /// <returns>Null when the start came to the house or the first screen and shows what was saved.</returns>
    private static string? StartUp(GameProcess game, SavedProgress saved, ref int compared)
    {
        for (var look = 0; look < MostLooks; look++)
        {
            game.Ask(new { @do = "step", frames = FramesPerLook });
            var objects = game.Ask(new { @do = "tree" })["objects"]!.AsArray();
            if (Errors(game) is { } errors)
                return errors;

            bool Shows(string end) => objects.Any(node => DriverPlayer.Path(node).EndsWith(end, StringComparison.Ordinal));
            if (Shows(GameHarness.AcceptButton))
                return saved == SavedProgress.None ? null : "a player who has consented is asked again";

            // A player who has consented sees the intro until it is skipped or over, and then the first level.
            if (Shows(GameHarness.SkipButton))
                return saved.Level == 0 && saved.Lessons == 0 ? null : "a player who has played is shown the intro";

            if (Hud.Read(objects) is not { } shown)
                continue;

            compared++;
            return shown.Differences(saved) is { Length: > 0 } differences ? $"the house shows {differences}" : null;
        }

        return $"neither the house nor the first screen within {MostLooks * FramesPerLook / Clock.FramesPerSecond} s";
    }

    private static string? Errors(GameProcess game) =>
        game.Ask(new { @do = "errors" })["errors"] is JsonArray { Count: > 0 } errors ? errors.ToJsonString() : null;
}
