/*
 * Hooks the UI into two phases of the engine's frame and finds the graphic under a screen point.
 * Canvases are fitted before input is routed and again before the layout rules run; scroll areas
 * advance after those rules. The hit test sorts canvases from back to front, then asks them from
 * the front, so the topmost hit wins.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Controls;
using Zennora.Platform.UI.Layouts;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI;

/// <summary>The UI's share of a frame, and the enabled components that take part in it.</summary>
internal sealed class UILoop
{
    private readonly List<Canvas> _sorted = [];

    public UILoop()
    {
        Engine.Current.On(FramePhase.InputRouting, () =>
        {
            FitCanvases();
            Routing.Step();
        });
        Engine.Current.On(FramePhase.Layout, () =>
        {
            FitCanvases();
            Layout.Run(LayoutRules);
            // Goes by index because a foreach would throw if an Advance added or removed an area.
            for (var i = 0; i < ScrollAreas.Count; i++)
                ScrollAreas[i].Advance();
        });
    }

    public List<Canvas> Canvases { get; } = [];

    public List<LayoutRule> LayoutRules { get; } = [];

    public List<ScrollArea> ScrollAreas { get; } = [];

    public PointerRouting Routing { get; } = new();

    public Graphic? HitTest(Vector2 screen)
    {
        _sorted.Clear();
        foreach (var canvas in Canvases)
        {
            // A canvas that does not sort itself, or whose camera is switched off, is not asked;
            // one without a camera is.
            if (!canvas.SortsItself || canvas.Camera is { IsActiveAndEnabled: false })
                continue;

            var place = _sorted.Count;
            while (place > 0 && IsDrawnOver(_sorted[place - 1], canvas))
                place--;
            _sorted.Insert(place, canvas);
        }

        for (var i = _sorted.Count - 1; i >= 0; i--)
            if (_sorted[i].HitTest(screen) is { } hit)
                return hit;
        return null;
    }

    private static bool IsDrawnOver(Canvas canvas, Canvas other)
    {
        var order = RankOf(canvas).CompareTo(RankOf(other));
        return order == 0 ? ComesAfter(canvas.Node, other.Node) : order > 0;
    }

    /// <summary>
    /// Compared left to right, and the greater is drawn over. With equal depth and key, Z 1 beats Z
    /// 5, since -1 &gt; -5.
    /// </summary>
    private static (float, long, float) RankOf(Canvas canvas) =>
        (canvas.Camera?.Depth ?? 0, SortingLayers.Key(canvas.SortingLayer, canvas.SortingOrder), -canvas.Node.Z);

    private static bool ComesAfter(Node node, Node other)
    {
        if (node.Scene != other.Scene)
            return PlaceOf(node.Scene) > PlaceOf(other.Scene);
        if (other.IsWithin(node) || node.IsWithin(other))
            return node.IsWithin(other);

        // Neither node holds the other here, so both climb until they are siblings. For A/B/C
        // against A/D/E, C rises to B and E to D, and their sibling indexes decide. Separate roots
        // end with null parents.
        while (node.Parent != null && !other.IsWithin(node.Parent))
            node = node.Parent;
        while (other.Parent != node.Parent)
            other = other.Parent!;
        return node.SiblingIndex > other.SiblingIndex;
    }

    // The lasting scene is in no list, and is drawn last.
    private static int PlaceOf(Scene? scene)
    {
        var place = 0;
        while (place < Stage.Scenes.Count && Stage.Scenes[place] != scene)
            place++;
        return place;
    }

    private void FitCanvases()
    {
        foreach (var canvas in Canvases)
            canvas.Fit();
    }
}
