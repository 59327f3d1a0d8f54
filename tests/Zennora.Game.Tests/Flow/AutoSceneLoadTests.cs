/*
 * Drives an AutoSceneLoad placed in a registered Branding scene and reads the outcome from the
 * names of the loaded scenes and from the moves its static event reports. Open subscribes and
 * registers the scenes before it loads Branding, so that no move is missed and each target exists.
 */
using Zennora.Game.Flow.Navigation;
using Zennora.Game.Flow.States;
using Zennora.Platform.Scenes;
using Zennora.Platform.Storage;
using Zennora.Tests;

namespace Zennora.Game.Tests.Flow;

public sealed class AutoSceneLoadTests : EngineTest
{
    private readonly List<(Scenes, Scenes)> _moves = [];

    private static string Loaded => string.Join(' ', Stage.Scenes.Select(scene => scene.Name));

    [Theory]
    [InlineData(1, "", "GameIntro")]
    [InlineData(1, "MainMenu", "Branding MainMenu")]
    [InlineData(0, "MainMenu", "Branding")]
    public void ItMovesOnAfterItsWaitOnlyWithConsent(int consent, string target, string loaded)
    {
        Preferences.SetInt("PrivacyPolicyAccept", consent);
        Open(new AutoSceneLoad { loadSceneName = target, waitTime = 1, loadAdditive = true });
        // The wait is 1 second: 0.9 is still inside it, and the later 0.2 brings the total to 1.1,
        // just past it.
        StepSeconds(0.9f);
        Assert.Equal("Branding", Loaded);

        StepSeconds(0.2f);
        // Consent doubles as the expected number of moves: 1 gives one move, 0 gives none.
        Assert.Equal((loaded, consent), (Loaded, _moves.Count));
    }

    [Fact]
    public void AnInstantLoadWorksOnceAndCallsOffTheAutomaticOne()
    {
        var loader = Open(new AutoSceneLoad());
        loader.ForcedLoad();
        loader.LoadSceneInstantly("MainMenu", SceneLoadMode.Additive);
        // The first request wins, so this one adds no move.
        loader.LoadSceneInstantly(single: true);
        Step(5);

        Assert.Equal(("Branding MainMenu", (Scenes.Branding, Scenes.MainMenu)), (Loaded, Assert.Single(_moves)));
    }

    private AutoSceneLoad Open(AutoSceneLoad loader)
    {
        AutoSceneLoad.MovingFromSceneEvent += (from, to) => _moves.Add((from, to));
        Stage.Register("GameIntro", () => []);
        Stage.Register("MainMenu", () => []);
        Stage.Register("Branding", () => [new Node("Loader").Add(loader).Node]);
        Stage.Load("Branding");
        Step();
        return loader;
    }
}
