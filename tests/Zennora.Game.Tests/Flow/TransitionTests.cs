/*
 * Checks the order of events when the game changes state or scene, and what survives a reload or a
 * restart. The constructor registers light scenes and windows, starts a saved player in the house
 * and subscribes to the events of the state manager. Each event adds a line to _heard, so a test
 * can compare a whole transition as one list. Setting States.Current or calling ChangeState begins
 * a transition, and stepping the harness carries it to its end.
 */
using System.IO;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Match3.Engine;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Flow;

public sealed class TransitionTests : GameTest
{
    /// <summary>
    /// Shared by the event handlers and the tests; the order of the lines is what is checked, so a
    /// test that runs several transitions clears it between them.
    /// </summary>
    private readonly List<string> _heard = [];

    public TransitionTests() : base(boot: false)
    {
        Harness.Prepare = () =>
        {
            // ReadyBoard raises LoadedMatch2 as it starts, so the puzzle scene reports itself
            // loaded without a real board.
            Stage.Register(nameof(Scenes.Match2), () => [new Node("Board").Add<ReadyBoard>().Node]);
            Stage.Register(nameof(Scenes.ARTamagotchi), () => []);
            foreach (var type in (WindowType[])[WindowType.m2_LevelGoalsPopup, WindowType.m2_LevelPreFailPopup, WindowType.Bank])
                WindowsProvider.Register<BlankWindow>(type);
        };
        Harness.StartAs(new SavedPlayer(Level: 3, Coins: 77));

        // Subscribed after the start, so the transitions of the startup itself are not in the
        // list.
        States.START_STATE_CHANGE += state => _heard.Add($"start {state}");
        States.ON_TRANSITION += (from, to) => _heard.Add($"{from}>{to}");
        States.OnPrevSceneHided += () => _heard.Add("hidden");
        States.STATE_CHANGED += state => _heard.Add($"in {state}");
        States.OnCurSceneShowed += () => _heard.Add("shown");
    }

    /// <summary>
    /// Looked up anew at each use, because a restart replaces the managers; the handlers added in
    /// the constructor stay with the old one.
    /// </summary>
    private static GameStateManager States => Managers.GameStateManager;

    private static string LoadedScenes => string.Join(' ', Stage.Scenes.Select(scene => scene.Name));

    [Fact]
    public void EachWayBetweenHouseAndPuzzleSwapsTheSceneBehindASplash()
    {
        // The player begins in the house, so this order covers house to puzzle, puzzle to puzzle,
        // puzzle to house and house to house.
        foreach (var (state, scene) in new[]
        {
            (GameState.Match2, Scenes.Match2), (GameState.Match2, Scenes.Match2),
            (GameState.Renovation, Scenes.Renovation), (GameState.Renovation, Scenes.Renovation),
        })
        {
            var (from, left, old) = (States.Current, Managers.ScenesManager.CurrentScene, Stage.Scenes[^1]);
            _heard.Clear();
            States.ChangeState(state);
            // The state changes within the call, while the scene stays the old one until the
            // splash covers the swap.
            Assert.Equal((state, left), (States.Current, Managers.ScenesManager.CurrentScene));
            // Only on the way from puzzle to house is the old scene hidden within the call; on the
            // other ways "hidden" comes during the steps that follow.
            Assert.Equal(from == GameState.Match2 && state == GameState.Renovation, _heard.Contains("hidden"));
            Assert.Single(Stage.Find<SplashWindowView>()!.TipPanel!.Children);
            Harness.StepUntilIn(state);

            Assert.Equal([$"start {state}", $"{from}>{state}", "hidden", $"in {state}", "shown"], _heard);
            Assert.Equal(($"SplashScene {scene}", scene), (LoadedScenes, Managers.ScenesManager.CurrentScene));
            // Even a change to the same state must load a fresh scene and not keep the old object.
            Assert.NotSame(old, Stage.Scenes[^1]);
            // Windows that opened on arrival would otherwise stay open into the next round.
            Managers.WindowsManager.CloseAll();
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheGoalsAreShownFromTheSecondLevelOn(int won, bool showsGoals)
    {
        // The level counts from zero: 0 is the first level, which shows no goals, and 1 is the
        // second, which does.
        Managers.GameValuesManager.SetLevel(won);
        States.Current = GameState.Match2;
        Harness.StepUntilIn(GameState.Match2);

        Assert.Equal(showsGoals, Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.m2_LevelGoalsPopup));
    }

    [Fact]
    public void TheSameStateDoesNothingAndAnUnknownPairAnnouncesTheOldOne()
    {
        // Setting the current state again adds no line, so both lines below come from the second
        // assignment. That one has no known transition: it logs an error and announces the state
        // it never left.
        States.Current = GameState.Renovation;
        States.Current = GameState.GameIntro;

        Assert.Equal(["start INTRO", "in RENOVATION"], _heard);
        ExpectError("From state : RENOVATION. To state : INTRO.");
    }

    [Fact]
    public void ACancelledTransitionIsNeverAnnounced()
    {
        // The reload is still under way when the puzzle is asked for, so it must be dropped. The
        // four seconds leave it time to announce itself wrongly.
        States.Reload();
        States.Current = GameState.Match2;
        StepSeconds(4);

        Assert.Equal(["in MATCH2"], _heard.Where(line => line.StartsWith("in ")));
    }

    [Fact]
    public void ReloadingTheApplicationPassesTheLoadingScreenWithTheSameManagers()
    {
        var (managers, cameras) = (Managers, Camera.All.Count);
        States.Current = GameState.Startup;
        StepSeconds(1);
        Assert.NotNull(Stage.Find("LoadingScreen"));
        Harness.StepUntilIn(GameState.Renovation);

        Assert.Same(managers, Managers);
        // An equal number of cameras shows that the reload left none behind.
        Assert.Equal((cameras, "in RENOVATION"), (Camera.All.Count, _heard[^1]));
    }

    [Fact]
    public void ARestartLeavesNoSaveBehindAndComesBackWithTheServersProfile()
    {
        var (old, cameras) = (Managers, Camera.All.Count);
        StepSeconds(1);
        Managers.GameValuesManager.AddCoins(1000);
        // Asks for a save at each announced state, so that a save during the restart would show up
        // as a file in the profile folder.
        States.STATE_CHANGED += _ => DataHandler.InvokeSaveData();
        States.Current = GameState.Restart;
        // This stops between the old managers and the new ones, before the new start can write
        // files of its own.
        Harness.StepUntil(() => !Context.IsInit);
        Assert.Empty(Directory.GetFiles(Path.Combine(DataFolder, "Profile"), "*", SearchOption.AllDirectories));

        Harness.StepUntilIn(GameState.Renovation);
        Assert.NotSame(old, Managers);
        // The 1000 added coins are gone, since the profile comes back from the server with the 77
        // it knew.
        Assert.Equal((77, 3), (Managers.GameValuesManager.Coins, Managers.GameValuesManager.CurrentLevel));
        Assert.Equal((cameras, "SplashScene Renovation"), (Camera.All.Count, LoadedScenes));
    }

    [Fact]
    public void TheNavigatorSwapsScenesWithoutAChangeOfState()
    {
        Managers.ScenesManager.OnSceneLoaded += scene => _heard.Add($"loaded {scene}");
        Managers.ScenesManager.LoadScene(Scenes.ARTamagotchi);
        StepSeconds(0.2f);

        // No other line is present, so none of the state events was raised by the direct load.
        Assert.Equal(["loaded ARTamagotchi"], _heard);
        Assert.Equal(("SplashScene ARTamagotchi", Scenes.ARTamagotchi), (LoadedScenes, Managers.ScenesManager.CurrentScene));
    }

    [Fact]
    public void TheBankActionLastsAsLongAsTheBank()
    {
        var action = new OpenBankWithAdvertisement();
        // The bank is open as soon as the action is added, so the action has run within this call;
        // it completes only when the window closes.
        Managers.ActionManager.AddAction(action);
        Assert.Equal((WindowType.Bank, false), (Managers.WindowsManager.GetOpenedWindowType, action.IsComplete));

        Managers.WindowsManager.Close();
        Assert.True(action.IsComplete);
    }

    private sealed class ReadyBoard : Component
    {
        protected override void OnStart() => Match2Events.LoadedMatch2();
    }

    /// <summary>
    /// Has no content and a plain mediator, which is enough for the window manager to open and
    /// close it.
    /// </summary>
    private sealed class BlankWindow : BaseWindowView
    {
        protected override BaseWindowMediator CreateMediator() => new();
    }
}
