/*
 * Exercises the scrolling list's layout, row animators and edge shadows on an empty stage. The
 * constructor fills a list with ten rows whose `Place` decides their order, and `Run` then drives
 * the layout, and an animator if one is given, by hand frame by frame. Tests change a place, the
 * scroll position or the set of rows, run some frames and read positions, alpha and sorting.
 */
using Zennora.Game.UI.Kit;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Lists;
using Zennora.Platform.Drawing;
using Zennora.Platform.Tweens;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Platform.UI.Layouts;

namespace Zennora.Game.Tests.UI.Lists;

public sealed class ListTests : OnStageTest
{
    private readonly ScrollArea _list;
    private readonly UIDynamicLayout<Row> _layout = new();
    private readonly List<Row> _rows = [.. Enumerable.Range(1, 10).Select(place => new Row { Place = place })];

    public ListTests()
    {
        _list = Managers.UILayersManager.GetLayer(UILayer.POPUP).AddList("List");
        _list.Content.Require<SizeFitter>().Enabled = false;
        _rows.ForEach(row => row.Node.SetParent(_list.Content));
        _layout.SetLayout(_list.Content.Require<ColumnLayout>());
        _layout.SetOffset(10);
        // Sorts the highest place first. As the column stacks from the bottom, place 10 ends up
        // lowest and place 1 at the top.
        _layout.SetSorter((a, b) => b.Place - a.Place);
        _layout.SetItems(_rows);
        Run(null, 0.1f);
    }

    [Fact]
    public void RowsStackFromTheBottom_AndGlideToNewPlaces()
    {
        // Ten slots of 100 plus the offset of 10 make 1100. Row centres lie 110 apart around the
        // middle, from 550 - 55 = 495 down to 495 - 9 * 110 = -495.
        Assert.Equal((1100, 495, -495), (_list.Content.Size.Y, _rows[0].Node.AnchoredPosition.Y, _rows[9].Node.AnchoredPosition.Y));

        // Place 0 sorts after the others, so the bottom row must travel to the top slot. The range
        // check catches it on the way, which a jump would fail.
        _rows[9].Place = 0;
        Run(null, 0.1f);
        Assert.InRange(_rows[9].Node.AnchoredPosition.Y, -400, 400);
        Run(null, 3);
        Assert.Equal(495, _rows[9].Node.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void ARowOutOfSight_IsPinnedAtTheEdgeUntilItReturns()
    {
        var bottom = _list.AddNode("Bottom").At(Anchor.Bottom, 0, 50);
        var (mine, copy) = (_rows[9], new Row());
        using var animator = new UIScrollItemViewAnchoredAnimator<Row>(_list, _list.AddNode("Top").At(Anchor.Top, 0, -50), bottom);
        // The copy stands in at the edge while the real row is out of sight; the last callback
        // carries the place over, hence the 10 expected below.
        animator.RegisterCallbacks(() => copy, _ => { }, (source, target, _) => target.Place = source.Place);
        animator.SetRealView(mine);
        animator.Start();

        Run(animator, 0.2f);
        Assert.Equal((0, 1, 10, true), (mine.Alpha, copy.Alpha, copy.Place, copy.OverrideSorting));
        Assert.Equal(bottom.Position.Y, copy.Node.Position.Y, 0.001f);

        _list.VerticalPosition = 0;
        Run(animator, 0.2f);
        Assert.Equal((1, 0, false), (mine.Alpha, copy.Alpha, copy.OverrideSorting));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0.7f)]
    public void ARowIsCarriedToItsNewPlace_EvenIfTheListClosesHalfWay(float seconds)
    {
        List<int> places = [];
        var done = 0;
        var animator = new UIScrollItemViewChangePositionAnimator<Row>(_list, Ease.Linear, Ease.Linear, 5);
        animator.Configure(_rows[8], _rows[2], 9, 3, (_, place) => places.Add(place), () => done++);
        animator.Start();
        Run(animator, seconds);
        animator.Dispose();

        // The callback must end on place 3 and completion must be reported once, whether the
        // animation ran out or `Dispose` cut it short after 0.7 seconds.
        Assert.Equal((9, 3, 1), (places[0], places[^1], done));
        Assert.Equal(places.OrderDescending(), places);
        Assert.Equal((1, false), (_rows[2].Node.LocalScale.X, _rows[2].OverrideSorting));
    }

    [Fact]
    public void AListOfOneRow_ScrollsToItsTop()
    {
        // The range yields a new list, so `_rows` keeps its ten entries while a single row node
        // remains in the content.
        _rows[1..].ForEach(row => row.Node.DestroyNow());
        Assert.Equal(1, new UIScrollItemViewChangePositionAnimator<Row>(_list, Ease.Linear, Ease.Linear, 1).GetScrollIndex(0));
    }

    [Fact]
    public void ShadowsGrowWithWhatIsHiddenBehindThem()
    {
        var (top, bottom) = (_list.AddVeil("Top", Color.Black).Sized(900, 40), _list.AddVeil("Bottom", Color.Black).Sized(900, 40));
        _list.Node.Add(new ScrollRectShadowHandler(top, bottom));
        Step();
        Assert.Equal((0, 1), (top.Color.A, bottom.Color.A));

        // Moving the content up by 20, half the veil's height of 40, is expected to give half the
        // alpha.
        _list.Content.AnchoredPosition += new Vector2(0, 20);
        Step();
        Assert.Equal(0.5f, top.Color.A, 0.01f);
    }

    private void Run(AbstractUIScrollItemViewAnimator<Row>? animator, float seconds)
    {
        // Sixty frames count as a second, so 3 seconds are 180 passes. The animator ticks after
        // the layout and so works with the rows as placed in that frame.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Step();
            _layout.OnTick();
            animator?.OnTick();
        }
    }

    private sealed class Row() : AbstractUIScrollItemView(800, 100)
    {
        public int Place { get; set; }
    }
}
