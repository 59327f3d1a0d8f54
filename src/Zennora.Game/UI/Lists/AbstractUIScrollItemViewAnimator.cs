namespace Zennora.Game.UI.Lists;

/// <summary>Does something special with the player's row of a list. The list's owner lends it rows, and ticks it.</summary>
public abstract class AbstractUIScrollItemViewAnimator<T>(ScrollArea scrollRect) : IDisposable where T : AbstractUIScrollItemView
{
    protected const float LiftedScale = 1.025f;

    protected ScrollArea ScrollRect => scrollRect;

    protected Func<T>? GetViewInstanceCallback { get; private set; }

    protected Action<T>? ReleaseViewInstanceCallback { get; private set; }

    /// <summary>Takes the source, the target, and whether the indexes are copied too.</summary>
    protected Action<T, T, bool>? CopyViewInstanceCallback { get; private set; }

    public void RegisterCallbacks(Func<T> get, Action<T> release, Action<T, T, bool> copy) =>
        (GetViewInstanceCallback, ReleaseViewInstanceCallback, CopyViewInstanceCallback) = (get, release, copy);

    public virtual void Start() { }

    public virtual void OnTick() { }

    public virtual void Reload() { }

    public virtual void Dispose() { }

    /// <summary>The scroll position, 1 at the top, that brings a child of the content into view.</summary>
    public float GetScrollIndex(int siblingIndex) => 1 - (float)siblingIndex / Math.Max(1, scrollRect.Content.Children.Count - 1);

    protected static void SwitchViewsVisibility(T? from, T? to)
    {
        from?.Alpha = 0;
        to?.Alpha = 1;
    }
}
