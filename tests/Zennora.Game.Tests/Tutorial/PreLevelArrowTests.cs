/*
 * Checks the tutorial step that waits for a window, puts an arrow in it and can hide its close
 * button. Each test adds the action to the action manager before the awaited window is on screen,
 * then opens, closes or holds back windows and watches the arrow count and the action's result.
 * Together they separate three outcomes: the step ends with a button of its window, goes on
 * waiting while the window can still come, or ends unfinished once nothing can bring it.
 */
using Zennora.Game.Framework.Links;
using Zennora.Game.Tests.Level;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

public sealed class PreLevelArrowTests : PlayerTest
{
    private const string Close = StartWindow + "Close";

    public PreLevelArrowTests() => Begin(new SavedPlayer(Level: 20));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheArrowWaitsForTheWindowAndTheStepEndsWithItsButton(bool disableClosing)
    {
        // The window comes from a button of another, which stands meanwhile.
        Windows.ForceOpen(WindowType.TaskManager);
        var action = new DisableCloseButtonAndAddArrow(UILinkKey.StartLevelWindowView, disableClosing);
        Managers.ActionManager.AddAction(action);
        StepSeconds(0.5f);
        Assert.Empty(Arrows());

        Windows.ForceOpen(WindowType.m2_PreLevelPopup);
        StepSeconds(1);
        Assert.Single(Arrows());
        // The close button shows exactly when the step was not told to disable closing, which also
        // decides the button tapped below.
        Assert.Equal(!disableClosing, Shows(Close));

        if (disableClosing)
            Tap(StartWindow + "Paper/Start");
        else
            Tap(Close);
        StepSeconds(1);
        Assert.True(action.IsComplete);
        Assert.Empty(Arrows());
    }

    [Fact]
    public void WithNoWindowLeftToOpenItTheWaitEndsUnfinished()
    {
        Windows.ForceOpen(WindowType.TaskManager);
        var action = new DisableCloseButtonAndAddArrow(UILinkKey.NotEnoughKeysWindowView, disableClosing: true);
        // Three states are needed: null while COMPLETE has not been raised, then true or false for
        // how the action ended. A plain bool could not tell waiting from failure.
        var result = (bool?)null;
        action.COMPLETE += success => result = success;
        Managers.ActionManager.AddAction(action);
        StepSeconds(0.5f);
        Assert.Null(result);

        // The task's own button started its scenario instead: the task list closed, and nothing else is coming.
        Windows.Close();
        Step(2);
        Assert.False(result);
        Assert.Empty(Arrows());
    }

    [Fact]
    public void AWindowHeldBackByAToastIsWaitedFor()
    {
        Windows.ForceOpen(WindowType.TaskManager);
        var action = new DisableCloseButtonAndAddArrow(UILinkKey.NotEnoughKeysWindowView, disableClosing: true);
        var result = (bool?)null;
        action.COMPLETE += success => result = success;
        Managers.ActionManager.AddAction(action);

        // The task's button asks for the window while a toast holds windows back, and the task list closes meanwhile.
        LessonCauses.Take(Harness, LessonCause.Toast);
        Windows.Open(WindowType.NotEnoughKeys);
        Windows.Close();
        // No window is on screen now, yet the one held back still counts as coming, so the step
        // must not give up as it does in the test above.
        Step(2);
        Assert.Null(result);

        StepSeconds(4);
        Assert.Null(result);
        // By now the toast has let the window through: the arrow is there and the step still waits
        // for its button.
        Assert.Single(Arrows());
    }

    [Fact]
    public void TheArrowForTooFewKeysStaysBesideItsButtonOnceTheWindowHasOpened()
    {
        Managers.ActionManager.AddAction(new DisableCloseButtonAndAddArrow(UILinkKey.NotEnoughKeysWindowView, disableClosing: true));
        Windows.ForceOpen(WindowType.NotEnoughKeys);
        // Lets the opening finish before measuring, since the button may still move with its
        // window until then.
        StepSeconds(2);

        var arrow = Canvas.ScreenRectOf(Assert.Single(Arrows()));
        var button = Canvas.ScreenRectOf(((Zennora.Game.Features.Rewards.Tasks.NotEnoughKeysWindowView)
            Managers.UILinkStorageManager.GetComponent(UILinkKey.NotEnoughKeysWindowView)!).PlayMatch2HudItem.Button.Node);
        // Beside means that the arrow's centre is level with the button and left of its left edge,
        // both in screen coordinates.
        Assert.InRange(arrow.Center.Y, button.Min.Y, button.Max.Y);
        Assert.True(arrow.Center.X < button.Min.X, $"The arrow at {arrow} is not beside the button at {button}.");
    }

    /// <summary>
    /// Finds arrows by their pictures: live images whose node sits two levels below one named
    /// TutorialArrow. An arrow with two such images would count twice.
    /// </summary>
    private static List<Node> Arrows() =>
        [.. Stage.FindAll<Image>().Where(image => image.Node.IsAlive && image.Node.Parent?.Parent?.Name == "TutorialArrow").Select(image => image.Node)];
}
