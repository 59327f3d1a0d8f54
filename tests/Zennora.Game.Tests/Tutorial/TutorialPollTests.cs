using Zennora.Game.Framework.Actions;
using Zennora.Game.Match3.Engine;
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
        var (ready, tries, done, given) = (false, 0, 0, 0);
        var poll = new TutorialPoll(() => { tries++; return ready; }, () => done++, () => given++);
        Assert.False(poll.Start());

        StepSeconds(0.55f);
        Assert.InRange(tries, 5, 7);

        var timer = Managers.GlobalTimersManagers.TimerManager;
        timer.TimeScale = 0;
        ready = true;
        StepSeconds(0.5f);
        Assert.Equal(0, done);

        timer.TimeScale = 1;
        StepSeconds(0.15f);
        var triesWhenDone = tries;
        StepSeconds(0.5f);
        Assert.Equal((1, triesWhenDone, 0), (done, tries, given));
    }

    [Fact]
    public void WhatCanNoLongerComeIsGivenUpForOnAStillBoardOrWhenTheBoardHasGone()
    {
        OpenBoard();
        var (done, given) = (0, 0);
        var still = new TutorialPoll(() => false, () => done++, () => given++);
        still.Start();
        StepSeconds(TutorialPoll.kRepeatDelay * (TutorialPoll.CalmTries - 2));
        Assert.Equal(0, given);
        StepSeconds(TutorialPoll.kRepeatDelay * 4);
        Assert.Equal((0, 1), (done, given));

        // A board that is left gives up at the next frame, however busy it was.
        var gone = new TutorialPoll(() => false, () => done++, () => given++);
        gone.Start();
        Match2Events.Dispose();
        Step();
        Assert.Equal((0, 2), (done, given));
        StepSeconds(1);
        Assert.Equal(2, given);
    }

    [Fact]
    public void ALessonThatStopsWaitingForItsPowerUpGivesTheBoardBackAndComesAgainAtTheNextStart()
    {
        OpenBoard();
        var withoutLesson = BoardLook.Now();
        Managers.TutorialManager.ShowBlocker();
        TutorialPopupPlace.Open("TUTORIAL_STEP_01", false, TutorialPopupPlace.ScenePosition(new Vector2(4, 7), 0), blockRaycasts: true);
        Step();
        Assert.True(Managers.TooltipsManager.ToolTipShowing);
        Match2Events.IsRehafl = false;
        var lesson = new Lesson();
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

    private void OpenBoard()
    {
        LevelSample.Show(Harness, LessonSamples.PairLevel);
        Step();
    }
}
