/*
 * Checks the forced update, the gift after an update and the request for a rating. The first test
 * launches the game with an old version and follows it to the store link. The second compares the
 * running version with the one GameUpdateChecker saved. The third completes ten quest days and
 * notes when the system dialog appears.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Common.Updates;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Device;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.UI.Common;

public sealed class UpdateAndRatingTests() : GameTest(boot: false)
{
    [Fact]
    public void AGameThatIsTooOldStaysAtTheWindowThatLeadsToTheStore()
    {
        var opened = new List<Uri>();
        // Both are set before the launch: the version decides which window opens, and the opener
        // records the link in place of a browser.
        Harness.Prepare = () => (DeviceInfo.AppVersion, Browser.Opener) = ("0.9.12", opened.Add);
        Harness.Launch();
        Harness.TapWhenThere(GameHarness.AcceptButton);
        Harness.StepUntil(() => Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.NewVersion));
        var links = Managers.ContentManager.ContentStorage.GetGameSettings().LinksSettings;
        // Set once the window is already open, so the tap has to read the link at that moment.
        links.updateLinks = new() { androidLink = "https://store.invalid/zennora" };
        Harness.TapWhenThere("NewVersion/Panel/Paper/Update");
        StepSeconds(20);

        Assert.Equal([new Uri("https://store.invalid/zennora")], opened);
        Assert.Equal(GameState.Startup, Managers.GameStateManager.Current);
        Assert.Equal(WindowType.NewVersion, Managers.WindowsManager.GetOpenedWindowType);
    }

    [Fact]
    public void TheUpdatesGiftIsDueFromTheFirstStartAfterItUntilItIsCollected()
    {
        Harness.StartAs(new SavedPlayer());
        Assert.False(new GameUpdateChecker(Managers).CheckGiveReward());

        DeviceInfo.AppVersion = "99.1.0";
        // A new checker stands for the next start, this time under a higher version.
        var checker = new GameUpdateChecker(Managers);
        Assert.True(checker.CheckGiveReward());

        // Saving stores the running version, which makes the gift no longer due.
        checker.SaveData();
        Assert.Equal((false, "99.1.0"), (checker.CheckGiveReward(), checker.LastVersion));
    }

    [Theory]
    [InlineData(DialogButton.Second, new[] { 3, 5, 9 })]
    [InlineData(DialogButton.First, new[] { 3 })]
    public void ARatingIsAskedForOnThreeDaysUntilItIsGiven(DialogButton answer, int[] days)
    {
        Harness.Boot();
        var asked = new List<int>();
        for (var day = 1; day <= 10; day++)
        {
            Managers.QuestManager.OnLastQuestDayComplete.Invoke(new Scenario(1, day));
            if (SystemDialogs.Current != null)
                asked.Add(day);
            SystemDialogs.Press(answer);
            Step();
        }

        // The forced request shows the dialog even after a rating was given.
        Managers.RateUsManager.ForceShowRateUs();
        Assert.Equal(days, asked);
        Assert.Equal(DialogKind.Rating, SystemDialogs.Current?.Kind);
    }
}
