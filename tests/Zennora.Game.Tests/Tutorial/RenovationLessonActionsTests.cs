/*
 * Runs the single actions that the renovation lessons are built from, each on its own, and checks
 * what it does to the scene and when it ends. Tests put bare nodes into the windows layer through
 * Scene, register them under link keys, start an action through Run, and then raise the clicks,
 * window openings or scenario ends that it listens for. The links, the tutorial layers and the
 * clean-up manager are shared through Managers, so a test unlinks keys it needs missing and calls
 * CleanUp to end lifts and arrows.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Framework.Links;
using Zennora.Game.Level.Start;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial.Block;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.Tutorial.Renovation;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.Tutorial;

public sealed class RenovationLessonActionsTests : GameTest
{
    private static UILinkStorageManager Links => Managers.UILinkStorageManager;

    [Fact]
    public void TheBoostersAreLiftedTogetherOnceAllExistAndAnyTapOrWindowEndsTheWait()
    {
        var boosters = new[] { BoosterType.LinePowerUp, BoosterType.RadialBomb, BoosterType.ColorCompass }
            .Select(kind => Scene(new StartLevelBoosterItem(kind))).ToArray();
        // Selected beforehand so that the check further down can show that the lift clears the
        // selection.
        boosters[0].IsSelected = true;
        // Clears all the booster keys first; two are then linked and one is left out, which keeps
        // the lift waiting.
        RenovationLessons.PreLevelBoosters.ForEach(Links.Unlink);
        Links.Link(UILinkKey.PreLevel_Rocket, boosters[0]);
        Links.Link(UILinkKey.PreLevel_RadialBomb, boosters[1]);

        var lift = Run(new TutorialRenovationShowUI(RenovationLessons.PreLevelBoosters, true, 11, true));
        Step();
        // With one of three pieces missing, none is lifted: the two that exist get no canvas yet.
        Assert.All(boosters, booster => Assert.Null(booster.Node.Get<Canvas>()));

        Links.Link(UILinkKey.PreLevel_ColorCompass, boosters[2]);
        Step();
        // The lift works by giving each piece a canvas that overrides sorting, here at order 11 on
        // the UI layer and open to taps.
        Assert.All(boosters, booster => Assert.Equal((true, 11, "UI", true),
            (booster.Node.Get<Canvas>()!.OverrideSorting, booster.Node.Get<Canvas>()!.SortingOrder, booster.Node.Get<Canvas>()!.SortingLayer,
                booster.Node.Get<Canvas>()!.TakesTaps)));
        Assert.False(boosters[0].IsSelected);
        Assert.False(lift.IsComplete);

        boosters[1].ON_TOOGLE_CLICK.Invoke();
        // The action completes within the click itself, while the added canvases are checked only
        // after another frame.
        Assert.True(lift.IsComplete);
        Step();
        Assert.All(boosters, booster => Assert.Null(booster.Node.Get<Canvas>()));

        // A second lift ends when any window opens, and only once.
        var again = Run(new TutorialRenovationShowUI(RenovationLessons.PreLevelBoosters, true, 11, true));
        Step();
        var completions = 0;
        again.COMPLETE += _ => completions++;
        Managers.WindowsManager.OPEN.Invoke(WindowType.TaskManager);
        // The window has already ended the lift, so this click on a booster must not raise
        // COMPLETE a second time.
        boosters[2].ON_TOOGLE_CLICK.Invoke();
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ALiftWithoutTapIsDoneOnTheNextFrameAndACanvasOfTheElementsOwnComesBackAsItWas()
    {
        var bar = Scene(new Node("Bar").Add<Image>());
        var own = bar.Node.Add<Canvas>();
        (own.OverrideSorting, own.SortingOrder) = (false, 3);
        Links.Link(UILinkKey.TaskManager_ProgressBar, bar);

        var lift = Run(new TutorialRenovationShowUI(UILinkKey.TaskManager_ProgressBar));
        Assert.False(lift.IsComplete);
        Step();
        Assert.True(lift.IsComplete);
        // The element's own canvas is used for the lift: overriding is switched on and the order
        // goes from 3 to 0.
        Assert.Equal((true, 0), (own.OverrideSorting, own.SortingOrder));

        Managers.TutorialCleanupManager.CleanUp();
        Step();
        // The clean-up must keep this canvas, since it belongs to the element, and put back only
        // the two changed values.
        Assert.Same(own, bar.Node.Get<Canvas>());
        Assert.Equal((false, 3), (own.OverrideSorting, own.SortingOrder));
    }

    [Fact]
    public void APieceLiftedWithoutTapIsDrawnOverTheBlockerButLetsTapsThroughToIt()
    {
        var task = Scene(new Node("Task").Add<Image>());
        Links.Link(UILinkKey.ItemTask, task);
        Managers.TutorialManager.ShowBlocker();

        // The third argument, order 0, matters less here than the second: false means no tap is
        // awaited, so the lifted canvas must not take taps.
        Run(new TutorialRenovationShowUI([UILinkKey.ItemTask], false, 0, true));
        Step();

        var lifted = task.Node.Get<Canvas>()!;
        Assert.Equal((true, "UI"), (lifted.OverrideSorting, lifted.SortingLayer));
        Assert.False(lifted.TakesTaps);
    }

    [Fact]
    public void TheTapOnTheTasksButtonForgetsTheTaskSoThatTheNextLiftWaitsForItsViewAgain()
    {
        var task = Scene(new Node("Task").Add<Image>());
        var button = Scene(new Node("Do").Add<ButtonLabel>());
        Links.Link(UILinkKey.ItemTask, task);
        Links.Link(UILinkKey.ButtomTaskItem, button);

        // Only the button is lifted, but the click has to forget the task's link as well, or the
        // next lift would find the old view and not wait.
        var lift = Run(new TutorialRenovationShowUI([UILinkKey.ButtomTaskItem], true, 1, false));
        Step();
        button.onClick.Invoke();

        Assert.True(lift.IsComplete);
        Assert.False(Links.HasKey(UILinkKey.ButtomTaskItem));
        Assert.False(Links.HasKey(UILinkKey.ItemTask));
    }

    [Fact]
    public void OnlyTheEndOfTheNamedScenarioEndsTheWaitButEveryEndBringsTheBlockerBack()
    {
        var wait = Run(new TutorialRenovationScenarioDone(0, 10));
        // Starting the wait leaves the blocker down, so the check after the first scenario end
        // shows that this end raised it.
        Assert.False(Managers.TutorialManager.IsShowBlocker);

        Managers.TutorialManager.ScenarioDone(0, 5);
        Assert.True(Managers.TutorialManager.IsShowBlocker);
        Assert.False(wait.IsComplete);

        // The second number matches but the first does not; both must match before the wait ends.
        Managers.TutorialManager.ScenarioDone(3, 10);
        Assert.False(wait.IsComplete);
        Managers.TutorialManager.ScenarioDone(0, 10);
        Assert.True(wait.IsComplete);
    }

    [Fact]
    public void HidingPiecesPassesOverThoseThatDoNotExist()
    {
        var check = Scene(new Node("Check").Add<ButtonBehaviour>());
        Links.Link(UILinkKey.Renovation_Button_Check, check);

        // The close button has no link here. The action skips it, still hides the check button and
        // completes within Run.
        var hide = Run(new TutorialRenovationEnableObjectAction(false, [UILinkKey.Renovation_Button_Check, UILinkKey.Renovation_Button_Close]));

        Assert.True(hide.IsComplete);
        Assert.False(check.Node.Active);
    }

    [Fact]
    public void AnArrowStandsBesideItsPieceFollowsItWhileAllAreShownAndStopsAtTheCleanUp()
    {
        var (first, second) = (Scene(new Node("A").Add<Image>()), Scene(new Node("B").Add<Image>()));
        first.Node.Position = new Vector2(2, 3);
        Links.Link(UILinkKey.TasksButton, first);
        Links.Link(UILinkKey.ItemTask, second);

        // Three keys are given but only two are linked, so two arrows are made.
        var arrows = Run(new TutorialRenovationArrowAction(new Vector2(-1.8f, 0.1f), new Vector3(0, 0, 90),
            [UILinkKey.TasksButton, UILinkKey.ItemTask, UILinkKey.ItemTaskComplete], TutorialRenovationArrowAction.LayerCanvasUI.UI));
        Assert.True(arrows.IsComplete);
        var layer = Managers.UILayersManager.GetTutorialLayer(UITutorialLayer.POPUP).Node;
        var made = layer.Children.ToList();
        Assert.Equal(2, made.Count);
        Assert.All(made, arrow => Assert.Equal(10, arrow.Get<Canvas>()!.SortingOrder));
        // The arrow stands at the piece's position plus the offset: (2, 3) + (-1.8, 0.1) = (0.2,
        // 3.1).
        Assert.Equal(new Vector2(0.2f, 3.1f), made[0].Position, new Vector2Comparer());

        second.Node.Active = false;
        first.Node.Position = new Vector2(5, 5);
        Step();
        // One hidden piece stops the following for all of them: the first piece has moved to (5,
        // 5), but its arrow stays.
        Assert.Equal(new Vector2(0.2f, 3.1f), made[0].Position, new Vector2Comparer());

        second.Node.Active = true;
        Step();
        // With both shown again the arrow catches up: (5, 5) + (-1.8, 0.1) = (3.2, 5.1).
        Assert.Equal(new Vector2(3.2f, 5.1f), made[0].Position, new Vector2Comparer());

        // Even after a piece was hidden, the clean-up ends the follow.
        second.Node.Active = false;
        Step();
        Assert.True(arrows.IsFollowing);
        Managers.TutorialCleanupManager.CleanUp();
        Assert.False(arrows.IsFollowing);

        // On a render layer of its own the arrow has no canvas; the tutorial's layer is left as the arrow was made.
        var made24 = MadeBy(new TutorialRenovationArrowAction(Vector2.Zero, Vector3.Zero, [UILinkKey.TasksButton], 24), layer);
        var made5 = MadeBy(new TutorialRenovationArrowAction(Vector2.Zero, Vector3.Zero, [UILinkKey.TasksButton], 5), layer);
        Assert.All([made24, made5], arrow => Assert.Null(arrow.Get<Canvas>()));
        // A spare arrow from the same maker gives the layer to expect, so the check does not
        // depend on the prefab's own value.
        Assert.Equal(TutorialMarkers.Make(Zennora.Game.Content.PrefabName.TutorialArrow, new Node("Spare"))!.Layer, made24.Layer);
        // Any other layer goes to the whole branch, not only to the arrow's top node.
        Assert.All(made5.Branch(), node => Assert.Equal(5, node.Layer));
        Managers.TutorialCleanupManager.CleanUp();

        // With none of its pieces there, it points at nothing, and still stops at the clean-up.
        var none = Run(new TutorialRenovationArrowAction(Vector2.Zero, Vector3.Zero, [UILinkKey.ItemTaskComplete], 24));
        Assert.True(none.IsFollowing);
        Managers.TutorialCleanupManager.CleanUp();
        Assert.False(none.IsFollowing);
    }

    [Fact]
    public void TheHandHidesWhileThePlayerHoldsAndTheLessonEndsWhenAWindowOpens()
    {
        var hand = Run(new TutorialRenovationPointerAction(3, new Vector2(0.5f, 0.5f), new Vector3(-280, 10, 0), Vector3.Zero, Vector3.One,
            1.5f, 0.12f, 0.65f));
        // The delay is compared in whole milliseconds, with the cast dropping the rest, to avoid
        // an exact comparison of fractions.
        Assert.Equal(7107, (int)(hand.Delay * 1000));
        // The hand was added to this layer last, so it is the last child.
        var node = Managers.UILayersManager.GetTutorialLayer(UITutorialLayer.POPUP).Node.Children[^1];
        Assert.True(node.Active);

        // Hold and release are raised directly on the events the hand listens to, which saves a
        // real touch on a piece of furniture.
        Zennora.Game.Renovation.Scene.Input.EnvironmentManager.OnFurnitureHold.Invoke(null!);
        Assert.False(node.Active);
        Zennora.Game.Renovation.Scene.Input.RaycastThrow.HoldEndEvent.Invoke();
        Assert.True(node.Active);

        Managers.WindowsManager.OPEN.Invoke(WindowType.Renovation);
        Assert.True(hand.IsComplete);
        Assert.False(node.Active);
    }

    [Fact]
    public void AHoldPutsOffTheLessonsOwnPressAndLettingGoStartsItsFullDelayAgain()
    {
        Run(new TutorialRenovationPointerAction(3, new Vector2(0.5f, 0.5f), new Vector3(-280, 10, 0), Vector3.Zero, Vector3.One,
            1.5f, 0.12f, 0.65f));
        var hand = Managers.UILayersManager.GetTutorialLayer(UITutorialLayer.POPUP).Node.Children[^1];
        var tapping = TutorialMarkers.HandAnimator(hand)!;

        // Held across the end of the first delay: the lesson does not press.
        StepSeconds(6);
        Zennora.Game.Renovation.Scene.Input.EnvironmentManager.OnFurnitureHold.Invoke(null!);
        StepSeconds(3);
        Zennora.Game.Renovation.Scene.Input.RaycastThrow.HoldEndEvent.Invoke();
        Assert.True(tapping.Enabled);

        // Let go, the hand taps a whole delay again before the lesson presses and the tapping stops.
        StepSeconds(6.5f);
        Assert.True(tapping.Enabled);
        StepSeconds(1);
        Assert.False(tapping.Enabled);

        // With no house on this stage, the press looks for the sofa once and finds nothing.
        ExpectError("Building not found");
    }

    [Fact]
    public void TheRingedLiftLiftsAPieceThatIsThereAndWithATapRingsTheTaskAndWaitsForGood()
    {
        var task = Scene(new Node("Task").Add<Image>());
        // A place of its own for the task, so that the ring's position below can only come from
        // the task and not from the lifted button.
        task.Node.Position = new Vector2(1, -2);
        var button = Scene(new Node("Do").Add<ButtonLabel>());
        Links.Link(UILinkKey.ItemTask, task);
        Links.Link(UILinkKey.ButtomTaskItem, button);

        var plain = Run(new TutorialRenovationNewShowUI(UILinkKey.ItemTask, order: 3));
        // Unlike TutorialRenovationShowUI, this lift without a tap completes inside Run, with no
        // frame in between.
        Assert.True(plain.IsComplete);
        var lifted = task.Node.Get<Canvas>()!;
        Assert.Equal((true, "UI", 3), (lifted.OverrideSorting, lifted.SortingLayer, lifted.SortingOrder));

        var ringed = Run(new TutorialRenovationNewShowUI(UILinkKey.ButtomTaskItem, true));
        var elements = Managers.TutorialManager.GetTutorialMediator<TutorialElementsMediator>()!.Target.Node;
        Assert.True(elements.ActiveInHierarchy);
        // The action holds one circle itself; exactly one other must be in the elements view, and
        // that is the ring around the task.
        var ring = Assert.Single(elements.GetAllInChildren<TutorialCircleView>(), circle => circle != ringed.Circle);
        Assert.NotNull(ringed.Circle);
        // The ring is 400 by 400 and sits at the task's position, although the key given to the
        // action is the button's.
        Assert.Equal((new Vector2(400), new Vector2(1, -2)), (ring.Node.Size, ring.Node.Position));
        Assert.Equal(TutorialBlockMaskType.Rect, Managers.TutorialManager.GetTutorialMediator<TutorialBlockMediator>()!.Target.CurrentMaskType);

        button.onClick.Invoke();
        Step(2);
        // The click does not complete this action, so whoever runs it cannot rely on COMPLETE to
        // move on after the tap.
        Assert.False(ringed.IsComplete);
    }

    [Fact]
    public void ALiftWithoutATapWaitsForItsPiecesOnlyWhileAWindowCanStillBringThem()
    {
        // The piece must be missing, or the lift would succeed at once and never have to wait.
        Links.Unlink(UILinkKey.TaskManager_ProgressBar);
        var results = new List<bool>();
        var windows = Managers.WindowsManager;

        // A window on screen, or one held back by a toast, may still register the pieces; once none is left, nothing will.
        windows.Open(WindowType.CommonInfoWindow, new LostConnectionInfoWindowData(null));
        StepSeconds(1);
        // The handler is added after Run has started the action. That is in time because this lift
        // never completes before the next frame.
        Run(new TutorialRenovationShowUI(UILinkKey.TaskManager_ProgressBar)).COMPLETE += results.Add;
        StepSeconds(1);
        Assert.Empty(results);
        windows.Close();
        StepSeconds(1);
        Assert.Equal([false], results);

        // Nor can they come once the scene is left, whatever is on screen.
        windows.Open(WindowType.CommonInfoWindow, new LostConnectionInfoWindowData(null));
        StepSeconds(1);
        Run(new TutorialRenovationShowUI(UILinkKey.TaskManager_ProgressBar)).COMPLETE += results.Add;
        // The change of state ends the wait at once, with no frame stepped and the window still
        // open.
        Managers.GameStateManager.START_STATE_CHANGE.Invoke(GameState.Match2);
        Assert.Equal([false, false], results);
        windows.Close();

        // Pieces that are there are lifted and the lift goes on, window or not.
        Links.Link(UILinkKey.TaskManager_ProgressBar, Scene(new Node("bar").Add<Image>()));
        Run(new TutorialRenovationShowUI(UILinkKey.TaskManager_ProgressBar)).COMPLETE += results.Add;
        Step(2);
        Assert.Equal([false, false, true], results);
    }

    /// <summary>
    /// Runs the action and returns the one node it added to the layer. The children are copied
    /// first, so that the comparison is with the layer as it was; none or several new nodes fail
    /// the test.
    /// </summary>
    private static Node MadeBy(TutorialRenovationArrowAction action, Node layer)
    {
        var before = layer.Children.ToList();
        Run(action);
        return Assert.Single(layer.Children, arrow => !before.Contains(arrow));
    }

    /// <summary>
    /// Starts the action directly, not through the manager's AddAction, so that its immediate
    /// effects can be checked before any frame. Returns the action so that a test can start and
    /// keep it in one line.
    /// </summary>
    private static T Run<T>(T action) where T : ActionBase
    {
        action.Run(Managers.ActionManager);
        return action;
    }

    /// <summary>
    /// Puts the component's node into the windows layer, so that it is part of the live stage, and
    /// hands the component back for linking.
    /// </summary>
    private static T Scene<T>(T component) where T : Component
    {
        Managers.UILayersManager.GetLayer(UILayer.WINDOWS).Add(component.Node);
        return component;
    }

    /// <summary>
    /// Compares positions with a small tolerance, because sums such as 2 - 1.8f are not exact in
    /// floating point.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
