/*
 * Offers the board tools of the right panel: add or remove, nine brushes, the cascade toggle and
 * the switch to the drop panel. The view turns each click into a mediator call, and the mediator
 * writes the choice to the board data or level settings manager, so neither class keeps the chosen
 * tool or brush itself. Tool and brush clicks are then announced with the button's node, which
 * lets the right panel move its selection marks. Cascade also flows the other way: changes in the
 * settings and newly opened levels come back through CASCADE_CHANGED to set the toggle.
 */
using Zennora.Editor.Board;
using Zennora.Editor.Config;
using Zennora.Editor.Elements;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataStaticHUD : HUDData;

/// <summary>The board tools: add or remove, the background and colour-block brushes, cascade, and the switch to the drop panel.</summary>
public sealed class MediatorStaticHUD : BaseHUDMediator<ViewStaticHUD, DataStaticHUD>
{
    private readonly OneListener<bool> _cascadeChanged = new();

    public OneListener<bool> CASCADE_CHANGED => _cascadeChanged;

    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        managersContexts.LevelSettingsManager.CASCADE_CHANGED.Add(OnCascadeChanged);
        // An opened or created level may have another cascade value, so both events publish it
        // again through OnLevelLoaded.
        managersContexts.LoaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
        managersContexts.DataManager.LEVEL_CREATED.Add(OnLevelLoaded);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _managersContexts.LevelSettingsManager.CASCADE_CHANGED.Remove(OnCascadeChanged);
        _managersContexts.LoaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
        _managersContexts.DataManager.LEVEL_CREATED.Remove(OnLevelLoaded);
    }

    /// <summary>
    /// Works through the right panel's mediator, since the three HUDs are its children, and does
    /// nothing when that panel can't be found. Static, this mediator's own HUD, and Elements are
    /// closed before Dynamic opens because Dynamic is laid out over the same space.
    /// </summary>
    public void SwitchToDynamics()
    {
        if (!_managersContexts.HUDManager.GetHUD(HUDType.RightPanel, out var mediator) || mediator is not MediatorRightPanelHUD right)
            return;
        right.CloseChildHUD(HUDType.Static);
        right.CloseChildHUD(HUDType.Elements);
        right.OpenChildHUD(HUDType.Dynamic);
    }

    public void RemoveItem() => Board.ElementsState = RightPanelElementsState.RemoveItem;

    public void AddItem() => Board.ElementsState = RightPanelElementsState.AddItem;

    /// <summary>
    /// Writes to the settings manager alone. The toggle follows CASCADE_CHANGED, so a change made
    /// elsewhere reaches it by the same path.
    /// </summary>
    public void SetCascade(bool value) => _managersContexts.LevelSettingsManager.Cascade = value;

    /// <summary>
    /// Like the other brushes, it makes a new item on each call, so two selections don't share one
    /// object.
    /// </summary>
    public void AddFieldCell() => ChangeSelectedItem(new ItemData(CellData.FieldItem));

    public void AddFieldCellEmpty() => ChangeSelectedItem(new ItemData("FieldItemEmpty"));

    /// <summary>
    /// Sets no colour, so the block keeps whatever ColorBlock starts with; AddBlock is the path
    /// that names one.
    /// </summary>
    public void AddFieldCellWithBlock() => ChangeSelectedItem(new ColorBlock());

    public void AddBlockBlue() => AddBlock(DataNames.COLOR_BLUE);

    public void AddBlockGreen() => AddBlock(DataNames.COLOR_GREEN);

    public void AddBlockOrange() => AddBlock(DataNames.COLOR_ORANGE);

    public void AddBlockPurple() => AddBlock(DataNames.COLOR_PURPLE);

    public void AddBlockRed() => AddBlock(DataNames.COLOR_RED);

    public void AddBlockYellow() => AddBlock(DataNames.COLOR_YELLOW);

    /// <summary>
    /// Takes only the item to be placed. Whether a click on the board adds or removes is a separate
    /// choice, made through AddItem and RemoveItem.
    /// </summary>
    public void ChangeSelectedItem(ItemData item) => Board.CurrentSelectedItem = item;

    private GameBoardDataManager Board => _managersContexts.GameBoardDataManager;

    private void AddBlock(string color) => ChangeSelectedItem(new ColorBlock { Color = color });

    private void OnCascadeChanged(bool value) => _cascadeChanged.SafeInvoke(value);

    /// <summary>
    /// The level events carry no value, so the current one is read from the settings, which must
    /// hold the new level's value by then.
    /// </summary>
    private void OnLevelLoaded() => _cascadeChanged.SafeInvoke(_managersContexts.LevelSettingsManager.Cascade);
}

public sealed class ViewStaticHUD : BaseHUDView
{
    /// <summary>
    /// Carries the clicked button's node rather than the item, because the listener looks for the
    /// selection mark among that node's children.
    /// </summary>
    private readonly OneListener<Node> _elementSelected = new();
    private readonly OneListener<Node> _toolSelected = new();
    private readonly ButtonBehaviour _dynamicBtn, _buttonRemoveItem, _buttonAddItem;
    private readonly ButtonBehaviour _buttonFieldCellWithBlock, _buttonFieldCellEmpty, _buttonFieldCell;
    private readonly ButtonBehaviour _buttonBlockBlue, _buttonBlockGreen, _buttonBlockOrange, _butttonBlockPurple, _buttonBlockRed, _buttonBlockYellow;
    private readonly ToggleOverride _cascadeToggle;

    public ViewStaticHUD(Node root) : base(root)
    {
        Node.AddWords("Title", "TXT_EDITOR_TOOLS", 40).Pin(Anchor.TopLeft, 0, 0).Sized(400, 56);
        // The tools row is 560 wide and the cascade row 260, pinned to opposite corners; together
        // they fill the 820 that the right panel gives this HUD.
        var tools = Node.AddRow("Tools", 18).Pin(Anchor.TopLeft, 0, -64).Sized(560, IconRow);
        _buttonAddItem = tools.AddSignButton("Add", Tone.Go, "kit/sign_plus");
        _buttonRemoveItem = tools.AddSignButton("Remove", Tone.Coral, "editor/sign_minus");
        _dynamicBtn = tools.AddSignButton("DropPanel", Tone.Blue, "editor/sign_drop");
        var cascade = Node.AddRow("Cascade", 14).Pin(Anchor.TopRight, 0, -64).Sized(260, IconRow);
        cascade.AddWords("Label", "TXT_EDITOR_CASCADE").Sized(150, 50);
        _cascadeToggle = cascade.AddSmallCheckBox("Toggle", 72);

        // The row fits its nine buttons exactly: 9 × 84 plus 8 gaps of 6 makes 804. Another brush
        // needs smaller buttons or a second row.
        var brushes = Node.AddRow("Brushes", 6).Pin(Anchor.TopLeft, 0, -176).Sized(804, 92);
        _buttonFieldCell = brushes.AddIconButton("FieldCell", Art.Get("editor/cell"), side: 84);
        _buttonFieldCellEmpty = brushes.AddIconButton("FieldCellEmpty", Art.Get("editor/cell_empty"), side: 84);
        _buttonFieldCellWithBlock = brushes.AddIconButton("FieldCellWithBlock", Art.Get("board/cellsuper"), side: 84);
        _buttonBlockRed = brushes.AddIconButton("BlockRed", Art.Get("board/cellred"), side: 84);
        _buttonBlockGreen = brushes.AddIconButton("BlockGreen", Art.Get("board/cellgreen"), side: 84);
        _buttonBlockBlue = brushes.AddIconButton("BlockBlue", Art.Get("board/cellblue"), side: 84);
        _butttonBlockPurple = brushes.AddIconButton("BlockPurple", Art.Get("board/cellpurple"), side: 84);
        _buttonBlockYellow = brushes.AddIconButton("BlockYellow", Art.Get("board/cellyellow"), side: 84);
        _buttonBlockOrange = brushes.AddIconButton("BlockOrange", Art.Get("board/cellorange"), side: 84);
    }

    private const float IconRow = 104;

    public OneListener<Node> ELEMENT_SELECTED => _elementSelected;

    public OneListener<Node> TOOL_SELECTED => _toolSelected;

    public ToggleOverride CascadeToggle => _cascadeToggle;

    private MediatorStaticHUD Mediator => (MediatorStaticHUD)_mediator!;

    public override void CreateMediator() => _mediator = new MediatorStaticHUD();

    public override void InitHUD(ManagersContexts managersContexts)
    {
        // Runs first because the listeners below are bound to the mediator's methods.
        base.InitHUD(managersContexts);
        var mediator = Mediator;
        // Bound directly and not through Tool, so switching to the drop panel leaves the tool mark
        // where it was.
        _dynamicBtn.AddClickListener(mediator.SwitchToDynamics);
        Tool(_buttonRemoveItem, mediator.RemoveItem);
        Tool(_buttonAddItem, mediator.AddItem);
        Brush(_buttonFieldCellWithBlock, mediator.AddFieldCellWithBlock);
        Brush(_buttonFieldCellEmpty, mediator.AddFieldCellEmpty);
        Brush(_buttonFieldCell, mediator.AddFieldCell);
        Brush(_buttonBlockBlue, mediator.AddBlockBlue);
        Brush(_buttonBlockGreen, mediator.AddBlockGreen);
        Brush(_buttonBlockOrange, mediator.AddBlockOrange);
        Brush(_butttonBlockPurple, mediator.AddBlockPurple);
        Brush(_buttonBlockRed, mediator.AddBlockRed);
        Brush(_buttonBlockYellow, mediator.AddBlockYellow);
        _cascadeToggle.AddToggleListener(mediator.SetCascade);
        mediator.CASCADE_CHANGED.Add(OnCascadeChanged);
    }

    public void OnCascadeChanged(bool value) => _cascadeToggle.IsOn = value;

    /// <summary>
    /// The action runs before the event, so listeners to TOOL_SELECTED find the board state already
    /// changed.
    /// </summary>
    private void Tool(ButtonBehaviour button, Action act) =>
        button.AddClickListener(() =>
        {
            act();
            _toolSelected.SafeInvoke(button.Node);
        });

    /// <summary>
    /// Same order as Tool but raises ELEMENT_SELECTED, which keeps the two marks apart: picking the
    /// red brush after Add leaves the mark on Add.
    /// </summary>
    private void Brush(ButtonBehaviour button, Action act) =>
        button.AddClickListener(() =>
        {
            act();
            _elementSelected.SafeInvoke(button.Node);
        });
}
