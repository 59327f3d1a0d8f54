namespace Zennora.Game.Renovation.Characters;

/// <summary>Enlarges a container, never shrinking it, until it covers another in its tighter dimension.</summary>
public sealed class UIUpscaler : Component
{
    public Node? _trackedContainer;
    public Node? _targetContainer;

    /// <summary>1 for a size of nothing; otherwise at least 1.</summary>
    public static float ScaleFactor(float size, float trackedSize) => size <= 0 ? 1 : Math.Max(1, trackedSize / size);

    protected override void OnLateUpdate()
    {
        if (_trackedContainer is not { IsAlive: true } tracked || _targetContainer is not { IsAlive: true } target)
            return;

        var factor = Math.Min(ScaleFactor(target.Size.X, tracked.Size.X), ScaleFactor(target.Size.Y, tracked.Size.Y));
        target.LocalScale = new Vector2(factor, factor);
    }
}
