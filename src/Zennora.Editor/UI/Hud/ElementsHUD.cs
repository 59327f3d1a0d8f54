/*
 * Shows a grid of element buttons and turns a press into the board's current selection. InitHUD
 * makes one button from the template for each name in Elements, with its icon fetched through the
 * mediator. A press first has the mediator create the item and select it, then raises
 * ELEMENT_SELECTED with the button's node. The element's name ties these together, serving as node
 * name, dictionary key, icon key and argument to CreateItem.
 */
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataElementsHUD : HUDData;

/// <summary>The palette: a press makes a new element of that kind the board's selection.</summary>
public sealed class MediatorElementsHUD : BaseHUDMediator<ViewElementsHUD, DataElementsHUD>
{
    public void SelectItem(string itemName) => _managersContexts.GameBoardDataManager.CurrentSelectedItem = LevelData.CreateItem(itemName);

    public Sprite? GetItemIcon(string itemName) => _managersContexts.DataManager.ItemsLoader.GetItemIcon(itemName);
}

public sealed class ViewElementsHUD : BaseHUDView
{
    /// <summary>The palette's elements, in button order.</summary>
    public static readonly string[] Elements =
    [
        "Cactus", "BigCactus", "SouvenirBall", "Butterflies", "Bubbles", "SkyLantern", "Sand", "BoxOfSweets", "Chocolate", "Ice",
        "Chain", "ColoredBalls", "TeleportsOut", "GeneratorAim", "ColoredCrate", "ColoredLanterns", "Suitcase",
        "SameColoredLanterns", "Fireworks", "BallPlus2", "GeneratorBubble", "AdditionalMoves",
    ];

    private readonly OneListener<Node> _elementSelected = new();
    private readonly OneListener<Node> _toolSelected = new();
    private readonly Template _elBtnTempalte = new(() => EditorKit.Detached(holder => holder.AddIconButton("Element", null, side: 92)));
    private readonly Node _buttons;
    private Dictionary<string, ButtonBehaviour> _elementBtnsDict = [];

    public ViewElementsHUD(Node root) : base(root)
    {
        Node.AddWords("Title", "TXT_EDITOR_ELEMENTS", 40).Pin(Anchor.TopLeft, 0, 0).Sized(400, 56);
        _buttons = Node.AddNode("Buttons").Stretched(new Insets(0, 0, 0, 66));
        // Eight cells of 92 with gaps of 10 need a width of 8 * 92 + 7 * 10 = 806. The 22 elements
        // fill three rows: 8, 8 and 6.
        _buttons.Add(new GridLayout { CellSize = new Vector2(92), Spacing = new Vector2(10, 10), Columns = 8 });
    }

    public OneListener<Node> ELEMENT_SELECTED => _elementSelected;

    /// <summary>The palette never raises it.</summary>
    public OneListener<Node> TOOL_SELECTED => _toolSelected;

    public IReadOnlyDictionary<string, ButtonBehaviour> Buttons => _elementBtnsDict;

    private MediatorElementsHUD Mediator => (MediatorElementsHUD)_mediator!;

    public override void CreateMediator() => _mediator = new MediatorElementsHUD();

    public override void InitHUD(ManagersContexts managersContexts)
    {
        base.InitHUD(managersContexts);
        // Must be emptied before the loop, as SetupItem skips names that it finds here.
        _elementBtnsDict = [];
        foreach (var name in Elements)
            SetupItem(name);
    }

    public void SetupItem(string itemName)
    {
        // A repeated name is ignored, so each name keeps its first button and listener.
        if (_elementBtnsDict.ContainsKey(itemName))
            return;
        var clone = _elBtnTempalte.Instantiate(_buttons);
        clone.Name = itemName;
        var button = clone.Require<ButtonBehaviour>();
        button.Look.Node.Find("Icon")!.Require<Image>().Sprite = Mediator.GetItemIcon(itemName);
        clone.Active = true;
        button.AddClickListener(() =>
        {
            // The selection is set before the event, so a listener that reads CurrentSelectedItem
            // gets the new item and not the one before it.
            Mediator.SelectItem(itemName);
            _elementSelected.SafeInvoke(clone);
        });
        _elementBtnsDict[itemName] = button;
    }
}
