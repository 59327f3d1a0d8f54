/*
 * Follows the main screen's league button through one tournament: running without a place, with a
 * place after a win, then ended with results to collect. The same view is read throughout while
 * only the score and the clock change.
 */
using Zennora.Game.Features.Events.Hud;
using Zennora.Game.Localisation;
using Zennora.LocalServices.GameApi;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Events;

public sealed class TournamentHudTests : GameTest
{
    /// <summary>
    /// Nothing boots here, so the hook is in place before StartAs launches the game and the
    /// tournament design is there from the first frame.
    /// </summary>
    public TournamentHudTests() : base(boot: false) =>
        Harness.Prepare = () => Harness.Backend.Game.Design = new DesignSource(TournamentTest.Design);

    [Fact]
    public void TheButtonShowsThePlaceOnceThereIsOne_TheTimeLeft_AndTheResultsAfterTheEnd()
    {
        Harness.StartAs(new SavedPlayer(Level: 20));
        StepSeconds(1);
        var item = Stage.Find<MainScreenTopScoresItemView>()!;
        Assert.Equal((true, false, true), (item.Node.Active, item.IsPositionShown, item.IsTimerShown));
        Assert.Equal("11h 59m", item.TimerText, ignoreWhiteSpaceDifferences: true);

        Managers.TopScoreManager.ReportWin(2);
        StepSeconds(1);
        Assert.Equal((true, "1"), (item.IsPositionShown, item.PositionText));

        // Noon plus twelve hours reaches the midnight end; the button stays, without its timer.
        Clock.Skip(TimeSpan.FromHours(12));
        StepSeconds(2);
        Assert.Equal((true, false), (item.Node.Active, item.IsTimerShown));
        Assert.Equal("BTN_RESUME".Localize(LocalesCategory.UI), item.FinishLabel);

        // The rush is for players who have won every level, and a club's cup for club members.
        Assert.False(Stage.Find<MainScreenRoyalRushItemView>()?.Node.Active ?? false);
        Assert.False(Stage.Find<MainScreenTopTeamItemView>()?.Node.Active ?? false);
    }
}
