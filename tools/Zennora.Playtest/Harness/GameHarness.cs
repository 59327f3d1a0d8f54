using System.IO;
using System.Runtime.CompilerServices;
using Zennora.Desktop.Hosting;
using Zennora.Desktop.Windowing;
using Zennora.Game.Framework;
using Zennora.LocalServices;
using Zennora.LocalServices.Transport;
using Zennora.Platform;
using Zennora.Platform.Device;
using Zennora.Platform.Time;

namespace Zennora.Playtest.Harness;

/// <summary>
/// The whole game, stepped by hand, on a data folder that outlives its restarts: a fresh one of its own, or one given, which
/// it keeps. One at a time in a process.
/// </summary>
public sealed partial class GameHarness(int seed = 1, string? dataFolder = null) : IDisposable
{
    private const float BootSeconds = 1;

    private Engine? _engine;
    private DateTime? _stoppedAt;

    // Each launch of a player's game draws other chances. The first takes the seed given, and those after it seeds that
    // follow from it, so that a level lost before a restart is not dealt again as it was, and a run still repeats.
    private readonly RandomStream _launchSeeds = new(seed);
    private int _launches;
    private (DateTime? StoppedAt, int Seed)? _replay;

    private readonly bool _ownsDataFolder = dataFolder == null;

    public string DataFolder { get; } = dataFolder == null
        ? Directory.CreateTempSubdirectory("zennora-").FullName
        : Directory.CreateDirectory(dataFolder).FullName;

    /// <summary>Every error and exception of the platform's log and the game's, over all runs.</summary>
    public List<LogMessage> Errors { get; } = [];

    /// <summary>Runs at each launch, after the game is installed and before its first scene: the place to stand something in.</summary>
    public Action? Prepare { get; set; }

    /// <summary>Null runs it headless.</summary>
    public Window? Window { get; init; }

    /// <summary>What is to go wrong with the local servers. It holds over restarts, and may be set before the first launch.</summary>
    public Faults Faults { get; } = new();

    /// <summary>Every call that has reached a local server, over all runs.</summary>
    public List<Request> Requests { get; } = [];

    /// <summary>The local servers of the current run.</summary>
    public Backend Backend { get => field ?? throw new InvalidOperationException("The game has not been launched."); private set; }

    public bool IsRunning => _engine != null;

    /// <summary>When the last run ended, which the next launch's clock starts from; null before the first.</summary>
    public DateTime? StoppedAt => _stoppedAt;

    /// <summary>
    /// Makes the next launch start as an earlier one did, whatever ran since: its clock from the moment given, and its chances
    /// from the seed given. A loop that restores the data folder before each round starts every round alike with it.
    /// </summary>
    public void LaunchAgainAs(DateTime? stoppedAt, int launchSeed) => _replay = (stoppedAt, launchSeed);

    /// <summary>Whether the server runs the shipped treasure chest schedule. Off, so that only the tests of the chest meet it.</summary>
    public bool WithTreasureChestEvents
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                QuietTheDesign();
        }
    }

    /// <summary>Whether the server runs the shipped seasons. Off, so that only the tests of the season pass meet them.</summary>
    public bool WithSeasons
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                QuietTheDesign();
        }
    }

    /// <summary>Whether the content server offers the shipped wheel of fortune. Off, so that only the tests of the wheel meet its free spin.</summary>
    public bool WithWheelOfFortune
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                QuietTheSettings();
        }
    }

    /// <summary>
    /// Whether the timed offers run as shipped: the multi-offer of the settings and the starter packs of the configurations,
    /// which the promo packs follow. Off, so that only the tests of offers meet their windows after a start or a level.
    /// </summary>
    public bool WithOffers
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                QuietTheSettings();
        }
    }

    /// <summary>Whether the content server switches rewarded videos on, as shipped. Off, so that only the tests of videos meet their offers.</summary>
    public bool WithAdverts
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                QuietTheSettings();
        }
    }

    /// <summary>The system's language, as in "German", which a player who has not chosen one plays in. Null for the default.</summary>
    public string? SystemLanguage { get; set; }

    /// <summary>
    /// Launches the game as a new process would, and steps it until its managers are up. On a fresh data folder the consent
    /// dialog is taken away unanswered, so the start-up rests there, with no content loaded and nothing sent.
    /// </summary>
    /// <param name="away">How long the game has been closed since its last run.</param>
    public void Boot(TimeSpan away = default)
    {
        Launch(away);
        var isUp = false;
        Context.OnContextInit += () => isUp = true;
        StepUntil(() => isUp, BootSeconds);
        SystemDialogs.Dismiss();
    }

    /// <summary>Launches the game, but runs no frame yet.</summary>
    public void Launch(TimeSpan away = default)
    {
        if (!IsRunning)
            Install(away);
        Prepare?.Invoke();
        Wiring.Start();
    }

    /// <summary>The first half of a launch: an engine that knows the game's templates and scenes, but has loaded none.</summary>
    public void Install(TimeSpan away = default)
    {
        // A test whose constructor failed is never disposed, and its engine would fail every test after it.
        if (Engine.IsRunning)
            Engine.Current.Dispose();

        var launchSeed = _launches++ == 0 ? seed : _launchSeeds.Range(0, int.MaxValue);
        if (_replay is var (stoppedAt, replayed))
            (_stoppedAt, launchSeed, _replay) = (stoppedAt, replayed, null);
        var options = new EngineOptions { DataFolder = DataFolder, Seed = launchSeed };
        _engine = new Engine(options with { StartUtc = (_stoppedAt ?? options.StartUtc) + away });
        GameStatics.Reset();
        if (SystemLanguage != null)
            DeviceInfo.SystemLanguage = SystemLanguage;
        EngineLog.Written += message =>
        {
            if (message.IsError)
                Errors.Add(message);
        };

        Window?.Attach();
        Backend = Wiring.Install(Faults);
        Backend.Router.Received += Requests.Add;
        QuietTheDesign();
        Context.OnContextInit += QuietOffers;
        QuietTheSettings();
    }

    private void QuietTheDesign() => Backend.Game.Design = QuietDesign.Make(quiet: !WithTreasureChestEvents, quietSeasons: !WithSeasons);

    private void QuietTheSettings() => QuietSettings.Apply(Backend.Content, WithWheelOfFortune, WithAdverts, WithOffers);

    // The starter packs travel in the configuration bundle, so they are switched off once it is read.
    private void QuietOffers()
    {
        var loader = Context.Managers.ContentManager.ContentLoader;
        loader.OnLoadingComplete.Remove(SwitchOffStarterPacks);
        loader.OnLoadingComplete.Add(SwitchOffStarterPacks);
    }

    private void SwitchOffStarterPacks()
    {
        if (WithOffers)
            return;
        foreach (var pack in Context.Managers.GameConfigs.starterPacks.configs)
            pack.enable = false;
    }

    public void Step(int frames = 1) => Engine.Current.Step(frames);

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <exception cref="TimeoutException">The condition did not come true within the game's seconds given.</exception>
    public void StepUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}\n{DescribeErrors()}");
            Step();
        }
    }

    /// <summary>Ends the run as closing the window does, with its save.</summary>
    public void Quit()
    {
        App.NotifyQuit();
        Kill();
    }

    /// <summary>Ends the run as a crash does: what was not saved is lost.</summary>
    public void Kill()
    {
        if (_engine == null)
            return;

        _stoppedAt = Clock.UtcNow;
        _engine.Dispose();
        _engine = null;
    }

    /// <summary>Quits, and boots again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Boot(away);
    }

    public string DescribeErrors() => string.Join('\n', Errors.Select(error => error.WithStack));

    /// <summary>For the tools: writes the errors to standard error, and is true if there were none.</summary>
    public bool ReportErrors()
    {
        if (Errors.Count > 0)
            Console.Error.WriteLine(DescribeErrors());
        return Errors.Count == 0;
    }

    public void Dispose()
    {
        Kill();
        if (_ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }
}
