/*
 * Tests the tutorial's darkening window: its link, the taps it lets through, the hole it cuts over
 * a target and the mask it uses. The constructor boots to an empty stage, Load fetches the
 * window's mediator from the windows manager, and the tests drive that mediator and read the state
 * of its view. Button and Tap supply a real target and a finished press, so a tap passes through
 * the game's own input.
 */
using Zennora.Game.Framework.Links;
using Zennora.Game.Tutorial.Block;
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

public sealed class BlockWindowTests : GameTest
{
    public BlockWindowTests() : base(boot: false) => Harness.BootToEmptyStage();

    /// <summary>
    /// Repeated calls act on the same view, which the rectangle test relies on when it loads again
    /// and reads the view it got first.
    /// </summary>
    private static TutorialBlockMediator Load() =>
        (TutorialBlockMediator)Managers.WindowsManager.LoadToCacheTutorial(WindowType.TutorialBlocker)!;

    [Fact]
    public void TheWindowStartsHiddenAndIsFoundByItsLink()
    {
        var block = Load();

        Assert.False(block.Target.Node.ActiveInHierarchy);
        Assert.Same(block.Target, Managers.UILinkStorageManager.GetComponent(UILinkKey.TutorialBlockView));
        Assert.Equal(TutorialBlockMaskType.Circle, block.Target.CurrentMaskType);

        block.UnMediate();
        Assert.False(Managers.UILinkStorageManager.HasKey(UILinkKey.TutorialBlockView));
    }

    [Fact]
    public void OnlyTheDetectTargetIsPressedThroughTheDarkening()
    {
        var block = Load();
        var (button, pressed) = Button();
        var blockerClicks = 0;
        block.ON_BLOCKER_CLICK.Add(() => blockerClicks++);
        block.Alpha = 0.63f;
        block.Show();
        Step();

        // With no detect target set, a tap on the button goes to the blocker: no presses, one
        // blocker click.
        Tap(button.Node);
        Assert.Equal((0, 1), (pressed(), blockerClicks));

        // Now the button's tap reaches it and leaves the blocker's count at 1; the tap in the
        // corner raises that to 2.
        block.DetectTarget = button;
        Tap(button.Node);
        Tap(new Vector2(20, 20));
        Assert.Equal((1, 2), (pressed(), blockerClicks));
    }

    [Fact]
    public void TheHoleFollowsItsTargetAndGoesWithIt()
    {
        var block = Load();
        var (button, _) = Button();
        block.Show();
        block.PointTarget = button;
        StepSeconds(2);

        // The texture's middle, where its hole is, lies on the button's middle, and the hole is about the button's size.
        var image = block.Target.Image;
        var area = image.TextureArea;
        var screen = Canvas.ScreenRectOf(button.Node);
        // TextureArea is a fraction of the screen, so it is scaled to pixels before it is compared
        // with the button's rectangle.
        var hole = new Rect(area.Min * Screen.Size, area.Size * Screen.Size);
        Assert.Equal(screen.Center.X, hole.Center.X, 0.5f);
        Assert.Equal(screen.Center.Y, hole.Center.Y, 0.5f);
        // The bounds let the whole texture be 1.125 to 1.625 times as wide as the button (0.9 /
        // 0.8 to 1.3 / 0.8).
        Assert.InRange(hole.Width * 0.8f / screen.Width, 0.9f, 1.3f);

        // A destroyed target must not leave a hole behind; one frame is enough for the rectangle
        // to fall back to its default.
        button.Node.DestroyNow();
        Step();
        Assert.Equal(default, image.UvRect);
    }

    [Fact]
    public void ARectangleTargetSwitchesTheMaskAndTheBehaviours()
    {
        var view = Load().Target;
        var (button, _) = Button();

        Load().SetPointRectTarget(button, pokerButtons: false);
        Assert.Equal((TutorialBlockMaskType.Rect, false, true), (view.CurrentMaskType, view.PointOnTarget.Enabled, view.PointOnTargetRect.Enabled));

        // A null target is allowed: the mask still changes, and the point behaviour takes over
        // from the rectangle one with nothing to follow.
        Load().SetPointRectTarget(null, pokerButtons: true);
        Assert.Equal((TutorialBlockMaskType.PokerButtons, true, false), (view.CurrentMaskType, view.PointOnTarget.Enabled, view.PointOnTargetRect.Enabled));
        Assert.Null(view.PointOnTarget.Target);
    }

    /// <summary>
    /// Only a pivot of zero on both axes gives the middle. With (0.5, 0) the proxy keeps the node's
    /// position, on the edge of the target.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.5f, 0, false)]
    public void AUiTargetPinnedByACornerIsPointedAtByItsMiddle(float pivotX, float pivotY, bool byMiddle)
    {
        var node = new Node("Target", Managers.UILayersManager.GetLayer(UILayer.POPUP).Node) { Size = new(100, 40), Pivot = new(pivotX, pivotY) };
        node.Position = new Vector2(1, 0.5f);
        var proxy = TutorialBlockMediator.GetTargetProxy(node.Add<Image>())!;

        Assert.True(proxy.IsUseUICamera);
        Assert.Equal(byMiddle ? node.WorldRect.Center : node.Position, proxy.position, new Vector2Comparer());
    }

    [Fact]
    public void ATargetTooSmallLeavesTheWholeScreenDark()
    {
        var block = Load();
        var node = new Node("Dot", Managers.UILayersManager.GetLayer(UILayer.POPUP).Node) { Size = new(20, 20) };
        block.PointTarget = node.Add<Image>();
        StepSeconds(2);

        Assert.Equal(default, block.Target.Image.UvRect);
        Assert.True(block.Target.Image.TextureArea.IsEmpty);
    }

    /// <summary>
    /// The count is returned as a function because it grows after this method returns; a plain
    /// number would stay at 0.
    /// </summary>
    private (ButtonBehaviour Button, Func<int> Pressed) Button()
    {
        var node = new Node("Target", Managers.UILayersManager.GetLayer(UILayer.HUD).Node).At(0, 0).Sized(240, 160);
        node.Add(new Image { TakesTaps = true });
        var button = node.Add<ButtonBehaviour>();
        var pressed = 0;
        button.onClick.Add(() => pressed++);
        Step();
        return (button, () => pressed);
    }

    private void Tap(Node node)
    {
        Hand.Tap(node);
        Hand.Finish();
        Step();
    }

    private void Tap(Vector2 screen)
    {
        Hand.Tap(screen);
        Hand.Finish();
        Step();
    }

    /// <summary>
    /// Positions come from float arithmetic, so points closer than 0.01 count as equal.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Points that compare equal must share a hash, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
