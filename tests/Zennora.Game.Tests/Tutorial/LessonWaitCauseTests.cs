using Zennora.Game.Features.Shop.Offers;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Links;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Tutorial.Renovation;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>
/// What the game itself does while a lesson of the house waits: popups, messages, a closing of all windows, the story's
/// windows, a restart. Each wait either goes on, and finishes, once its window is back, or ends and gives the house back,
/// unrecorded; the lesson then comes again at its next turn and finishes.
/// </summary>
public sealed class LessonWaitCauseTests() : GameTest(boot: false)
{
    private const string NextArea = "Dialogue/NextArea";

    public enum Cause { AfterLevelOffer, Toast, ConnectionLost, ServerError, CloseAll, StoryWindow, Restart }

    public enum Wait
    {
        TasksButton, FirstTask, TaskWantingAKey, TooFewKeys, PreLevelStart, SecondTask, StartBoosters, StartWithBoosters,
        SofaHand, SofaWindow, LooksOfThePiece, ConfirmTheLook,
    }

    /// <param name="Begin">Starts the game where the lesson begins.</param>
    /// <param name="ToWait">From the lesson's beginning to the wait.</param>
    /// <param name="Finish">From the wait to the lesson's end.</param>
    private sealed record Row(int Step, bool InWindow, Action Begin, Action ToWait, Action Finish);

    public static TheoryData<Wait, Cause> Cases() => LessonCauses.EveryWaitAgainstEveryCause<Wait, Cause>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachWaitGoesOnWithItsWindowOrEndsAndComesAgain(Wait wait, Cause cause)
    {
        var row = RowOf(wait);
        row.Begin();
        row.ToWait();
        Assert.True(Runs(row.Step), $"{wait} is not waiting");

        // A message closes the window that the lesson works in only when it is forced open in its place.
        var ends = cause == Cause.Restart || (row.InWindow && cause is Cause.AfterLevelOffer or Cause.ServerError or Cause.CloseAll or Cause.StoryWindow);
        Take(cause);
        if (ends)
        {
            if (cause != Cause.Restart)
                AssertHouseGivenBack(row.Step);
            Assert.False(Managers.TutorialManager.CheckTutorialPassed(-row.Step));
            Again(row);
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

    private Row RowOf(Wait wait) => wait switch
    {
        Wait.TasksButton => new(1, false, () => StartAt(1, []), Nothing, FinishStepOne),
        Wait.FirstTask => new(1, true, () => StartAt(1, []), () => TapLifted(UILinkKey.TasksButton), FinishFirstTask),
        Wait.TaskWantingAKey => new(2, true, () => StartAt(1, [-1]), Nothing, () => { TapLifted(UILinkKey.ButtomTaskItem); FinishStepTwoFromKeys(); }),
        Wait.TooFewKeys => new(2, true, () => StartAt(1, [-1]), ToTooFewKeys, FinishStepTwoFromKeys),
        Wait.PreLevelStart => new(2, true, () => StartAt(1, [-1]), () =>
        {
            ToTooFewKeys();
            TapLink(UILinkKey.NotEnoughKeys_PlayButton);
            Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        }, FinishStepTwoFromPreLevel),
        Wait.SecondTask => new(3, true, () => StartAt(2, [-1, -2]), Nothing, () => TapLifted(UILinkKey.ButtomTaskItem)),
        Wait.StartBoosters => new(4, true, BeginStartBoosters, ToStartBoosters, PickABoosterAndStart),
        Wait.StartWithBoosters => new(4, true, BeginStartBoosters, () => { ToStartBoosters(); TapLifted(UILinkKey.PreLevel_RadialBomb); }, StartLevel),
        Wait.SofaHand => new(6, false, BeginSofa, () => Harness.StepSeconds(1), FinishSofa),
        Wait.SofaWindow => new(6, true, BeginSofa, () => Harness.StepUntilOpen(WindowType.Renovation), FinishSofa),
        Wait.LooksOfThePiece => new(5, true, BeginLooks, ToLooks, () => { TapLifted(UILinkKey.Renovation_Item_2); ConfirmLook(); }),
        Wait.ConfirmTheLook => new(5, true, BeginLooks, () => { ToLooks(); TapLifted(UILinkKey.Renovation_Item_2); }, ConfirmLook),
        _ => throw new ArgumentOutOfRangeException(nameof(wait)),
    };

    private static void Nothing() { }

    private void Take(Cause cause)
    {
        var windows = Managers.WindowsManager;
        switch (cause)
        {
            case Cause.AfterLevelOffer:
                // As the way back from a won level shows the starter pack, with the shipped offers on.
                Harness.WithOffers = true;
                windows.ForceOpen(WindowType.StarterPackWindow, new StarterPackWindowData());
                Harness.StepSeconds(1);
                Assert.Equal(WindowType.StarterPackWindow, windows.GetOpenedWindowType);
                windows.Close();
                Harness.StepSeconds(1);
                break;
            case Cause.Toast:
                LessonCauses.Toast(Harness);
                break;
            case Cause.ConnectionLost:
                LessonCauses.ConnectionLost(Harness);
                break;
            case Cause.ServerError:
                LessonCauses.ServerError(Harness);
                break;
            case Cause.CloseAll:
                LessonCauses.CloseAll(Harness);
                break;
            case Cause.StoryWindow:
                // A story's window act forces its window open.
                windows.ForceOpen(WindowType.NewDay);
                Harness.StepSeconds(1);
                windows.Close();
                Harness.StepSeconds(1);
                break;
            case Cause.Restart:
                Harness.Restart();
                Harness.StepUntilIn(GameState.Renovation);
                Harness.StepSeconds(1);
                break;
        }
    }

    private static void AssertHouseGivenBack(int step)
    {
        var tutorial = Managers.TutorialManager;
        Assert.False(tutorial.TutorialActive, $"lesson {step} still runs");
        Assert.False(tutorial.IsShowBlocker);
        Assert.True(Managers.BackButtonManager.IsEnable);
        Assert.Empty(Managers.ActionManager.Actions.OfType<RenovationStep>());
    }

    // Its next turn: the next start in the house for the first three, the next pre-level window for the fourth, the story's
    // act again for the sixth. Then the same road as before leads to the wait.
    private void Again(Row row)
    {
        switch (row.Step)
        {
            case <= 3 when !Runs(row.Step):
                Harness.Restart();
                Harness.StepUntilIn(GameState.Renovation);
                break;
            case 4 when !Runs(4):
                Harness.TapWhenThere(LevelRoad.PlayButton);
                break;
            case 5 or 6 when !Runs(row.Step):
                Managers.TutorialManager.RunTutorialStep(row.Step);
                break;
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

    private void ToStartBoosters() => Harness.StepUntil(() => Runs(4) && IsLifted(UILinkKey.PreLevel_RadialBomb), what: "the start boosters lifted");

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
        Harness.StepUntil(() => IsLifted(UILinkKey.Renovation_Item_2), what: "the looks lifted");
    }

    private void ConfirmLook()
    {
        Harness.StepUntil(() => IsLifted(UILinkKey.Renovation_Button_Check), what: "the confirm button lifted");
        TapLifted(UILinkKey.Renovation_Button_Check);
        Harness.StepSeconds(1);
    }

    private void ToTooFewKeys()
    {
        TapLifted(UILinkKey.ButtomTaskItem);
        Harness.StepUntilOpen(WindowType.NotEnoughKeys);
    }

    // Any window that opens ends the wait for a booster as a pick would; the lesson then waits for Play.
    private void PickABoosterAndStart()
    {
        Harness.StepSeconds(1);
        if (IsLifted(UILinkKey.PreLevel_RadialBomb))
            TapLifted(UILinkKey.PreLevel_RadialBomb);
        StartLevel();
    }

    private void StartLevel()
    {
        TapLink(UILinkKey.PreLevel_PlayButton);
        Harness.StepUntilIn(GameState.Match2);
    }

    private void FinishSofa()
    {
        Harness.StepUntilOpen(WindowType.Renovation);
        TapLifted(UILinkKey.Renovation_Button_Close);
        Harness.StepSeconds(1);
    }

    private void FinishStepOne()
    {
        TapLifted(UILinkKey.TasksButton);
        FinishFirstTask();
    }

    private void FinishFirstTask()
    {
        TapLifted(UILinkKey.ButtomTaskItem);
        TapThroughDialogueUntil(() => Managers.WindowsManager.GetOpenedWindowType == WindowType.Renovation);
        Harness.StepUntilOpen(WindowType.Renovation);
        TapLink(UILinkKey.Renovation_Item_2);
        TapLink(UILinkKey.Renovation_Button_Check);
        TapThroughDialogueUntil(() => Managers.TutorialManager.CheckTutorialPassed(-1));
    }

    private void FinishStepTwoFromKeys()
    {
        Harness.StepUntilOpen(WindowType.NotEnoughKeys);
        TapLink(UILinkKey.NotEnoughKeys_PlayButton);
        FinishStepTwoFromPreLevel();
    }

    private void FinishStepTwoFromPreLevel()
    {
        Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        StartLevel();
        Harness.StepSeconds(1);
    }

    private void TapLink(UILinkKey key)
    {
        Harness.StepUntil(() => Managers.UILinkStorageManager.HasKey(key), what: $"{key} is there");
        Harness.TapWhenThere(Managers.UILinkStorageManager.GetComponent(key)!.Node.Path);
        Harness.StepSeconds(0.5f);
    }

    // By its place, once it has stopped moving: the variants of the renovation window share one name, and a window that
    // comes back slides its buttons in again.
    private void TapLifted(UILinkKey key)
    {
        var (last, still) = (Vector2.NaN, 0);
        Harness.StepUntil(() =>
        {
            var place = IsLifted(key) ? Canvas.ScreenRectOf(Managers.UILinkStorageManager.GetComponent(key)!.Node).Center : Vector2.NaN;
            (last, still) = (place, Vector2.Distance(place, last) < 1 ? still + 1 : 0);
            return still == 3;
        }, what: $"{key} is lifted");
        Hand.Tap(last);
        Hand.Finish();
        Harness.StepSeconds(0.5f);
    }

    private static bool IsLifted(UILinkKey key) => Managers.UILinkStorageManager.GetComponent(key) is { IsAlive: true } piece
        && piece.Node.Get<Canvas>() is { OverrideSorting: true, TakesTaps: true } && SceneTree.IsTappable(piece.Node);

    private void TapThroughDialogueUntil(Func<bool> done)
    {
        for (var taps = 0; !done() && taps < 30; taps++)
        {
            Harness.StepUntil(() => done() || SceneTree.Find(NextArea) is { } area && SceneTree.IsTappable(area), seconds: 30);
            if (!done())
                Harness.TapWhenThere(NextArea);
        }
    }
}
