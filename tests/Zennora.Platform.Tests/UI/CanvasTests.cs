/*
 * Places boxes on a root canvas and checks that what is drawn and what receives a tap agree.
 * Drawing is read by capturing a draw list and flattening its vertices in draw order, and tapping
 * by asking the pointer router for the node at a point. Both reads work without stepping a frame,
 * so many checks follow a change directly. Boxes are 200 by 100 around the origin unless told
 * otherwise, which the expected coordinates depend on.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Drawing.Batching;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Platform.UI.Layouts;
using Zennora.Platform.UI.Pointing;
using Zennora.Tests;

namespace Zennora.Platform.Tests.UI;

public sealed class CanvasTests : UITest
{
    /// <summary>
    /// The canvas never falls below 2560 by 1440. A 4:3 screen keeps the width and grows to 2560 *
    /// 768 / 1024 = 1920 high, and a wider one keeps the height and grows to 1440 * 2520 / 1080 =
    /// 3360 wide.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2560, 1440)]
    [InlineData(1024, 768, 2560, 1920)]
    [InlineData(2520, 1080, 3360, 1440)]
    public void A_root_canvas_covers_its_camera_and_grows_on_one_axis(int width, int height, float unitsWide, float unitsHigh)
    {
        Screen.Resize(width, height);
        (View.Node.Position, View.Size) = (new Vector2(3, -2), 8);
        // Checked before any step, since a canvas spawned mid-frame must already cover its camera.
        var late = Stage.Spawn<Canvas>().Node;
        AssertNear(View.View.Max, late.WorldRect.Max);

        Step();
        AssertNear(new Vector2(unitsWide, unitsHigh), Root.Size);
        AssertNear(View.View.Min, Root.WorldRect.Min);
        AssertNear(View.View.Max, Root.WorldRect.Max);
    }

    [Fact]
    public void A_lifted_branch_is_drawn_and_hit_on_top_until_its_canvas_goes()
    {
        // Both boxes share one place, so the later one, the cover, lies on top until sorting is
        // overridden.
        var (lifted, cover) = (Box(), Box());
        lifted.Require<Image>().Color = new Color(1, 0, 0);
        var lift = lifted.Add(new Canvas { OverrideSorting = true, SortingOrder = 1, TakesTaps = false });
        // White comes first and red last, so the lifted box is drawn on top. Its canvas takes no
        // taps, which leaves them to the cover.
        Assert.Equal([0xFFFFFFFF, 0xFF0000FF], Drawn().Select(vertex => vertex.Tint).Distinct());
        Assert.True(PointerRouter.CanTap(cover));

        // The next lesson lifts the node again in the frame in which the last one lets it go.
        lift.Remove();
        lift = lifted.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        // Two boxes of four vertices each: the branch is neither lost nor drawn twice while one
        // canvas replaces the other.
        Assert.Equal(8, Drawn().Length);
        Step();
        Assert.True(PointerRouter.CanTap(lifted));

        lift.RemoveNow();
        Assert.Equal([0xFF0000FF, 0xFFFFFFFF], Drawn().Select(vertex => vertex.Tint).Distinct());
        Assert.True(PointerRouter.CanTap(cover));
    }

    [Fact]
    public void Camera_depth_decides_before_order_and_the_tree_breaks_ties()
    {
        // The canvases are added in reverse, so a tie settled by creation order instead of tree
        // order would pick the wrong box.
        var (first, second) = (Box(), Box());
        second.Add(new Canvas { OverrideSorting = true, SortingOrder = 9 });
        first.Add(new Canvas { OverrideSorting = true, SortingOrder = 9 });
        Assert.True(PointerRouter.CanTap(second));

        var camera = Stage.Spawn<Camera>();
        (camera.Node.Position, camera.Depth) = (new Vector2(100, 0), 1);
        // This canvas sets no sorting order, yet it beats order 9 because its camera lies deeper
        // in the stack at depth 1.
        var overlay = Box(parent: Stage.Add(new Node("Overlay")).Add(new Canvas { Camera = camera }).Node);
        Assert.True(PointerRouter.CanTap(overlay));

        camera.Depth = -1;
        Assert.True(PointerRouter.CanTap(second));
    }

    [Fact]
    public void Groups_clips_and_filters_decide_what_is_seen_and_tapped()
    {
        var (under, panel) = (Box(width: 1000), Box());
        var child = Box(width: 600, parent: panel);
        var group = panel.Add(new CanvasGroup { Alpha = 0 });
        // Only the box beneath is drawn, because alpha 0 hides the panel and its child. The child,
        // reaching to x = 300, still takes the tap at 250.
        Assert.Equal(4, Drawn().Length);
        Assert.Same(child, HitAt(250));

        panel.Add<RectClip>();
        group.Alpha = 0.5f;
        // The clip ends at the panel's edge, x = 100, for taps as well as for drawing. Alpha 0.5
        // shows up as 128 in the tint's top byte.
        Assert.Same(under, HitAt(250));
        Assert.Equal(OnScreen(100, 0).X, Drawn().Where(vertex => vertex.Tint >> 24 == 128).Max(vertex => vertex.Position.X), 0.01f);

        child.Add<LeftHalf>();
        // Where the filter refuses, the tap falls through to the panel behind the child.
        Assert.Equal((child, panel), (HitAt(-50), HitAt(50)));

        group.TakesTaps = false;
        Assert.Same(under, HitAt(-50));
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, 0.25f, -100, -50, -50, 50)]
    [InlineData(ImageFill.FromTop, 0.5f, -100, 0, 100, 50)]
    [InlineData(ImageFill.Clockwise, 0.25f, 0, 0, 100, 50)]
    [InlineData(ImageFill.CounterClockwise, 0.5f, -100, -50, 0, 50)]
    public void A_filled_image_shows_its_share(ImageFill fill, float amount, float left, float bottom, float right, float top)
    {
        var image = Box().Require<Image>();
        (image.Fill, image.FillAmount) = (fill, amount);
        // A bordered sprite is drawn in slices, which must be cut to the same bounds as a plain
        // one.
        foreach (var border in new Insets[] { 0, 0.25f })
        {
            image.Sprite = Sprite.White with { Border = border };
            var bounds = Rect.Enclosing(Drawn().Select(vertex => vertex.Position).ToArray());
            AssertNear(OnScreen(left, bottom), bounds.Min);
            AssertNear(OnScreen(right, top), bounds.Max);
        }
    }

    [Fact]
    public void An_idle_list_under_the_pointer_allocates_nothing()
    {
        var viewport = Box(width: 800, height: 600);
        var content = new Node("Content", viewport);
        content.Add<ColumnLayout>();
        content.Add(new SizeFitter { FitsHeight = true });
        viewport.Add(new ScrollArea { Content = content });
        viewport.Add<RectClip>();
        for (var i = 0; i < 31; i++)
        {
            var row = Box(parent: content);
            row.Add<Button>();
            // Rows 0, 10, 20 and 30 override sorting, so nested sorted canvases are part of the
            // measurement.
            row.Add(new Canvas { OverrideSorting = i % 10 == 0 });
            row.Add(new RowLayout { FitsChildren = true });
            new Node("Name", row).Add(new Label { Text = "Row" });
        }

        Tap();
        var list = new DrawList();
        // An unmeasured first run lets caches and buffers grow, so that the second run counts
        // steady frames alone.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            for (var i = 0; i < 30; i++)
            {
                Step();
                list.Capture();
            }
        }
    }

    /// <summary>
    /// Captures the current state without stepping. The order of the result is the draw order, back
    /// to front, which callers compare directly.
    /// </summary>
    private static Vertex[] Drawn()
    {
        var list = new DrawList();
        list.Capture();
        return [.. list.Batches.ToArray().SelectMany(batch => batch.Vertices)];
    }

    private Node? HitAt(float x) => PointerRouter.HitTest(OnScreen(x, 0))?.Node;

    /// <summary>
    /// Accepts taps left of its node's centre, judged in local units so that the node's place on
    /// screen does not matter.
    /// </summary>
    private sealed class LeftHalf : Component, ITapFilter
    {
        public bool TakesTapAt(Vector2 screen) => Canvas.ScreenToLocal(Node, screen).X < 0;
    }
}
