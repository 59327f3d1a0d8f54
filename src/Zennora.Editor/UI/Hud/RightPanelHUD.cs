/*
 * Builds the editor's right-hand panel from five child HUDs and keeps it locked until a level is
 * loaded or created. The view lays the children out, starts them in InitHUD and registers their
 * mediators with the panel's mediator, which finds them by HUDType when one is to be opened or
 * closed. That mediator joins the loader's and the data manager's events into a single
 * LEVEL_LOADED, and the view answers it by unlocking its CanvasGroup. Clicks in the static, groups
 * and elements HUDs arrive as button nodes, and the view moves one selection mark for elements and
 * one for tools across all three.
 */
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataRightPanelHUD : HUDData;

/// <summary>The right panel: level info, tools, drop panel, palette and colour groups. Usable once there is a level.</summary>
public sealed class MediatorRightPanelHUD : BaseHUDMediator<ViewRightPanelHUD, DataRightPanelHUD>
{
    private readonly OneListener _levelLoaded = new();
    private List<BaseHUDMediator> _childHUDList = [];

    public OneListener LEVEL_LOADED => _levelLoaded;

    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        _childHUDList = [];
        // A level read from a file and a newly created one end in the same handler, so both unlock
        // the panel.
        managersContexts.LoaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
        managersContexts.DataManager.LEVEL_CREATED.Add(OnLevelLoaded);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        // Mirrors the two Add calls in Mediate and reads _managersContexts after base.UnMediate,
        // so that field must still be set at this point.
        _managersContexts.LoaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
        _managersContexts.DataManager.LEVEL_CREATED.Remove(OnLevelLoaded);
    }

    public void OpenChildHUD(HUDType type) => Find(type)?.Show();

    public void CloseChildHUD(HUDType type) => Find(type)?.Hide();

    public BaseHUDMediator? GetChildHUD(HUDType type) => _childHUDList.FirstOrDefault(child => child.HUDType == type);

    /// <summary>
    /// Ignores null and a mediator already in the list, so repeated registration does no harm.
    /// </summary>
    public void SetChildHUDMediaotr(BaseHUDMediator? mediator)
    {
        if (mediator != null && !_childHUDList.Contains(mediator))
            _childHUDList.Add(mediator);
    }

    /// <summary>
    /// An unknown type is logged and gives null, which turns OpenChildHUD and CloseChildHUD into a
    /// no-op. GetChildHUD does the same search without logging.
    /// </summary>
    private BaseHUDMediator? Find(HUDType type)
    {
        if (GetChildHUD(type) is { } child)
            return child;
        EngineLog.Error($"Can't find child HUD of type {type} in RightPanelHUD");
        return null;
    }

    private void OnLevelLoaded() => _levelLoaded.SafeInvoke();
}

public sealed class ViewRightPanelHUD : BaseHUDView
{
    private readonly CanvasGroup _canvasGroup;
    private readonly ViewLevelInfoHUD _levelInfoHUD;
    private readonly ViewStaticHUD _staticHUD;
    private readonly ViewDynamicHUD _dynamicHUD;
    private readonly ViewGroupsHUD _groupsHUD;
    private readonly ViewElementsHUD _elementsHUD;
    private Node? _elementSelector;
    private Node? _toolSelector;

    public ViewRightPanelHUD() : base(new Node("RightPanel"))
    {
        Node.AnchorMin = Anchor.BottomRight;
        Node.AnchorMax = Anchor.TopRight;
        Node.SetOffsets(new Vector2(-880, 20), new Vector2(-20, -20));
        _canvasGroup = Node.Add(new CanvasGroup());
        Node.AddFrame(Tone.Gold);
        var paper = Node.AddNode("Paper").Stretched(new Insets(10));
        _levelInfoHUD = new ViewLevelInfoHUD(Part(paper, "LevelInfo", 0, 220));
        _staticHUD = new ViewStaticHUD(Part(paper, "Static", 230, 270));
        _elementsHUD = new ViewElementsHUD(Part(paper, "Elements", 510, 370));
        // Dynamic takes the space of Static and Elements together: it spans 230 to 880, they span
        // 230 to 500 and 510 to 880. It therefore starts hidden, and whoever shows it has to hide
        // the other two.
        _dynamicHUD = new ViewDynamicHUD(Part(paper, "Dynamic", 230, 650));
        _dynamicHUD.Node.Active = false;
        _groupsHUD = new ViewGroupsHUD(Part(paper, "Groups", 890, 470));
    }

    public ViewLevelInfoHUD LevelInfoHUD => _levelInfoHUD;

    public ViewStaticHUD StaticHUD => _staticHUD;

    public ViewDynamicHUD DynamicHUD => _dynamicHUD;

    public ViewGroupsHUD GroupsHUD => _groupsHUD;

    public ViewElementsHUD ElementsHUD => _elementsHUD;

    public bool IsInteractable => _canvasGroup.Interactable;

    public Node? ElementSelector => _elementSelector;

    public Node? ToolSelector => _toolSelector;

    private MediatorRightPanelHUD Mediator => (MediatorRightPanelHUD)_mediator!;

    public override void CreateMediator() => _mediator = new MediatorRightPanelHUD();

    public override void InitHUD(ManagersContexts managersContexts)
    {
        InitChild(_levelInfoHUD, managersContexts, HUDType.LevelInfo);
        InitChild(_dynamicHUD, managersContexts, HUDType.Dynamic);
        InitChild(_staticHUD, managersContexts, HUDType.Static);
        InitChild(_groupsHUD, managersContexts, HUDType.Groups);
        InitChild(_elementsHUD, managersContexts, HUDType.Elements);
        // The mediator is used from here on, so base.InitHUD comes first. The children were
        // started above because a child whose mediator is still null would be skipped by
        // SetChildHUDMediaotr and later reported as missing.
        base.InitHUD(managersContexts);

        var mediator = Mediator;
        mediator.LEVEL_LOADED.Add(OnLevelLoaded);
        mediator.SetChildHUDMediaotr(_levelInfoHUD.BaseHUDMediator);
        mediator.SetChildHUDMediaotr(_dynamicHUD.BaseHUDMediator);
        mediator.SetChildHUDMediaotr(_staticHUD.BaseHUDMediator);
        mediator.SetChildHUDMediaotr(_groupsHUD.BaseHUDMediator);
        mediator.SetChildHUDMediaotr(_elementsHUD.BaseHUDMediator);
        _staticHUD.ELEMENT_SELECTED.Add(OnElementSelector);
        _staticHUD.TOOL_SELECTED.Add(OnToolSelected);
        _groupsHUD.ELEMENT_SELECTED.Add(OnElementSelector);
        _groupsHUD.TOOL_SELECTED.Add(OnToolSelected);
        _elementsHUD.ELEMENT_SELECTED.Add(OnElementSelector);
        _elementsHUD.TOOL_SELECTED.Add(OnToolSelected);
        _canvasGroup.Interactable = false;
    }

    public void OnElementSelector(Node? buttonObject) => _elementSelector = Move(_elementSelector, buttonObject);

    public void OnToolSelected(Node? buttonObject) => _toolSelector = Move(_toolSelector, buttonObject);

    /// <summary>
    /// Looks for the mark among the button's direct children. A null button or one without a mark
    /// leaves the shown mark as it is. The old mark is hidden before the new one is shown, so
    /// pressing the same button twice leaves its mark visible.
    /// </summary>
    private static Node? Move(Node? shown, Node? buttonObject)
    {
        if (buttonObject?.Children.FirstOrDefault(child => child.Name == EditorKit.SelectorName) is not { } selector)
            return shown;
        shown?.Active = false;
        selector.Active = true;
        return selector;
    }

    private void OnLevelLoaded() => _canvasGroup.Interactable = true;

    /// <summary>
    /// Here top counts downwards while the pinned offset counts upwards, and 10 is added as a
    /// margin: a top of 230 is pinned at -240.
    /// </summary>
    private static Node Part(Node paper, string name, float top, float height) =>
        paper.AddNode(name).Pin(Anchor.TopLeft, 20, -top - 10).Sized(820, height);
}
