using Zennora.Platform.Drawing;

namespace Zennora.Platform.UI;

/// <summary>The UI's share of a frame, and the canvases that are enabled.</summary>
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
        });
    }

    /// <summary>In the order in which they were enabled, which breaks ties in sorting.</summary>
    public List<Canvas> Canvases { get; } = [];

    public List<LayoutRule> LayoutRules { get; } = [];

    public PointerRouting Routing { get; } = new();

    public Graphic? HitTest(Vector2 screen)
    {
        _sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.SortsItself || canvas.Camera is { IsActiveAndEnabled: false })
                continue;

            var place = _sorted.Count;
            while (place > 0 && RankOf(_sorted[place - 1]).CompareTo(RankOf(canvas)) > 0)
                place--;
            _sorted.Insert(place, canvas);
        }

        for (var i = _sorted.Count - 1; i >= 0; i--)
            if (_sorted[i].HitTest(screen) is { } hit)
                return hit;
        return null;
    }

    private static (float, int, int, float) RankOf(Canvas canvas) =>
        (canvas.Camera?.Depth ?? 0, SortingLayers.RankOf(canvas.SortingLayer), canvas.SortingOrder, -canvas.Node.Z);

    private void FitCanvases()
    {
        foreach (var canvas in Canvases)
            canvas.Fit();
    }
}
