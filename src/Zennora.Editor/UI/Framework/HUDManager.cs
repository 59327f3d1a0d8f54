/*
 * Opens, closes and caches the editor's panels. Open asks GetHUD for a mediator, which comes from
 * the cache of made panels or, the first time, from HUDProvider; it then hands over the data,
 * shows the panel and tells the listeners. One dictionary keeps the made panels for reuse, another
 * the ones now open. Initialize must run before Open, since it creates the provider.
 */
using Zennora.Editor.Application;
using Zennora.Editor.Managers;
using UICanvasLayer = Zennora.Game.UI.Layers.UICanvasLayer;

namespace Zennora.Editor.UI.Framework;

/// <summary>The editor's panels. The left, right and bottom panels open at start and stay for the whole run.</summary>
public sealed class HUDManager : BaseManager
{
    private readonly Dictionary<HUDType, BaseHUDMediator> _allHUD = [];
    private readonly Dictionary<HUDType, BaseHUDMediator> _openedHUD = [];
    private readonly Queue<HUD> _hudQueue = new();
    private readonly OneListener<HUDType> _closeListener = new();
    private readonly OneListener<HUDType> _openListener = new();
    private readonly OneListener _closeAllListener = new();
    private StateHUDManager _state;
    private HUDProvider? _hudProvider;

    public OneListener<HUDType> CLOSE => _closeListener;

    public OneListener<HUDType> OPEN => _openListener;

    public OneListener CLOSE_ALL => _closeAllListener;

    public StateHUDManager State => _state;

    public UILayersManager UILayers => _managerContext.UILayersManager;

    public override void Initialize()
    {
        base.Initialize();
        _hudProvider = new HUDProvider(this, UILayers.GetLayer(UILayer.HUD));
        _allHUD.Clear();
        _openedHUD.Clear();
        _hudQueue.Clear();
        // Must be set before the Open calls below: in the Block state they would put the panels in
        // the queue instead of showing them.
        _state = StateHUDManager.Active;
        Open(HUDType.LeftPanel);
        Open(HUDType.RightPanel);
        Open(HUDType.BottomPanel);
    }

    public void Open(HUDType type, HUDData? data = null, Node? parent = null)
    {
        if (_state == StateHUDManager.Block)
        {
            _hudQueue.Enqueue(new HUD(type, data));
            return;
        }

        if (_openedHUD.ContainsKey(type))
        {
            EngineLog.Error("HUD already opened! " + type);
            return;
        }

        if (!GetHUD(type, out var mediator))
            return;
        _openedHUD[type] = mediator;
        // Data goes in before Show, so the panel already has it when shown. Listeners hear of the
        // opening last.
        mediator.SetData(data);
        mediator.Show();
        _state = StateHUDManager.Active;
        _openListener.Invoke(type);
    }

    public bool GetHUD(HUDType type, out BaseHUDMediator mediator)
    {
        // On false the mediator comes back null in spite of its type, so callers must test the
        // result first. A failed creation isn't cached, and the next call tries the provider
        // again.
        if (_allHUD.TryGetValue(type, out mediator!))
            return true;
        if (_hudProvider?.GetHUD(type) is not { } made)
        {
            EngineLog.Error("No HUD with type " + type);
            return false;
        }

        _allHUD[type] = mediator = made;
        return true;
    }

    public void Close(HUDType type)
    {
        if (!_allHUD.TryGetValue(type, out var mediator))
        {
            EngineLog.Error("HUD doesn't exist. " + type);
            return;
        }

        if (mediator.Status != StatusHUD.Open)
        {
            EngineLog.Error("Can't close HUD Element. It was not open.");
            return;
        }

        // The panel leaves the open set before the listeners run, but is hidden after them. If the
        // three starting panels are closed in turn, the third close brings the count to 0:
        // CLOSE_ALL fires, then CLOSE with that type, then Hide runs.
        _openedHUD.Remove(type);
        if (_openedHUD.Count == 0)
        {
            _state = StateHUDManager.UnActive;
            _closeAllListener.Invoke();
        }

        _closeListener.Invoke(type);
        mediator.Hide();
    }

    public void CloseAll()
    {
        // Goes over a copy, since a Hide that led to an Open would add to the dictionary in
        // mid-enumeration, which throws.
        foreach (var mediator in _openedHUD.Values.ToList())
            mediator.Hide();
        _openedHUD.Clear();
        _closeAllListener.Invoke();
        _closeListener.Invoke(HUDType.None);
    }

    public override void Dispose() { }

    /// <summary>A panel waiting while the manager is blocked.</summary>
    public sealed record HUD(HUDType Type, HUDData? Data);
}

/// <summary>Makes a panel from its template at "HUD/" and its type's name, and puts it on the HUD layer.</summary>
public sealed class HUDProvider(HUDManager hudManager, UICanvasLayer? hudLayer)
{
    public const string Path = "HUD/";

    private readonly HUDManager _hudManager = hudManager;
    private readonly UICanvasLayer? _hudLayer = hudLayer;

    public HUDManager Manager => _hudManager;

    public BaseHUDMediator? GetHUD(HUDType type)
    {
        // The enum member's name is part of the path, as in "HUD/Goals", so renaming a member
        // means renaming its template too.
        if (Resources.Load<Template>(Path + type) is not { } template)
            return null;
        var node = template.Build();
        if (node.Get<BaseHUDView>() is not { } view)
            return null;
        view.InitHUD(Context.Managers);
        if (!view.OnCreateMediator(out var mediator) || mediator == null)
            return null;
        mediator.SetType(type);
        node.Active = true;
        _hudLayer?.Add(node);
        return mediator;
    }
}
