/*
 * Opens the testers' start scene without booting the game, works its switches by taps, and reads
 * the outcome from the static Defines and AdvertisementManagerTest. Taps change the scene's own
 * rows first, which the tests read through the live ConfigurationSceneView. The Play button
 * carries the choices over to the statics, so the checks on those come after it.
 */
using Zennora.Desktop.Hosting;
using Zennora.Game.Debug.QaStart;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Logging;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Controls;

namespace Zennora.Game.Tests.Debug;

public sealed class QaStartTests : GameTest
{
    public QaStartTests() : base(boot: false)
    {
        // The base class was told not to boot, so the harness is installed here before the scene
        // starts. The three steps let the scene build its view, which View takes to be there.
        Harness.Install();
        Wiring.Start(StartScene.Qa);
        Step(3);
    }

    private static ConfigurationSceneView View => Stage.Find<ConfigurationSceneView>()!;

    private static AnalyticConfig Row(ProjectAnalytics service) => View.AnalyticConfigs.Single(row => row.Analytics == service);

    private static void Tap(string path)
    {
        Hand.Tap(path);
        Hand.Finish();
    }

    [Fact]
    public void AnalyticsRowsKeepOneBoxTickedWhereBothCanBeUsed()
    {
        var backOffice = Row(ProjectAnalytics.BackOffice);
        Assert.Equal((true, false), (backOffice.EnableTestData.IsOn, backOffice.EnableProdData.IsOn));
        Tap("Analytics/BackOffice/Production");
        Assert.Equal((false, true), (backOffice.EnableTestData.IsOn, backOffice.EnableProdData.IsOn));

        var attribution = Row(ProjectAnalytics.Attribution);
        // A locked test box does not lock the row: the tap on Production below still ticks the
        // other box.
        Assert.False(attribution.EnableTestData.Interactable);
        Tap("Analytics/Attribution/Production");
        Assert.Equal((false, true), (attribution.EnableTestData.IsOn, attribution.EnableProdData.IsOn));

        // This is a production build: the social network's test box cannot be used, and neither box starts ticked.
        var social = Row(ProjectAnalytics.Facebook);
        Assert.Equal((false, false, false), (social.EnableTestData.Interactable, social.EnableTestData.IsOn, social.EnableProdData.IsOn));
    }

    [Fact]
    public void PlayWritesTheChoicesAndStartsTheGame()
    {
        Assert.All([Channel.Exceptions, Channel.Error, Channel.ClientServer], channel =>
            Assert.True(View.LogToggles.Single(row => row.Channel == channel).IsActive));
        // The row for skipping the tutorial cannot be found until the new player switch is on, so
        // the order of the next two taps matters.
        Assert.Null(SceneTree.Find("SkipTutorial"));

        Tap("NewPlayer/Switch");
        Tap("SkipTutorial/Switch");
        Tap("AdvertisesTab");
        Tap("Mediation/Switch");
        SceneTree.Require("Mediation/Count").Require<InputField>().Text = "3";
        // Text that is no number ends as a count of 0, as the assert after Play shows.
        SceneTree.Require("CrossPromotion/Count").Require<InputField>().Text = "x";
        // Rows of a tab that is not selected cannot be found, hence the tap on AnalyticsTab before
        // the row is used.
        Assert.Null(SceneTree.Find("Analytics/BackOffice"));
        Tap("AnalyticsTab");
        Tap("Analytics/BackOffice/Production");
        Tap("Play");

        Assert.Equal((true, true, false, true), (Defines.NEW_USER, Defines.SKIP_TUTORIAL, Defines.TIME_CHEAT, Defines.BACKOFFICE_DATA_PROD));
        Assert.Equal((false, false), (Defines.FACEBOOK_DATA_PROD, Defines.FACEBOOK_DATA_TEST));
        Assert.Equal((true, 3, false, 0), (AdvertisementManagerTest.ActiveAdsMediationTest, AdvertisementManagerTest.AdsMediationRemainingTestViewCount,
            AdvertisementManagerTest.ActiveMarrowcastTest, AdvertisementManagerTest.MarrowcastRemainingTestViewCount));

        // The typed count of 3 is used up by one per showing: ready at 3, 2 and 1, and no longer
        // at 0.
        for (var i = 0; i < 3; i++)
        {
            Assert.True(AdvertisementManagerTest.IsReady(AdvertisementType.AdsMediation));
            AdvertisementManagerTest.OnShown(AdvertisementType.AdsMediation);
        }

        Assert.False(AdvertisementManagerTest.IsReady(AdvertisementType.AdsMediation));
        // Marrowcast has 0 views left too, but its test is off, so the count does not hold it
        // back.
        Assert.True(AdvertisementManagerTest.IsReady(AdvertisementType.Marrowcast));
        Assert.Equal(["AdsMediation test views left: 0"], AdvertisementManagerTest.Describe());

        Harness.StepUntil(() => Stage.IsLoaded("Startup"));
        Assert.False(Stage.IsLoaded(GameSetup.QaSceneName));
    }

    [Fact]
    public void TurningNewPlayerOffHidesAndUnticksSkippingTheLessons()
    {
        Tap("NewPlayer/Switch");
        Tap("SkipTutorial/Switch");
        // Skipping is still ticked when this tap turns the new player off, so Play would write it
        // as true if the tick were merely hidden.
        Tap("NewPlayer/Switch");
        Tap("Play");

        Assert.False(Defines.SKIP_TUTORIAL);
        Assert.False(Defines.NEW_USER);
    }
}
