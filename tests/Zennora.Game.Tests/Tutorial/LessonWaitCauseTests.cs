using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Links;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Tutorial.Renovation;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>
/// What the game itself does while a lesson of the house waits: popups, messages, a closing of all windows, the story's
/// windows, a restart. Each wait either goes on, and finishes, once its window is back, or ends and gives the house back,
/// unrecorded; the lesson then comes again at its next turn and finishes.
/// </summary>
public sealed class LessonWaitCauseTests() : GameTest(boot: false)
{
    public enum Wait
    {
        TasksButton, FirstTask, TaskWantingAKey, TooFewKeys, PreLevelStart, SecondTask, StartBoosters, StartWithBoosters,
        SofaHand, SofaWindow, LooksOfThePiece, ConfirmTheLook,
    }

    /// <param name="Begin">Starts the game where the lesson begins.</param>
    /// <param name="ToWait">From the lesson's beginning to the wait.</param>
    /// <param name="Finish">From the wait to the lesson's end.</param>
    private sealed record Row(int Step, bool InWindow, Action Begin, Action ToWait, Action Finish);

    public static TheoryData<Wait, LessonCause> Cases() => LessonCauses.EveryWaitAgainst<Wait>(LessonCause.AfterLevelOffer,
        LessonCause.Toast, LessonCause.ConnectionLost, LessonCause.ServerError, LessonCause.CloseAll, LessonCause.StoryWindow,
        LessonCause.GameRestarted);

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachWaitGoesOnWithItsWindowOrEndsAndComesAgain(Wait wait, LessonCause cause)
    {
        var row = RowOf(wait, cause);
        row.Begin();
        row.ToWait();
        Assert.True(Runs(row.Step), $"{wait} is not waiting");

        // A message closes the window that the lesson works in only when it is forced open in its place.
        var ends = cause == LessonCause.GameRestarted
            || (row.InWindow && cause is LessonCause.AfterLevelOffer or LessonCause.ServerError or LessonCause.CloseAll or LessonCause.StoryWindow);
        LessonCauses.Take(Harness, cause);
        if (ends)
        {
            if (cause != LessonCause.GameRestarted)
                AssertHouseGivenBack(row.Step);
            Assert.False(Managers.TutorialManager.CheckTutorialPassed(-row.Step));
            Again(row, cause);
        }
        else
        {
            Assert.True(Runs(row.Step), $"{wait} ended after {cause}");
        }

        row.Finish();
        if (row.Step == 2)
        {
            // The lesson leads into the second level, and ends there by design, with the back key still off.
            Assert.Equal((GameState.Match2, 1), (Managers.GameStateManager.Current, Managers.GameValuesManager.CurrentLevel));
            Assert.False(Managers.TutorialManager.TutorialActive);
            Assert.False(Managers.BackButtonManager.IsEnable);
        }
        else
        {
            // The first lesson is followed by the second at once; the others leave the house free.
            Assert.True(Managers.TutorialManager.CheckTutorialPassed(-row.Step), $"lesson {row.Step} is not recorded");
            Assert.Equal(row.Step == 1, Managers.TutorialManager.IsShowBlocker);
        }

        Assert.Empty(Harness.Errors);
    }

    private Row RowOf(Wait wait, LessonCause cause) => wait switch
    {
        Wait.TasksButton => new(1, false, () => StartAt(1, []), Nothing, FinishStepOne),
        Wait.FirstTask => new(1, true, () => StartAt(1, []), () => Harness.TapLifted(UILinkKey.TasksButton), FinishFirstTask),
        Wait.TaskWantingAKey => new(2, true, () => StartAt(1, [-1]), Nothing, () => { Harness.TapLifted(UILinkKey.ButtomTaskItem); FinishStepTwoFromKeys(); }),
        Wait.TooFewKeys => new(2, true, () => StartAt(1, [-1]), ToTooFewKeys, FinishStepTwoFromKeys),
        Wait.PreLevelStart => new(2, true, () => StartAt(1, [-1]), () =>
        {
            ToTooFewKeys();
            Harness.TapLink(UILinkKey.NotEnoughKeys_PlayButton);
            Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        }, FinishStepTwoFromPreLevel),
        Wait.SecondTask => new(3, true, () => StartAt(2, [-1, -2]), Nothing, () => Harness.TapLifted(UILinkKey.ButtomTaskItem)),
        Wait.StartBoosters => new(4, true, BeginStartBoosters, ToStartBoosters, () => PickABoosterAndStart(cause)),
        Wait.StartWithBoosters => new(4, true, BeginStartBoosters, () => { ToStartBoosters(); Harness.TapLifted(UILinkKey.PreLevel_RadialBomb); }, StartLevel),
        Wait.SofaHand => new(6, false, BeginSofa, () => Harness.StepSeconds(1), FinishSofa),
        Wait.SofaWindow => new(6, true, BeginSofa, () => Harness.StepUntilOpen(WindowType.Renovation), FinishSofa),
        Wait.LooksOfThePiece => new(5, true, BeginLooks, ToLooks, () => { Harness.TapLifted(UILinkKey.Renovation_Item_2); ConfirmLook(); }),
        Wait.ConfirmTheLook => new(5, true, BeginLooks, () => { ToLooks(); Harness.TapLifted(UILinkKey.Renovation_Item_2); }, ConfirmLook),
        _ => throw new ArgumentOutOfRangeException(nameof(wait)),
    };

    private static void Nothing() { }

    private static void AssertHouseGivenBack(int step)
    {
        var tutorial = Managers.TutorialManager;
        Assert.False(tutorial.TutorialActive, $"lesson {step} still runs");
        Assert.False(tutorial.IsShowBlocker);
        Assert.True(Managers.BackButtonManager.IsEnable);
        Assert.Empty(Managers.ActionManager.Actions.OfType<RenovationStep>());
    }

    // Its next turn: the next start in the house for the first three, which a restart has already given them; the next
    // pre-level window for the fourth; the story's act again for the fifth and the sixth. Then the same road as before leads
    // to the wait.
    private void Again(Row row, LessonCause cause)
    {
        if (cause != LessonCause.GameRestarted || row.Step > 3)
        {
            Assert.False(Runs(row.Step), $"lesson {row.Step} came again before its turn");
            switch (row.Step)
            {
                case <= 3:
                    Harness.Restart();
                    Harness.StepUntilIn(GameState.Renovation);
                    break;
                case 4:
                    Harness.TapWhenThere(LevelRoad.PlayButton);
                    break;
                default:
                    Managers.TutorialManager.RunTutorialStep(row.Step);
                    break;
            }
        }

        Harness.StepUntil(() => Runs(row.Step), what: $"lesson {row.Step} again");
        Harness.StepSeconds(1);
        row.ToWait();
    }

    private static bool Runs(int step) =>
        Managers.TutorialManager.TutorialActive && Managers.TutorialManager.StepIndex == -step && !Managers.TutorialManager.CheckTutorialPassed(-step);

    private void StartAt(int level, List<int> steps)
    {
        // The second lesson wants a task that the player cannot pay for.
        var keys = level == 1 && steps.Count > 0 ? 0 : 1;
        Harness.StartAs(new SavedPlayer(Level: level, Keys: keys) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = steps } } });
        var step = steps.Count + 1;
        Harness.StepUntil(() => Runs(step), what: $"lesson {step}");
        Harness.StepSeconds(1);
    }

    private void BeginStartBoosters()
    {
        Harness.StartAs(new SavedPlayer(Level: 5) { Boosters = 1, Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3] } } });
        Harness.TapWhenThere(LevelRoad.PlayButton);
    }

    private void ToStartBoosters() => Harness.StepUntil(() => Runs(4) && LessonPieces.IsLifted(UILinkKey.PreLevel_RadialBomb), what: "the start boosters lifted");

    private void BeginSofa()
    {
        Harness.StartAs(new SavedPlayer(Level: 12) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -4, -5] } } });
        Managers.TutorialManager.RunTutorialStep(6);
    }

    // The lesson of the looks, with the sofa's window opened by a long press on it.
    private void BeginLooks()
    {
        Harness.StartAs(new SavedPlayer(Level: 12) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -4, -6] } } });
        Managers.TutorialManager.RunTutorialStep(5);
        Harness.StepSeconds(0.5f);
    }

    private void ToLooks()
    {
        var sofa = DataAgregator.GetBuilding()!.buildingLogic.GetFurnitureFromRoom(TutorialRenovationPointerAction.LessonRoom,
            TutorialRenovationPointerAction.LessonFurniture)!;
        new FurnitureHoldHandler(0.3f).OnHold(Vector2.Zero, sofa);
        Harness.StepUntil(() => LessonPieces.IsLifted(UILinkKey.Renovation_Item_2), what: "the looks lifted");
    }

    private void ConfirmLook()
    {
        Harness.TapLifted(UILinkKey.Renovation_Button_Check);
        Harness.StepSeconds(1);
    }

    private void ToTooFewKeys()
    {
        Harness.TapLifted(UILinkKey.ButtomTaskItem);
        Harness.StepUntilOpen(WindowType.NotEnoughKeys);
    }

    // A window opened over the pre-level window ends the wait for a booster as a pick would, and the lesson then waits for
    // Play. Any other cause leaves the boosters lifted, or ends the lesson, whose next turn lifts them again.
    private void PickABoosterAndStart(LessonCause cause)
    {
        Harness.StepSeconds(1);
        var picked = cause == LessonCause.ConnectionLost;
        Assert.True(picked != LessonPieces.IsLifted(UILinkKey.PreLevel_RadialBomb),
            picked ? $"the boosters are still lifted after {cause}" : $"the boosters are no longer lifted after {cause}");
        Assert.True(Runs(4), $"the lesson no longer waits after {cause}");
        if (!picked)
            Harness.TapLifted(UILinkKey.PreLevel_RadialBomb);
        StartLevel();
    }

    private void StartLevel()
    {
        Harness.TapLink(UILinkKey.PreLevel_PlayButton);
        Harness.StepUntilIn(GameState.Match2);
    }

    private void FinishSofa()
    {
        Harness.StepUntilOpen(WindowType.Renovation);
        Harness.TapLifted(UILinkKey.Renovation_Button_Close);
        Harness.StepSeconds(1);
    }

    private void FinishStepOne()
    {
        Harness.TapLifted(UILinkKey.TasksButton);
        FinishFirstTask();
    }

    private void FinishFirstTask()
    {
        Harness.TapLifted(UILinkKey.ButtomTaskItem);
        Harness.TapThroughDialogueUntil(() => Managers.WindowsManager.GetOpenedWindowType == WindowType.Renovation);
        Harness.StepUntilOpen(WindowType.Renovation);
        Harness.TapLink(UILinkKey.Renovation_Item_2);
        Harness.TapLink(UILinkKey.Renovation_Button_Check);
        Harness.TapThroughDialogueUntil(() => Managers.TutorialManager.CheckTutorialPassed(-1));
    }

    private void FinishStepTwoFromKeys()
    {
        Harness.StepUntilOpen(WindowType.NotEnoughKeys);
        Harness.TapLink(UILinkKey.NotEnoughKeys_PlayButton);
        FinishStepTwoFromPreLevel();
    }

    private void FinishStepTwoFromPreLevel()
    {
        Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        StartLevel();
        Harness.StepSeconds(1);
    }
}
