/*
 * Connects a tooltip's view with the game's managers. The view's InitWindow creates the mediator
 * and calls Mediate, which must come before anything that needs the view or the managers. SetData
 * should precede Show, because subclasses read the data in ShowStart. Closing by button or back
 * key goes to the tooltips' manager, whereas Show and Hide change this tooltip itself.
 */
namespace Zennora.Game.UI.Tooltips;

/// <summary>
/// What a tooltip does. Unlike a window's, its view goes first: it is up before show start, and gone before hide start.
/// </summary>
public class BaseToolTipMediator
{
    public OneListener ON_SHOW_START = new(), ON_SHOW_END = new(), ON_HIDE_START = new(), ON_HIDE_END = new();

    public BaseToolTipView GetView { get => field ?? throw NotMediated(); private set; }

    public ToolTipType ToolTipType { get; set; }

    public StatusWindow Status { get; set; }

    protected object? ToolTipData { get; private set; }

    protected ManagersContexts _managersContexts { get => field ?? throw NotMediated(); private set; }

    protected TooltipsManager TooltipsManager => _managersContexts.TooltipsManager;

    protected virtual SoundsUIName OpenToolTipSound => SoundsUIName.PopupOpen;

    protected virtual SoundsUIName CloseButtonClickSound => SoundsUIName.PopupOpen;

    public virtual void Mediate(BaseToolTipView view, ManagersContexts managersContexts)
    {
        (GetView, _managersContexts) = (view, managersContexts);
        view.CLOSE_BUTTON_CLICK += Close;
        view.ON_SHOW_END += ShowEnd;
        view.ON_HIDE_END += HideEnd;
    }

    public virtual void UnMediate() => GetView.CLOSE_BUTTON_CLICK -= Close;

    public virtual void SetData(object? data) => ToolTipData = data;

    /// <summary>
    /// A view without a show animation raises ON_SHOW_END inside its ShowStart, so that event then
    /// comes before ON_SHOW_START.
    /// </summary>
    public void Show()
    {
        Status = StatusWindow.Open;
        GetView.ShowStart();
        ShowStart();
        PlaySound(OpenToolTipSound);
        // Paired with the removal in Hide; a tooltip left subscribed would go on answering the
        // back button.
        _managersContexts.BackButtonManager.CLICK += BackButtonClick;
    }

    public void Hide()
    {
        Status = StatusWindow.Close;
        // The view raises ON_HIDE_END in this call, so listeners get it before ON_HIDE_START.
        GetView.OnHided();
        HideStart();
        _managersContexts.BackButtonManager.CLICK -= BackButtonClick;
    }

    /// <summary>Closes the current tooltip, whichever that is.</summary>
    public virtual void Close()
    {
        TooltipsManager.Close();
        PlaySound(CloseButtonClickSound);
    }

    protected static void PlaySound(SoundsUIName sound) => SoundController.PlaySound(sound);

    protected virtual void ShowStart() => ON_SHOW_START.Invoke();

    protected virtual void ShowEnd() => ON_SHOW_END.Invoke();

    protected virtual void HideStart() => ON_HIDE_START.Invoke();

    protected virtual void HideEnd() => ON_HIDE_END.Invoke();

    protected virtual void BackButtonClick() => Close();

    /// <summary>
    /// For a text tooltip it reads "TextToolTipMediator is used before Mediate."
    /// </summary>
    private InvalidOperationException NotMediated() => new($"{GetType().Name} is used before {nameof(Mediate)}.");
}

/// <inheritdoc/>
public class BaseToolTipMediator<TView, TData> : BaseToolTipMediator where TView : BaseToolTipView where TData : BaseToolTipData
{
    /// <summary>
    /// Throws if the mediator was given a view of another class.
    /// </summary>
    public TView Target => (TView)GetView;

    /// <summary>Null when the tooltip was opened with data of another class.</summary>
    public TData? Data => ToolTipData as TData;
}
