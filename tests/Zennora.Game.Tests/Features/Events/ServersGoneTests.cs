/*
 * Switches the local game service off during play and on again later, to see that progress is kept
 * on the device and reaches the server once. Each test starts through Begin, acts while the
 * service is off, then restarts and logs in twice: the first time what was held back may be sent,
 * the second time nothing may be counted or paid again.
 */
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Leagues;
using Zennora.Game.Flow.States;
using Zennora.Game.Tests.Net;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.GameApi;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Time;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Events;

/// <summary>The game's servers go away in the middle of play, and come back later.</summary>
public sealed class ServersGoneTests() : NetTest(boot: false)
{
    private static TopScoreManager TopScore => Managers.TopScoreManager;

    private static int Coins => Managers.GameValuesManager.Coins;

    [Fact]
    public void ALevelWonWhileTheServersAreGoneCountsOnce_AndItsTournamentScoreIsReportedOnceWhenTheyAreBack()
    {
        Begin();
        StepSeconds(2);
        Managers.WindowsManager.CloseAll();
        Faults.SwitchOff(Service.Game);
        // The fixed seed makes the bot play the level the same way in each run.
        new Bot(Harness.EnterLevel(), Manner.Goals, seed: 1).PlayToEnd();
        Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
        Harness.StepSeconds(1);
        Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
        Harness.StepUntilIn(GameState.Renovation);
        StepSeconds(3);
        var score = TopScore.Score;
        Assert.True(score > 0);
        // The win counts locally at once: level 2 is reached and the whole score waits in
        // ScoreToReport, while the server's score is still 0.
        Assert.Equal((2, score, 0), (Managers.GameValuesManager.CurrentLevel, TopScore.ScoreToReport, TopScore.ServerScore));

        Faults.SwitchOn(Service.Game);
        Harness.Restart();
        LogIn();
        StepSeconds(2);
        Assert.Equal((2, score, 0), (Managers.GameValuesManager.CurrentLevel, TopScore.ServerScore, TopScore.ScoreToReport));
        Assert.Equal(score, Account.Profile.TopScore.Participation.Single().Score);

        // One more restart and login would show a score that was reported a second time.
        Harness.Restart();
        LogIn();
        StepSeconds(2);
        Assert.Equal((2, score), (Managers.GameValuesManager.CurrentLevel, Account.Profile.TopScore.Participation.Single().Score));
    }

    [Fact]
    public void APrizeClaimedWhileTheServersAreGoneIsPaidOnce()
    {
        Begin();
        TopScore.ReportWin(3);
        Settle();
        // Thirteen hours later the tournament is over, so opening the board can complete it and
        // make the prize available.
        Harness.Restart(TimeSpan.FromHours(13));
        LogIn();
        Managers.ActionManager.AddAction(new ShowTopScoreLeaderBoardAction());
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        Assert.True(TopScore.IsRewardExist);
        Managers.WindowsManager.CloseAll();

        Faults.SwitchOff(Service.Game);
        var coins = Coins;
        TopScore.CollectRewards();
        StepSeconds(3);
        // The 100 coins are paid and the prize is gone without an answer from the server.
        Assert.Equal((coins + 100, false), (Coins, TopScore.IsRewardExist));

        Faults.SwitchOn(Service.Game);
        Harness.Restart();
        LogIn();
        StepSeconds(2);
        Assert.Equal((coins + 100, false), (Coins, TopScore.IsRewardExist));
        Clock.Skip(TimeSpan.FromMinutes(1));
        Harness.Restart();
        LogIn();
        Assert.Equal((coins + 100, false), (Coins, TopScore.IsRewardExist));
    }

    /// <summary>A player of the first level in the house, with a tournament running and the lessons of levels left out.</summary>
    private void Begin()
    {
        // Prepare has to be set before StartAs, so that the tournament's design is in the backend
        // when the game starts.
        Harness.Prepare = () => Harness.Backend.Game.Design = new DesignSource(TournamentTest.Design);
        Harness.StartAs(new SavedPlayer(Level: 1, Coins: 1000));
        Managers.TutorialManager.CreateLevelLesson = static _ => null;
        LogIn();
        Managers.DesignModelManager.LoadDesignModel();
        Settle();
        Assert.True(TopScore.IsActive);
    }
}
