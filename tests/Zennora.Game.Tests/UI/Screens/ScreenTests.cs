/*
 * Checks how long a splash stays up and how the black interlude window plays a scenario act. Both
 * tests build their window by hand on the empty stage, trigger it and compare what is visible
 * against game time. The nested `Splash` supplies a chosen lifetime and a plain mediator in place
 * of a prefab.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Screens.Interlude;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.Time;

namespace Zennora.Game.Tests.UI.Screens;

public sealed class ScreenTests : OnStageTest
{
    /// <summary>
    /// The splash goes at the later of its lifetime and the request: 2 and 0.5 give 2, 2 and 3 give
    /// 3, and without a lifetime the request decides.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f, 2f)]
    [InlineData(2f, 3f, 3f)]
    [InlineData(null, 0.5f, 0.5f)]
    public void ASplash_GoesWhenAskedAndNotBeforeItsTime(float? timeToLive, float askedAt, float goneAt)
    {
        var splash = new Splash(timeToLive);
        Managers.UILayersManager.GetLayer(UILayer.OVERLAY).Add(splash);
        splash.InitWindow(Managers);
        var start = Clock.Time;
        splash.BaseWindowMediator.Show();

        StepSeconds(askedAt);
        splash.Close();
        Harness.StepUntil(() => !splash.Node.Active);
        Assert.Equal(goneAt, Clock.Time - start, 0.05);
    }

    [Theory]
    [InlineData("Some time later...", "A little later…")]
    [InlineData("Scen:1111_1", "One rainy evening, a letter came.")]
    [InlineData("Words of its own", "Words of its own")]
    public void AnInterlude_HoldsItsCaption_ThenFadesAndReports(string text, string caption)
    {
        Stage.Add(new BlackWindow().Node);
        var package = new BlackWindowActPackage { time = 3, text = text };
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.blackWindow, package)]);
        var isDone = false;
        // Subscribed before the scenario is announced and its first act started, so that the
        // report cannot be missed.
        scenario.OnActDone += _ => isDone = true;
        GameModeHelper.OnNewScenario.Invoke(scenario);
        scenario.OnNextAct.Invoke(0);

        StepSeconds(1.9f);
        Assert.Equal(caption, SceneTree.Require("Night/Caption").Require<Label>().Text);
        Assert.False(isDone);
        // Brings the total to 2.1 seconds, so the fade and the report must fall between 1.9 and
        // 2.1.
        StepSeconds(0.2f);
        Assert.True(isDone && !IsShown("Night"));
    }

    private sealed class Splash : SplashWindowView
    {
        public Splash(float? timeToLive) => TimeToLive = timeToLive;

        protected override BaseWindowMediator CreateMediator()
        {
            var mediator = new BaseWindowMediator();
            // Connects the mediator's start event to the view, so that `Show` on the mediator
            // makes the splash appear.
            mediator.ON_SHOW_START += Show;
            return mediator;
        }
    }
}
