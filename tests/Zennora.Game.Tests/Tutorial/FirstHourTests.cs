using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Links;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>A new player, from the first scenario on, doing what the lessons show.</summary>
public sealed class FirstHourTests() : GameTest(boot: false)
{
    [Fact]
    public void TheFirstLevelAndTheFirstLessonsOfTheHouseLeadANewPlayerToTheSecondLevel()
    {
        PlayTheFirstTwoLevels();
        LearnToPickALook();
    }

    [Fact]
    public void ThePickingLessonHidesTheWindowsButtonsAlsoInAGameStartedAgain()
    {
        // After a new start the window has never been shown: its buttons come into being with it.
        PlayTheFirstTwoLevels();
        Harness.Restart();
        LearnToPickALook();
    }

    private void PlayTheFirstTwoLevels()
    {
        PlayTheFirstLevelAndStartTheFirstTask();

        // The task's scenario plays without the blocker, up to its renovation window, and its end ends the lesson.
        Harness.TapThroughDialogueUntil(() => Managers.WindowsManager.GetOpenedWindowType == WindowType.Renovation);
        Harness.StepUntilOpen(WindowType.Renovation);
        Harness.TapLink(UILinkKey.Renovation_Item_2);
        Harness.TapLink(UILinkKey.Renovation_Button_Check);
        Harness.TapThroughDialogueUntil(() => Managers.TutorialManager.CheckTutorialPassed(-1));
        Assert.True(Managers.TutorialManager.CheckTutorialPassed(-1));

        // The second task wants a key that the player does not have: the lesson leads on to the next level.
        Harness.StepUntil(() => Managers.TutorialManager.StepIndex == -2, what: "the second lesson");
        Harness.TapLifted(UILinkKey.ButtomTaskItem);
        Harness.StepUntilOpen(WindowType.NotEnoughKeys);
        Harness.TapLink(UILinkKey.NotEnoughKeys_PlayButton);
        Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        Harness.TapLink(UILinkKey.PreLevel_PlayButton);
        Harness.StepUntilIn(GameState.Match2);
        Assert.False(Managers.TutorialManager.CheckTutorialPassed(-2));
        Assert.Equal(1, Managers.GameValuesManager.CurrentLevel);

        // The second level's lesson: the group of five makes a rocket, which is then the only thing to tap.
        Harness.StepUntil(() => Managers.TooltipsManager.ToolTipShowing && !Match2Events.IsPopupOpen, what: "the rocket lesson");
        Harness.StepSeconds(1.5f);
        Harness.TapCell(4, 4);
        Harness.StepUntil(() => Match2Events.GetAllMatrixPositionPowerUpByType(PowerUp.LinePowerUp).Count == 1, what: "a rocket");
        Harness.StepSeconds(2);
        var rocket = Match2Events.GetAllMatrixPositionPowerUpByType(PowerUp.LinePowerUp)[0];
        Harness.TapCell((int)rocket.X, (int)rocket.Y);
        Harness.StepSeconds(3);
        Assert.Empty(Match2Events.GetAllMatrixPositionPowerUpByType(PowerUp.LinePowerUp));
        Assert.False(Managers.TooltipsManager.ToolTipShowing);
        Match2Events.CompleteLevel();
        Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
        Harness.StepSeconds(1);
        Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
        Harness.StepUntilIn(GameState.Renovation);
    }

    private void LearnToPickALook()
    {
        // Back in the house the second task is started, and its scenario teaches picking a look.
        Harness.StepUntil(() => Managers.TutorialManager.StepIndex == -3, what: "the third lesson");
        Harness.TapLifted(UILinkKey.ButtomTaskItem);
        Harness.TapThroughDialogueUntil(() => Managers.TutorialManager.StepIndex == -5);
        Harness.StepUntilOpen(WindowType.Renovation);

        // Until a look is picked, neither confirm nor close takes a tap: the lesson would wait on for a window gone.
        Assert.All([UILinkKey.Renovation_Button_Check, UILinkKey.Renovation_Button_Close],
            key => Assert.False(SceneTree.IsTappable(Managers.UILinkStorageManager.GetComponent(key)!.Node), $"{key} takes a tap"));
        Harness.TapLifted(UILinkKey.Renovation_Item_2);
        Harness.TapLifted(UILinkKey.Renovation_Button_Check);
        Harness.TapThroughDialogueUntil(() => Managers.TutorialManager.CheckTutorialPassed(-5));
        Assert.True(Managers.TutorialManager.CheckTutorialPassed(-3));
        Assert.True(Managers.TutorialManager.CheckTutorialPassed(-5));
    }

    private void PlayTheFirstLevelAndStartTheFirstTask()
    {
        Harness.StartAsNewPlayer();
        Harness.TapThroughDialogueUntil(() => Managers.GameStateManager.Current == GameState.Match2);
        Harness.StepUntilIn(GameState.Match2);
        Harness.StepUntil(() => Managers.TooltipsManager.ToolTipShowing, what: "the first words of the lesson");

        Harness.TapCell(0, 3);
        Harness.StepSeconds(0.5f);
        Assert.Equal(Match2Events.MaxCountMove, Match2Events.CountMove);

        Harness.TapCell(4, 4);
        Harness.StepSeconds(3);
        Assert.Equal(Match2Events.MaxCountMove - 1, Match2Events.CountMove);
        Assert.True(Managers.TooltipsManager.ToolTipShowing);

        Managers.TooltipsManager.Close();
        Harness.StepSeconds(1);
        new Bot(PuzzleRig.Join(Harness), Manner.Goals, seed: 1).PlayToEnd();
        Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
        Harness.StepSeconds(1);
        Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
        Harness.StepUntilIn(GameState.Renovation);

        // The house: the arrow and the lift lead to the tasks, and the first task's button starts its scenario.
        Harness.TapLifted(UILinkKey.TasksButton);
        Harness.TapLifted(UILinkKey.ButtomTaskItem);
        Assert.Equal(-1, Managers.TutorialManager.StepIndex);
    }

    [Fact]
    public void LeavingTheFirstTasksWindowGivesTheHouseBackAndTheLessonEndsWhenTheTaskIsDone()
    {
        LeaveTheSofasWindow();

        // The task is still to do, with its key: no lesson follows yet, and nothing covers the house.
        Assert.False(Managers.TutorialManager.CheckTutorialPassed(-1));
        Assert.Equal(-1, Managers.TutorialManager.StepIndex);
        Assert.False(Managers.TutorialManager.IsShowBlocker);
        Assert.Equal(1, Managers.GameValuesManager.Keys);

        DoTheSofaAgain(() => Managers.TutorialManager.CheckTutorialPassed(-1));
        Assert.Equal(0, Managers.GameValuesManager.Keys);

        // And the second lesson finds the next task out of reach, as it expects.
        Harness.StepUntil(() => Managers.TutorialManager.StepIndex == -2, what: "the second lesson");
        Harness.TapLifted(UILinkKey.ButtomTaskItem);
        Harness.StepUntilOpen(WindowType.NotEnoughKeys);
    }

    /// <summary>
    /// The first lesson waits through the levels that a player plays before going back to the sofa. Its end then has no
    /// lesson to follow it, so the blocker that the sofa's scene brought back goes with it.
    /// </summary>
    [Fact]
    public void TheFirstTaskDoneOnlyAfterTwoMoreLevelsLeavesTheHouseFree()
    {
        LeaveTheSofasWindow();

        // Their own lessons are not the point here.
        Managers.TutorialManager.CreateLevelLesson = static _ => null;
        for (var won = 2; won <= 3; won++)
        {
            Harness.EnterLevel();
            Match2Events.CompleteLevel();
            Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
            Harness.StepSeconds(1);
            Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
            Harness.StepUntilIn(GameState.Renovation);
            Harness.StepSeconds(2);
            Assert.Equal(won, Managers.GameValuesManager.CurrentLevel);
            Assert.False(Managers.TutorialManager.CheckTutorialPassed(-1));
        }

        DoTheSofaAgain(() => Managers.TutorialManager.CheckTutorialPassed(-1) && Managers.WindowsManager.GetOpenedWindowType == WindowType.None);
        Harness.StepSeconds(2);

        Assert.True(Managers.TutorialManager.CheckTutorialPassed(-1));
        Assert.False(Managers.TutorialManager.TutorialActive);
        Assert.False(Managers.TutorialManager.IsShowBlocker);
        Assert.True(Managers.BackButtonManager.IsEnable);
        Harness.TapWhenThere(Managers.UILinkStorageManager.GetComponent(UILinkKey.TasksButton)!.Node.Path);
        Harness.StepUntilOpen(WindowType.TaskManager);
        Assert.Empty(Harness.Errors);
    }

    // The first task's scene, left at its renovation window: the task stays to do, and the lesson waits for it.
    private void LeaveTheSofasWindow()
    {
        PlayTheFirstLevelAndStartTheFirstTask();
        Harness.TapThroughDialogueUntil(() => Managers.WindowsManager.GetOpenedWindowType == WindowType.Renovation);
        Harness.StepUntilOpen(WindowType.Renovation);
        Harness.TapLink(UILinkKey.Renovation_Button_Close);
        Harness.StepSeconds(2);
    }

    // The first task tried again from the tasks button, with a look picked and confirmed, and its words tapped through.
    private void DoTheSofaAgain(Func<bool> done)
    {
        Harness.TapWhenThere(Managers.UILinkStorageManager.GetComponent(UILinkKey.TasksButton)!.Node.Path);
        Harness.TapLink(UILinkKey.ButtomTaskItem);
        Harness.TapThroughDialogueUntil(() => Managers.WindowsManager.GetOpenedWindowType == WindowType.Renovation);
        Harness.StepUntilOpen(WindowType.Renovation);
        Harness.TapLink(UILinkKey.Renovation_Item_2);
        Harness.TapLink(UILinkKey.Renovation_Button_Check);
        Harness.TapThroughDialogueUntil(done);
    }

    [Fact]
    public void TheSixthLevelsWindowTeachesTheStartBoostersAndPlayLeadsIntoTheLevel()
    {
        // By the sixth level the player has one of each start booster; without stock a tap would open the shop instead.
        Harness.StartAs(new SavedPlayer(Level: 5) { Boosters = 1, Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3] } } });
        Harness.TapWhenThere(LevelRoad.PlayButton);
        Harness.StepUntil(() => Managers.TutorialManager.StepIndex == -4, what: "the fourth lesson");
        Assert.Equal(3, Managers.TutorialManager.TutorialBoosters.Count);

        Harness.TapLifted(UILinkKey.PreLevel_RadialBomb);
        Harness.TapLink(UILinkKey.PreLevel_PlayButton);
        Harness.StepUntilIn(GameState.Match2);
        Assert.True(Managers.TutorialManager.CheckTutorialPassed(-4));
    }

    [Fact]
    public void WhenNobodyHoldsTheSofaTheHandsLessonPressesItAndTheWindowThatOpensEndsIt()
    {
        Harness.StartAs(new SavedPlayer(Level: 12) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -4, -5] } } });
        Managers.TutorialManager.RunTutorialStep(6);
        Harness.StepSeconds(7);
        Assert.Equal(WindowType.None, Managers.WindowsManager.GetOpenedWindowType);

        Harness.StepUntilOpen(WindowType.Renovation);
        Harness.TapLifted(UILinkKey.Renovation_Button_Close);
        Harness.StepSeconds(1);
        Assert.True(Managers.TutorialManager.CheckTutorialPassed(-6));
    }
}
