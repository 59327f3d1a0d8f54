/*
 * Plays the launch of the game up to the house and checks what is shown, sent, reported and loaded
 * on the way. The base class is told not to boot, so each test first sets its conditions, such as
 * a saved player, a browser hook, switched-off services or real sockets. It then launches, taps
 * through the dialogs where needed, and steps until the wanted state is reached. Hooks that must
 * see the start itself are set before it.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.States;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Device;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Flow;

public sealed class StartupTests() : GameTest(boot: false)
{
    private static IEnumerable<string> LoadedScenes => Stage.Scenes.Select(scene => scene.Name);

    [Fact]
    public void NothingIsSentUntilThePlayerAcceptsAndReadingThePolicyBringsTheQuestionBack()
    {
        var opened = new List<Uri>();
        Harness.Prepare = () => Browser.Opener = opened.Add;
        Harness.Launch();
        // The second tap can land only if the dialog has come back after the first reading, so two
        // opened pages prove its return.
        for (var reading = 0; reading < 2; reading++)
            Harness.TapWhenThere("SystemDialogs/Dialog/Panel/Paper/Second");
        StepSeconds(2);

        Assert.Equal(2, opened.Count);
        // OriginalString gives the address as it was written, without the normalising of Uri, so
        // it can be compared with the link in the text.
        Assert.Contains($"<a href='{opened[0].OriginalString}'>", SystemDialogs.Current!.Body);
        Assert.Empty(Harness.Requests);
        Assert.False(Managers.PlayerPrefsManager.IsPrivacyPolicyAccepted);

        Harness.TapWhenThere(GameHarness.AcceptButton);
        Harness.StepUntil(() => Harness.Requests.Count > 0);
        // Killed as soon as something is sent. The next launch reaches the intro without a tap, so
        // the acceptance must already have been stored.
        Harness.Kill();
        Harness.Launch();
        Harness.StepUntilIn(GameState.GameIntro);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstStartGoesThroughTheIntroToTheHouseWithTheStartValues(bool skips)
    {
        var (steps, states) = (new List<AnalyticsTutorialStepsIds>(), new List<GameState>());
        Harness.Launch();
        Match2AnalyticsEvents.OnTutorialStateEvent += steps.Add;
        Harness.TapWhenThere(GameHarness.AcceptButton);
        Managers.GameStateManager.STATE_CHANGED += states.Add;
        // The film plays to its end by itself here, which takes longer than an ordinary wait,
        // hence the limit of 60 seconds.
        if (!skips)
            Harness.StepUntil(() => Managers.GameStateManager.Current == GameState.Renovation, seconds: 60);

        // After the film's own end, the tap comes too late to count.
        if (skips)
            Harness.TapWhenThere(GameHarness.SkipButton);
        else
            Stage.Find<Game.UI.Screens.Intro.IntroPlayer>()!.SkipClicked();
        Harness.StepUntilIn(GameState.Renovation);
        // The extra time would bring out a step or a state that is reported late or twice.
        StepSeconds(30);

        // "LOADING_S" is nine characters long, so name[9] is the digit that follows it. Step 4 is
        // expected only when the skip counts.
        var numbers = steps.Select(step => step.ToString()).Where(name => name.StartsWith("LOADING_S")).Select(name => name[9]);
        Assert.Equal(skips ? "12345" : "1235", string.Concat(numbers));
        Assert.Equal([GameState.Startup, GameState.GameIntro, GameState.Renovation], states);
        Assert.Equal(["SplashScene", "Renovation"], LoadedScenes);
        Assert.Equal((500, 5, 0), (Managers.GameValuesManager.Coins, Managers.GameValuesManager.Lives, Managers.GameValuesManager.Keys));
    }

    [Fact]
    public void AReturningPlayersBarOnlyRisesAndTheHouseWaitsForTheClosingAnimation()
    {
        Harness.Install();
        new SavedPlayer(Coins: 77).Write();
        var (builtAt, bar) = (0f, new List<float>());
        GameModeDirector.GameInited += () => builtAt = Clock.RealTime;
        Harness.Boot();
        // The limit on the clock ends the loop if the startup hangs, so that the asserts fail
        // instead of the test running on.
        while (Managers.GameStateManager.Current == GameState.Startup && Clock.RealTime < 60)
        {
            // The loading screen is not there in every frame, so only frames that have its slider
            // add a sample.
            if (Stage.Find("LoadingScreen")?.GetInChildren<Slider>() is { } slider)
                bar.Add(slider.Value);
            Step();
        }

        // Sorting leaves an ordered list as it is, so equality means that the bar never falls; it
        // may stand still.
        Assert.Equal(bar.Order(), bar);
        Assert.Equal(1, bar[^1], tolerance: 0.01f);
        // Counted from GameInited to the end of the Startup state: the house is built well before
        // the loading screen gives way.
        Assert.Equal(6.9, Clock.RealTime - builtAt, tolerance: 0.15);
        Assert.Equal(["SplashScene", "Renovation"], LoadedScenes);
        Assert.Equal(77, Managers.GameValuesManager.Coins);
    }

    [Fact]
    public void ASecondStartPassesWithBothServersOff()
    {
        Harness.StartAs(new SavedPlayer(Coins: 77));
        Harness.Quit();
        // The first start ran with the services on and left a save, so the 77 coins must now come
        // from the disk.
        Harness.Faults.SwitchOff(Service.Game, Service.Content);
        Harness.Start(away: TimeSpan.FromDays(1));

        Assert.Equal(77, Managers.GameValuesManager.Coins);
    }

    [Fact]
    public void AFirstStartPassesOverRealSockets()
    {
        // The servers are made before the start, so that its first requests already go through
        // them.
        using var servers = new LoopbackServers(Harness);
        Harness.StartAsNewPlayer();

        Assert.Equal(500, Managers.GameValuesManager.Coins);
        // The upper bound is what the servers were called for, so a request that the harness noted
        // but no socket carried would fail the test.
        Assert.InRange(Harness.Requests.Count, 6, servers.Calls);
    }

    [Fact]
    public void WithoutAnIntroPlayerTheGameGoesStraightOn()
    {
        // An empty intro scene has no player to show the film; the game logs an error and moves on
        // to the house.
        Harness.Prepare = () => Stage.Register(nameof(Scenes.GameIntro), () => []);
        Harness.Launch();
        Harness.TapWhenThere(GameHarness.AcceptButton);
        Harness.StepUntilIn(GameState.Renovation);

        ExpectError("INTRO VIDEO PLAYER SCRIPT DOESN'T EXIST!");
    }
}
