namespace Zennora.Game.UI.Hud;

/// <summary>Binds an item of the main screen to its feature: when it shows, what it says, and what a tap opens.</summary>
public abstract class BaseMainScreenItemMediator
{
    private Tween? _animationSequence;

    public abstract RenovationHudItemType ItemType { get; }

    public BaseMainScreenItemView View { get => field ?? throw NotMediated(); private set; }

    protected ManagersContexts _managersContexts { get => field ?? throw NotMediated(); private set; }

    /// <summary>What is added to it is left again when the main screen goes.</summary>
    protected Subscriptions WhileMediated { get; } = new();

    public virtual void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        (View, _managersContexts) = (view, managersContexts);
        WhileMediated.Add(view.ON_SHOW, Show);
        WhileMediated.Add(view.ON_SHOW_END, ShowEnd);
        WhileMediated.Add(view.ON_HIDE, Hide);
    }

    public virtual void UnMediate()
    {
        WhileMediated.Dispose();

        // A popup chain may be waiting for the end of the animation.
        _animationSequence?.Kill();
        View.AnimateComplete();
    }

    /// <summary>A bump, as when something lands on the item.</summary>
    public virtual void Animate() => Play(Tween.Sequence()
        .Append(View.Node.TweenScale(1.15f, 0.15f).Ease(Ease.OutBack))
        .Append(View.Node.TweenScale(1, 0.1f).Delay(0.05f)));

    protected virtual void Show() { }

    protected virtual void ShowEnd() { }

    protected virtual void Hide() { }

    protected void Play(Tween animation)
    {
        _animationSequence?.Complete(callbacks: false);
        _animationSequence = animation.OnComplete(View.AnimateComplete);
    }

    protected void Open(WindowType window)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _managersContexts.WindowsManager.ForceOpen(window);
    }

    private InvalidOperationException NotMediated() => new($"{GetType().Name} is used before {nameof(Mediate)}.");
}

public abstract class BaseMainScreenItemMediator<T> : BaseMainScreenItemMediator where T : BaseMainScreenItemView
{
    public T Target => (T)View;
}
