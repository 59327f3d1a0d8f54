/*
 * Scrolls a list by drag, wheel, code and scrollbar, and checks how far its content has moved. The
 * constructor puts 24 button rows of 100 units into a viewport of 400, so the offset runs from 0
 * at the top to 2000 at the bottom. The normalised vertical position runs the other way, from 1 at
 * the top to 0 at the bottom. All rows share one click counter, which shows whether a gesture was
 * taken as a tap or a drag.
 */
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Platform.UI.Layouts;
using Zennora.Tests;

namespace Zennora.Platform.Tests.UI;

public sealed class ScrollAreaTests : UITest
{
    private readonly ScrollArea _area;
    private readonly Node _content;
    private int _clicks;

    public ScrollAreaTests()
    {
        var viewport = Box(width: 400, height: 400);
        viewport.Add<RectClip>();
        _content = new Node("Content", viewport) { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) };
        _content.Add<ColumnLayout>();
        _content.Add(new SizeFitter { FitsHeight = true });
        for (var i = 0; i < 24; i++)
            Box(parent: _content).Add<Button>().Clicked.Add(() => _clicks++);
        _area = viewport.Add(new ScrollArea { Content = _content });
        // Lays out the rows before a test begins, since the content's height comes from them.
        Step();
    }

    /// <summary>
    /// Content is anchored and pivoted at its top edge, so this is the distance scrolled down.
    /// </summary>
    private float Offset => _content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_takes_the_press_from_a_row_and_a_fling_coasts_to_rest()
    {
        PressAt(0, -150);
        // Moving 5 units is too little for a drag, so the row still gets its click.
        ReleaseAt(0, -145);
        Assert.Equal((1, 0f), (_clicks, Offset));

        PressAt(0, -150);
        for (var y = -120; y <= 0; y += 30)
            MoveTo(0, y);
        Assert.Equal(150, Offset, 0.01f);
        ReleaseAt(0, 30);
        StepSeconds(4);
        Assert.InRange(Offset, 500, 1200);
        // The count is still 1 because the drag took the press away from the row, and the velocity
        // ends at exactly zero.
        Assert.Equal((1, Vector2.Zero), (_clicks, _area.Velocity));
    }

    [Theory]
    [InlineData(true, -150, -50)]
    [InlineData(false, -0.01f, 0.01f)]
    public void Pulled_past_its_end_it_resists_and_returns(bool elastic, float least, float most)
    {
        _area.IsElastic = elastic;
        PressAt(0, 150);
        MoveTo(0, -150);
        // A pull of 300 past the top moves elastic content by no more than half of that, and rigid
        // content practically not at all.
        Assert.InRange(Offset, least, most);
        ReleaseAt(0, -150);
        StepSeconds(1.5f);
        Assert.Equal(0, Offset, 0.02f);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_the_event_falls_silent_at_rest()
    {
        List<float> reported = [];
        _area.Scrolled.Add(position => reported.Add(position.Y));
        MoveTo(0, 0);
        Input.TurnWheel(-100);
        StepSeconds(1);
        Assert.Equal(2000, Offset, 0.02f);
        // The lowest reported position is the bottom itself, so the wheel does not overshoot and
        // spring back.
        Assert.InRange(reported.Min(), -0.001f, 0.001f);

        reported.Clear();
        StepSeconds(1);
        Assert.Empty(reported);
    }

    [Fact]
    public void Scrolling_by_code_counts_rows_added_in_the_same_frame()
    {
        Box(parent: _content);
        _area.VerticalPosition = 0;
        // No step follows the new row, so setting the position must update the layout first: 2500
        // - 400 = 2100.
        Assert.Equal(2100, Offset, 0.01f);

        _area.Reveal(_content.Children[3]);
        // The fourth row begins 300 below the top, and the area scrolls just far enough to bring
        // its upper edge into view.
        Assert.Equal(300, Offset, 0.01f);

        foreach (var row in _content.Children.Skip(2))
            row.Active = false;
        StepSeconds(1);
        // Two rows are shorter than the viewport, so the content returns to the top and the
        // position reads 1.
        Assert.Equal((0, 1f), (MathF.Round(Offset), _area.VerticalPosition));
    }

    [Fact]
    public void A_scrollbar_shows_and_moves_the_place()
    {
        var track = Box(300, width: 40, height: 600);
        var handle = Box(width: 40, height: 0, parent: track);
        track.Add(new Scrollbar { Area = _area, Handle = handle });
        // A sixth of the content is visible, so the handle takes 100 of 600 units. At the top its
        // centre is 300 - 50 = 250.
        Assert.Equal((100, 250), (MathF.Round(handle.Size.Y), MathF.Round(handle.LocalPosition.Y)));

        PressAt(300, 280);
        // The handle keeps its distance from the pointer: dragging by 250 of the 500 units of
        // travel gives 0.5, with its centre at 0 rather than at 30.
        ReleaseAt(300, 30);
        Assert.Equal(0.5f, _area.VerticalPosition, 0.001f);
        Assert.Equal(0, handle.LocalPosition.Y, 0.1f);
    }
}
