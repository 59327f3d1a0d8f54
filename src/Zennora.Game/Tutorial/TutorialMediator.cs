namespace Zennora.Game.Tutorial;

/// <summary>The mediator of a lesson window: shows and hides its view, and forgets the links that it made when it goes.</summary>
public abstract class TutorialMediator<T>(bool isShowed) : ITutorialMediator where T : Component
{
    private readonly Queue<UILinkKey> _linkedKeys = new();
    private bool _isShowed = isShowed;
    protected UILinkStorageManager? _uiLinkStorageManager;
    protected TutorialManager? _tutorialManager;

    /// <summary>Set by the view as it makes its mediator.</summary>
    public T Target { get; set; } = null!;

    public WindowType WindowType { get; set; }

    public bool IsShowed => _isShowed;

    public virtual void Mediate(object? data)
    {
        Target.Node.LocalScale = Vector2.One;
        Target.Node.Active = _isShowed;
        _uiLinkStorageManager = Context.Managers.UILinkStorageManager;
        _tutorialManager = Context.Managers.TutorialManager;
    }

    public virtual void UnMediate()
    {
        while (_linkedKeys.TryDequeue(out var key))
            _uiLinkStorageManager?.Unlink(key);
    }

    public virtual void Show()
    {
        _isShowed = true;
        if (Target is { IsAlive: true } view)
            view.Node.Active = true;
    }

    public virtual void Hide()
    {
        _isShowed = false;
        if (Target is { IsAlive: true } view)
            view.Node.Active = false;
    }

    public virtual void Dispose() { }

    public void SetType(WindowType windowType) => WindowType = windowType;

    /// <summary>Makes a part of the window findable by lessons, until the window goes.</summary>
    protected void LinkUIKey(UILinkKey key, Component component)
    {
        _linkedKeys.Enqueue(key);
        (_uiLinkStorageManager ?? Context.Managers.UILinkStorageManager).Link(key, component);
    }
}
