/*
 * Loads the tutorial's arrow and its dragging hand from the windows manager on an empty stage and
 * checks how they place, turn and hide themselves. Each test builds plain nodes as targets, hands
 * them to the mediator, steps game time and then reads the view's node back. The arrow gets a
 * target on screen, one beyond the edge and then none, while the hand gets two points and then a
 * touch.
 */
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

public sealed class PointerWindowTests : GameTest
{
    public PointerWindowTests() : base(boot: false) => Harness.BootToEmptyStage();

    [Fact]
    public void TheArrowStaysOnScreenAndTurnsTowardsATargetBeyondTheEdge()
    {
        var arrow = (TutorialArrowMediator)Managers.WindowsManager.LoadToCacheTutorial(WindowType.TutorialArrowView)!;
        var layer = Managers.UILayersManager.GetLayer(UILayer.HUD).Node;
        var inside = new Node("Inside", layer).At(0, -300).Sized(100).Add<Image>();
        var beyond = new Node("Beyond", layer).At(4000, 0).Sized(100).Add<Image>();
        var picture = arrow.Target._arrowOnTargetBehaviour._arrow!;

        arrow.PointTarget = inside;
        StepSeconds(2);
        Assert.True(picture.Active);
        Assert.True(picture.Position.Y > inside.Node.Position.Y);
        Assert.InRange(Normalised(picture.Angle), -5, 5);

        arrow.PointTarget = beyond;
        StepSeconds(2);
        var screen = Canvas.ScreenRectOf(picture);
        Assert.InRange(screen.Center.X, 0, Screen.Width);
        // The target lies off to the side, so the arrow makes roughly a quarter turn; the absolute
        // value accepts either direction.
        Assert.InRange(Math.Abs(Normalised(picture.Angle)), 60, 120);

        arrow.PointTarget = null;
        // No frame is stepped here, because clearing the target has to hide the picture at once.
        Assert.False(picture.Active);
    }

    [Fact]
    public void TheDraggingHandGoesFromOnePointToTheOtherAndHidesWhileTheScreenIsTouched()
    {
        var slide = (TutorialSlideArrowMediator)Managers.WindowsManager.LoadToCacheTutorial(WindowType.TutorialSlideArrowView)!;
        var layer = Managers.UILayersManager.GetLayer(UILayer.POPUP).Node;
        var from = new Node("From", layer).At(-400, 0).Position;
        var to = new Node("To", layer).At(400, 0).Position;
        var moves = 0;
        slide.ON_COMPLETE_MOVE.Add(() => moves++);

        slide.Transition(from, to);
        StepSeconds(0.3f);
        Assert.Equal(from, slide.Target.Node.Position);
        StepSeconds(2.5f);
        Assert.True(moves >= 1);

        Hand.Tap(new Vector2(10, 10), hold: 0.5f);
        // The tap is held for 0.5 seconds, so after 0.2 the finger is still down and the hand must
        // be hidden.
        StepSeconds(0.2f);
        Assert.False(slide.Target.Node.Active);
        Hand.Finish();
        StepSeconds(0.2f);
        Assert.True(slide.Target.Node.Active);
    }

    /// <summary>
    /// Brings an angle into -180 up to, but not including, 180, so that a turn can be compared with
    /// a range around zero. For 350: 350 + 540 = 890, 890 % 360 = 170, and 170 - 180 = -10.
    /// </summary>
    private static float Normalised(float angle) => ((angle % 360) + 540) % 360 - 180;
}
