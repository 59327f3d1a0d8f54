using Zennora.Platform.Time;

namespace Zennora.Platform.Drawing;

/// <summary>A line that starts at its node and runs back through where the node has lately been.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> _passedAt = [];

    public TrailRenderer() => (EndWidth, EndColor) = (0, Color.White.WithAlpha(0));

    /// <summary>Game seconds for which a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>Call after a jump that should leave no streak.</summary>
    public void Clear()
    {
        Points.Clear();
        _passedAt.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (_passedAt is [.., var oldest] && Clock.Time - oldest > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            _passedAt.RemoveAt(_passedAt.Count - 1);
        }

        if (Points is [var newest, ..] && newest == Node.Position)
            return;

        Points.Insert(0, Node.Position);
        _passedAt.Insert(0, Clock.Time);
    }

    protected override void OnDisable() => Clear();
}
