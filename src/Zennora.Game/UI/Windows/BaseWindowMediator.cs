using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.UI.Windows;

/// <summary>What a window does. It lives as long as its view; an override of a step calls the base first.</summary>
public class BaseWindowMediator
{
    public OneListener ON_SHOW_START = new(), ON_SHOW_END = new(), ON_HIDE_START = new(), ON_HIDE_END = new();

    public BaseWindowView View { get => field ?? throw NotMediated(); private set; }

    public WindowType WindowType { get; private set; }

    public StatusWindow Status { get; set; }

    /// <summary>What it was last opened with.</summary>
    public object? WindowData { get; private set; }

    protected ManagersContexts _managersContexts { get => field ?? throw NotMediated(); private set; }

    protected WindowsManager WindowsManager => _managersContexts.WindowsManager;

    protected virtual SoundsUIName OpenPopupSound => SoundsUIName.PopupOpen;

    protected virtual SoundsUIName CloseButtonClickSound => SoundsUIName.PopupOpen;

    /// <summary>Runs once: the place to subscribe to the view.</summary>
    public virtual void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        (View, _managersContexts) = (value, managersContexts);
        value.CLOSE_BUTTON_CLICK += Close;
        value.ON_SHOW_END += ShowEnd;
        value.ON_HIDE_END += HideEnd;
    }

    public virtual void UnMediate()
    {
        View.CLOSE_BUTTON_CLICK -= Close;
        _managersContexts.BackButtonManager.CLICK -= BackButtonClick;
    }

    public void SetType(WindowType windowType) => WindowType = windowType;

    /// <summary>Runs before each opening, but not when the window comes back from the stack.</summary>
    public virtual void SetData(object? data) => WindowData = data;

    public void Show()
    {
        Status = StatusWindow.Open;

        // A window may close itself, or open another, in either step.
        ShowStart();
        if (Status == StatusWindow.Open)
            View.ShowStart();
        if (Status != StatusWindow.Open)
            return;

        PlayOpenPopupSound();
        _managersContexts.BackButtonManager.CLICK += BackButtonClick;
    }

    public void Hide()
    {
        Status = StatusWindow.Close;

        // A callback of either step may open this very window again.
        HideStart();
        if (Status != StatusWindow.Open)
            View.OnHided();
        if (Status != StatusWindow.Open)
            _managersContexts.BackButtonManager.CLICK -= BackButtonClick;
    }

    /// <summary>Closes the current window, whichever that is.</summary>
    public virtual void Close()
    {
        WindowsManager.Close();
        PlayCloseButtonSound();
    }

    public void PlayOpenPopupSound() => SoundController.PlaySound(OpenPopupSound);

    public void PlayCloseButtonSound() => SoundController.PlaySound(CloseButtonClickSound);

    /// <summary>The place to fill the view, which is not active yet.</summary>
    protected virtual void ShowStart()
    {
        ON_SHOW_START.Invoke();
        RaycastThrow.inputChecker?.SetInputMode(InputMode.disabled);
    }

    protected virtual void ShowEnd() => ON_SHOW_END.Invoke();

    /// <summary>Also runs when another window only covers this one.</summary>
    protected virtual void HideStart() => ON_HIDE_START.Invoke();

    protected virtual void HideEnd() => ON_HIDE_END.Invoke();

    protected virtual void BackButtonClick() => Close();

    private InvalidOperationException NotMediated() => new($"{GetType().Name} is used before {nameof(Mediate)}.");
}

/// <summary>The mediator of a window that takes no data.</summary>
public class BaseWindowMediator<T> : BaseWindowMediator where T : BaseWindowView
{
    public T Target => (T)View;
}

/// <inheritdoc cref="BaseWindowMediator"/>
public class BaseWindowMediator<T, Z> : BaseWindowMediator<T> where T : BaseWindowView where Z : WindowData
{
    /// <summary>Null when the window was opened without data, or with data of another class.</summary>
    public Z? Data => WindowData as Z;
}
