/*
 * Draws the grid as a tree of nodes: a root, a node per cell and an item view per drawn record.
 * Init subscribes to the data manager's events; a new grid rebuilds the tree and a changed cell
 * gets a new view, while colour and group changes alter the existing view in place. CreateItemView
 * also serves the drop panel, so Init must run before either board is drawn.
 */
using System.Globalization;
using Zennora.Editor.Config;
using Zennora.Editor.Elements;
using Zennora.Editor.Managers;
using EditorConfig = Zennora.Editor.Config.Config;

namespace Zennora.Editor.Board;

/// <summary>Draws the board: one cell view per cell under "FieldParent", rebuilt whenever its cell changes.</summary>
public sealed class GameBoardViewManager : BaseManager
{
    public const string ParentName = "FieldParent";

    private CellView?[,]? _field;
    private Node? _parentForField;
    private DataManager _dataManager = null!;
    private ItemsLoader _itemsLoader = null!;

    public Node? FieldParent => _parentForField;

    /// <summary>
    /// Filters out destroyed views, which can remain in the array after DeleteCell.
    /// </summary>
    public CellView? GetCellView(int x, int y) => _field?[x, y] is { IsAlive: true } view ? view : null;

    public void Init()
    {
        _dataManager = _managerContext.DataManager;
        _itemsLoader = _dataManager.ItemsLoader;
        var board = _managerContext.GameBoardDataManager;
        board.FIELD_CREATED.Add(CreateField);
        board.FIELD_ITEM_CHANGED.Add(ChangeCell);
        board.NEED_DELETE_WHITE_FIELD_CELL.Add(DeleteCell);
        board.GROUP_CHANGED.Add(OnGroupChanged);
        board.COLOR_CHANGED.Add(OnColorChanged);
    }

    public override void Dispose()
    {
        var board = _managerContext.GameBoardDataManager;
        board.FIELD_CREATED.Remove(CreateField);
        board.FIELD_ITEM_CHANGED.Remove(ChangeCell);
        board.NEED_DELETE_WHITE_FIELD_CELL.Remove(DeleteCell);
        board.GROUP_CHANGED.Remove(OnGroupChanged);
        board.COLOR_CHANGED.Remove(OnColorChanged);
    }

    public void CreateField(CellData[,] grid)
    {
        // Has to run before the new parent is assigned, because it destroys whatever
        // _parentForField points to.
        ClearField();
        _parentForField = CreateParent(ParentName);
        _field = new CellView?[grid.GetLength(0), grid.GetLength(1)];
        for (var x = 0; x < grid.GetLength(0); x++)
            for (var y = 0; y < grid.GetLength(1); y++)
                _field[x, y] = CreateCellView(grid[x, y], x, y);
    }

    public void ChangeCell(CellData? cell, int x, int y)
    {
        // Without a drawn board there is no array to put the view in, so the change is ignored.
        if (cell == null || _field == null)
            return;
        var view = CreateCellView(cell, x, y);
        // A cell whose view was deleted under a large element has a dead entry here, and only the
        // new view is stored.
        if (_field[x, y] is { IsAlive: true } old)
            old.Node.DestroyNow();
        _field[x, y] = view;
    }

    public void DeleteCell(int x, int y)
    {
        // The array entry is left in place, so readers must test IsAlive, as GetCellView does.
        if (_field?[x, y] is { IsAlive: true } old)
            old.Node.DestroyNow();
    }

    public void OnGroupChanged(int x, int y, int group) => GetCellView(x, y)?.SetGroup(group);

    /// <summary>
    /// The layer picks which of the cell's views to paint; a cell without a living view is skipped.
    /// </summary>
    public void OnColorChanged(int x, int y, string color, int layerId) => GetCellView(x, y)?.SetColor(color, layerId);

    /// <summary>Gives the view its element's sorting layer; the three backgrounds go below everything of that layer.</summary>
    public void SetSortingLayerNames(ItemView itemView, string elementName)
    {
        var layerId = _itemsLoader.GetLayerId(elementName);
        // Kept on the view because CellView compares it when it paints or forgets the items of a
        // layer.
        itemView.LayerId = layerId;
        foreach (var renderer in itemView.SpriteRenderers)
        {
            // A layer number outside 0 to 5 falls back to the default sorting layer.
            renderer.SortingLayer = SortingLayersNames.GetLayer(layerId);
            CheckSetLayerOrder(renderer, elementName);
        }
    }

    /// <summary>A new root object of the board's scene.</summary>
    internal static Node CreateParent(string name)
    {
        var parent = new Node(name) { LocalScale = Vector2.One, LocalPosition = Vector2.Zero };
        // Puts the node in the active scene as a root, since it was created without a parent.
        Stage.ActiveScene.Add(parent);
        return parent;
    }

    /// <summary>An element's view under <paramref name="parent"/>, or none where the catalogue has no template.</summary>
    internal ItemView? CreateItemView(Node parent, ItemData record, string name)
    {
        // A missing template is logged and gives null, so callers must be ready for an element
        // without a view.
        if (_itemsLoader.GetViewTemplate(record) is not { } template)
        {
            EngineLog.Error($"Can't create Item: <{record.name}> !");
            return null;
        }

        var view = template.Instantiate(parent);
        view.Node.Name = name;
        (view.Node.LocalPosition, view.Node.LocalScale) = (Vector2.Zero, Vector2.One);
        view.Init(record);
        SetSortingLayerNames(view, record.name);
        return view;
    }

    private void ClearField()
    {
        if (_field == null)
            return;
        // Cell views are children of this node, so only the parent is destroyed here.
        if (_parentForField is { IsAlive: true })
            _parentForField.DestroyNow();
        _field = null;
    }

    private CellView CreateCellView(CellData cell, int x, int y)
    {
        var node = new Node(string.Format(CultureInfo.InvariantCulture, "{0}_({1}, {2})", "CellView", x, y), _parentForField);
        node.LocalScale = Vector2.One;
        // Set in world space from the cell's indices, while the item views inside sit at local
        // zero and so share the cell's centre.
        node.Position = EditorConfig.CellCentre(x, y);
        var cellView = node.Add(new CellView());
        foreach (var record in cell.itemDataList)
        {
            // The main part draws the whole of a large element; drawing the other parts would
            // repeat it in each covered cell.
            if (record is BigItemData { isMainObject: false })
                continue;
            var name = string.Format(CultureInfo.InvariantCulture, "{0}_({1}, {2})", record.name, x, y);
            // A record without a template is left out, and the rest of the cell is still drawn.
            if (CreateItemView(node, record, name) is { } view)
                cellView.AddItem(view);
        }

        return cellView;
    }

    private static void CheckSetLayerOrder(SpriteRenderer renderer, string elementName)
    {
        // Lower numbers lie further back within a sorting layer: FieldItem at -5, then
        // FieldItemEmpty at -4, then the empty slot at -3. Other elements keep the order from
        // their template.
        switch (elementName)
        {
            case GameBoardDynamicViewManager.EmptySlot:
                renderer.SortingOrder = -3;
                break;
            case "FieldItemEmpty":
                renderer.SortingOrder = -4;
                break;
            case CellData.FieldItem:
                renderer.SortingOrder = -5;
                break;
        }
    }
}
