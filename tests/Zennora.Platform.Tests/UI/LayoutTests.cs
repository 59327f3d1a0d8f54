/*
 * Sets up rows, columns and grids with known sizes and compares the resulting positions with
 * numbers worked out by hand. Positions are centres measured from the parent's centre, with y
 * pointing up. Layout runs during a step, or at once when a rebuild is requested.
 */
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI.Layouts;
using Zennora.Tests;

namespace Zennora.Platform.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void A_row_aligns_skips_and_shares_spare_room()
    {
        var row = Box(width: 1000, height: 300);
        var group = row.Add(new RowLayout { Padding = new Insets(20, 10), Spacing = 10, Alignment = new Vector2(0, 1) });
        var (first, hidden, ignored, last) = (Box(parent: row), Box(parent: row), Box(7, 7, parent: row), Box(parent: row));
        hidden.Active = false;
        ignored.Add(new LayoutElement { IsIgnored = true });
        Step();
        // The row's left edge is -500, plus 20 padding and half a box: -380. From the top, 150 -
        // 10 - 50 = 90.
        AssertNear(new Vector2(-380, 90), first.LocalPosition);
        // One box and one gap further on, so the hidden and the ignored child take up no room.
        AssertNear(new Vector2(-170, 90), last.LocalPosition);
        AssertNear(new Vector2(7), ignored.LocalPosition);

        last.Add(new LayoutElement { Flex = 1 });
        (group.StretchesChildren, group.IsReversed) = (true, true);
        Step();
        // The inner width of 960 less the first box and a gap of 10 leaves 750. Reversed order
        // puts the first box at the right end, centred on 480 - 100 = 380.
        AssertNear(new Vector2(750, 280), last.Size);
        AssertNear(new Vector2(380, 0), first.LocalPosition);
    }

    [Fact]
    public void A_bubble_wraps_its_text_and_shrinks_again_before_it_is_even_shown()
    {
        var bubble = new Node("Bubble");
        bubble.Add(new ColumnLayout { Padding = 30, StretchesChildren = true, FitsChildren = true });
        bubble.Add(new SizeFitter { FitsWidth = true, FitsHeight = true, MaxSize = new Vector2(630, 5000) });
        var label = new Node("Text", bubble).Add(new Label { Text = string.Join(' ', Enumerable.Repeat("renovation", 12)) });
        // The bubble has no parent and no frame runs. Rebuilding from the label must still reach
        // the ancestors whose size depends on it.
        Layout.Rebuild(label.Node);
        Assert.True(label.Block is { LineCount: > 2, IsClipped: false });
        // The width stops at the maximum of 630, so the text wraps within 570 and the height
        // follows from the wrapped lines.
        AssertNear(new Vector2(630, label.PreferredHeight + 60), bubble.Size);

        label.Text = "Hi";
        Layout.Rebuild(label.Node);
        // The earlier wrapped width must not linger, or the short text would keep a wide bubble.
        AssertNear(new Vector2(label.PreferredWidth + 60, label.PreferredHeight + 60), bubble.Size);
        Assert.Equal(1, label.Block.LineCount);
    }

    [Fact]
    public void A_grid_wraps_at_its_width()
    {
        var grid = Box(width: 320);
        grid.Add(new GridLayout { Spacing = new Vector2(10) });
        grid.Add(new SizeFitter { FitsHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(parent: grid)).ToArray();
        Step();
        // Three cells of 100 and two gaps of 10 fill 320, so five cells make two rows, 210 high.
        // The fifth is in the middle of the second.
        AssertNear(new Vector2(320, 210), grid.Size);
        AssertNear(new Vector2(0, -55), cells[4].LocalPosition);
    }

    [Fact]
    public void A_child_stays_where_it_was_carried_until_the_children_change()
    {
        var column = Box();
        var group = column.Add<ColumnLayout>();
        var item = Box(parent: column);
        Step();
        // Moving a child does not trigger a new layout, so something like a drag can carry it
        // freely.
        item.LocalPosition = new Vector2(500);
        Step();
        AssertNear(new Vector2(500), item.LocalPosition);

        // As a pool does when it hands the same row out again.
        item.Active = false;
        item.Active = true;
        Step();
        AssertNear(Vector2.Zero, item.LocalPosition);

        // With the layout disabled, the new sibling must not push the item away from the centre.
        group.Enabled = false;
        Box(parent: column);
        Step();
        AssertNear(Vector2.Zero, item.LocalPosition);
    }
}
