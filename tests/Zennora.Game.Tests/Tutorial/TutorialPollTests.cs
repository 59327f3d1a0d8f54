/*
 * Checks the poll that tries a condition again at a fixed delay and then calls one of two
 * callbacks: the first when the condition holds, the second when the board has come to rest
 * without it. OpenBoard shows a level, Busy imitates a running cascade, and stepping time lets the
 * tries happen. Two tests go further: one starts the poll from a real tap, and one runs it within
 * a whole level lesson that has to give the board back.
 */
using Zennora.Game.Framework.Actions;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Model;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Tutorial;

public sealed class TutorialPollTests() : GameTest(boot: false)
{
    [Fact]
    public void ItTriesAgainEveryTenthOfASecondOfGameTimeOnly()
    {
        OpenBoard();
        // Keeps the board from counting as still, so the poll cannot give up while the tries are
        // being counted.
        Busy(true);
        var (ready, tries, done, given) = (false, 0, 0, 0);
        var poll = new TutorialPoll(() => { tries++; return ready; }, () => done++, () => given++);
        Assert.False(poll.Start());

        StepSeconds(0.55f);
        // One try at the start and five more in 0.55 seconds make 6; the range allows one either
        // way for frame timing.
        Assert.InRange(tries, 5, 7);

        var timer = Managers.GlobalTimersManagers.TimerManager;
        timer.TimeScale = 0;
        // The condition holds from here, but with the timer's scale at 0 no try comes to notice
        // it.
        ready = true;
        StepSeconds(0.5f);
        Assert.Equal(0, done);

        timer.TimeScale = 1;
        // Longer than one delay, so a try falls within it. The count taken next must not grow, as
        // a finished poll stops trying.
        StepSeconds(0.15f);
        var triesWhenDone = tries;
        StepSeconds(0.5f);
        Assert.Equal((1, triesWhenDone, 0), (done, tries, given));
    }

    [Fact]
    public void ItGivesUpOnlyOnceTheBoardHasStoodStillFromOneTryToTheNext()
    {
        OpenBoard();
        var (done, given) = (0, 0);

        // A still board: not at the first try, but at the next.
        new TutorialPoll(() => false, () => done++, () => given++).Start();
        Assert.Equal(0, given);
        // Giving up takes two tries in a row that find the board still; the first one alone is not
        // enough.
        StepSeconds(TutorialPoll.kRepeatDelay * 2);
        Assert.Equal(1, given);

        // A cascade is waited for, and a blink of calm between its phases is not rest.
        Busy(true);
        new TutorialPoll(() => false, () => done++, () => given++).Start();
        StepSeconds(1);
        // Each round is calm for a single step and then busy for a full delay, so no two tries in
        // a row have rest between them.
        for (var blink = 0; blink < 5; blink++)
        {
            Busy(false);
            Step();
            Busy(true);
            StepSeconds(TutorialPoll.kRepeatDelay);
        }

        Assert.Equal(1, given);
        Busy(false);
        StepSeconds(TutorialPoll.kRepeatDelay * 3);
        Assert.Equal(2, given);

        // A board that has gone stays at rest, however busy it was.
        Busy(true);
        new TutorialPoll(() => false, () => done++, () => given++).Start();
        StepSeconds(1);
        Assert.Equal(2, given);
        Match2Events.Dispose();
        StepSeconds(TutorialPoll.kRepeatDelay * 3);
        Assert.Equal(3, given);

        // Extra time shows that each of the three polls gave up once and then stopped.
        StepSeconds(1);
        Assert.Equal((0, 3), (done, given));
        Busy(false);
    }

    /// <summary>The tap is reported before the board has begun the cascade that makes the rocket.</summary>
    [Fact]
    public void APollStartedAtTheLessonsOwnTapWaitsForWhatTheTapMakes()
    {
        var group = PowerUpLesson.All[0].Cells;
        // Outside the red group the colour index is (column + 2 * row) % 4, so side neighbours
        // differ by 1 and vertical ones by 2: row 0 begins g b y p and row 1 y p g b. No other
        // touching cells match, and the red group is the only one to merge.
        LevelSample.Show(Harness, "moves 20\ngoals blue 10\ngrid\n" + string.Join('\n', Enumerable.Range(0, 9).Select(row =>
            string.Join(' ', Enumerable.Range(0, 9).Select(column =>
                group.Contains(new Vector2(column, row)) ? "r" : $"{"gbyp"[(column + 2 * row) % 4]}")))));
        StepSeconds(1);
        Match2Events.IsActiveMatch2(true);
        Match2Events.SetPositionForClick([.. group]);
        var (polls, found, given) = (0, 0, 0);
        Match2Events.OnClikPosition.Add(_ =>
        {
            polls++;
            var rocket = () => Match2Events.GetAllMatrixPositionPowerUpByType(PowerUp.LinePowerUp).Count > 0;
            // False means the first try found no rocket, so the later success comes from waiting.
            Assert.False(new TutorialPoll(rocket, () => found++, () => given++).Start());
        });

        Harness.TapCell(4, 4);
        StepSeconds(3);
        Assert.Equal((1, 1, 0), (polls, found, given));
    }

    [Fact]
    public void ALessonThatStopsWaitingForItsPowerUpGivesTheBoardBackAndComesAgainAtTheNextStart()
    {
        OpenBoard();
        // Taken before the lesson touches anything, to compare with the board once the lesson has
        // failed.
        var withoutLesson = BoardLook.Now();
        Managers.TutorialManager.ShowBlocker();
        TutorialPopupPlace.Open("TUTORIAL_STEP_01", false, TutorialPopupPlace.ScenePosition(new Vector2(4, 7), 0), blockRaycasts: true);
        Step();
        Assert.True(Managers.TooltipsManager.ToolTipShowing);
        Match2Events.IsRehafl = false;
        var lesson = new Lesson();
        // Success begins as true, so the false checked below must have come from COMPLETE.
        var (ended, success) = (false, true);
        lesson.COMPLETE += result => (ended, success) = (true, result);
        lesson.Run(Managers.ActionManager);

        StepSeconds(2);
        Assert.True(ended);
        Assert.False(success);
        LessonCutShort.AssertBoardGivenBack(Harness, withoutLesson);
        Assert.Empty(Managers.ActionManager.Actions.OfType<Lesson>());
    }

    // A level's lesson that waits for a rocket that its board never makes, over the stage that every level lesson sets.
    private sealed class Lesson : TutorialLevelScript
    {
        protected override void Build()
        {
            SetSettingsButton(true, false);
            AddAction(new TutorialActionDefaultSetting());
            AddAction(new TutorialPointCellOfTypeAction(PowerUp.LinePowerUp, Vector2.Zero, Vector3.Zero));
            End();
        }
    }

    // What a cascade's merge sets while it runs.
    private static void Busy(bool busy) => Match2StartBehaviour.Instance!.Services!.GameBoardEvents.OnMergeCubesForPowerUp(busy);

    /// <summary>
    /// Has to come before Busy, which reaches through the running board's instance and services.
    /// </summary>
    private void OpenBoard()
    {
        LevelSample.Show(Harness, LessonSamples.PairLevel);
        Step();
    }
}
