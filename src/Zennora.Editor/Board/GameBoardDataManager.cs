/*
 * Applies the selected element to the level's grid and reports the changes through events that the
 * views listen to. ChangeCell takes the clicks: a colour block with a fixed colour or a group
 * repaints or regroups what the cell holds, and other selections add, upgrade, downgrade or remove
 * an element according to ElementsState. An element that covers several cells has a record in each
 * of them, with the first cell as its main one. Init must run before editing, since it fetches the
 * validator and the configuration and subscribes to input and loading. Field is null until
 * CreateField or a loaded level supplies a grid.
 */
using Zennora.Editor.Config;
using Zennora.Editor.Elements;
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;
using Zennora.Editor.Rules;

namespace Zennora.Editor.Board;

/// <summary>The tool mode of the board and the drop panel.</summary>
public enum RightPanelElementsState { None = 0, RemoveItem = 1, AddItem = 2 }

/// <summary>
/// The board of the level being edited. A click applies the selected element and mode to a cell; the views follow
/// the events. The grid is the level's own, so the loader saves what is edited here.
/// </summary>
public sealed class GameBoardDataManager : BaseManager
{
    /// <summary>
    /// Negative on both axes, so it can't equal the position of a real cell.
    /// </summary>
    private static readonly Vector2Int NoCell = new(-1, -1);

    private readonly OneListener<CellData[,]> _fieldCreated = new();
    private readonly OneListener<CellData, int, int> _fieldItemChanged = new();
    private readonly OneListener<int, int> _needDeleteWhiteFieldCell = new();
    private readonly OneListener<int, int, int> _groupChanged = new();
    private readonly OneListener<int, int, string, int> _colorChanged = new();
    /// <summary>
    /// Stops the tool from being applied again while the pointer stays on one cell; without it, a
    /// held drag could raise a grade several times.
    /// </summary>
    private Vector2Int _lastClickedSlotPos = NoCell;
    private ElementsValidatorManager _elementsValidatorManager = null!;
    private ConfigData _configData = new();

    public OneListener<CellData[,]> FIELD_CREATED => _fieldCreated;

    public OneListener<CellData, int, int> FIELD_ITEM_CHANGED => _fieldItemChanged;

    public OneListener<int, int> NEED_DELETE_WHITE_FIELD_CELL => _needDeleteWhiteFieldCell;

    public OneListener<int, int, int> GROUP_CHANGED => _groupChanged;

    public OneListener<int, int, string, int> COLOR_CHANGED => _colorChanged;

    public CellData[,]? Field { get; private set; }

    public ItemData? CurrentSelectedItem { get; set; }

    public RightPanelElementsState ElementsState { get; set; }

    private ItemsLoader Items => _managerContext.DataManager.ItemsLoader;

    public void Init()
    {
        ElementsState = RightPanelElementsState.None;
        _elementsValidatorManager = _managerContext.ElementsValidatorManager;
        _configData = ConfigData.Load();
        _managerContext.InputManager.OnClickedOnField += ChangeCell;
        _managerContext.InputManager.OnStopDrag += RemoveLastClickedSlotPos;
        _managerContext.LoaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
        _lastClickedSlotPos = NoCell;
    }

    public override void Dispose()
    {
        _managerContext.InputManager.OnClickedOnField -= ChangeCell;
        _managerContext.InputManager.OnStopDrag -= RemoveLastClickedSlotPos;
        _managerContext.LoaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
    }

    public void CreateField()
    {
        var field = new CellData[_configData.Columns, _configData.Rows];
        for (var x = 0; x < field.GetLength(0); x++)
            for (var y = 0; y < field.GetLength(1); y++)
                field[x, y] = CellData.Fresh();
        Field = field;
        // The level gets the same array, not a copy, so later edits to Field are edits to the
        // level.
        if (_managerContext.DataManager.CurrentLevel is { } level)
            level.field = field;
        _fieldCreated.Invoke(field);
    }

    public void ClearLevel()
    {
        // Only replaces a grid that exists; with no grid yet, nothing is created and no event goes
        // out.
        if (Field != null)
            CreateField();
    }

    /// <summary>
    /// Runs when a drag stops, so that the next click on the same cell counts again.
    /// </summary>
    public void RemoveLastClickedSlotPos() => _lastClickedSlotPos = NoCell;

    public void OnLevelLoaded()
    {
        // Without a current level this sets Field to null, and the views are not told.
        Field = _managerContext.DataManager.CurrentLevel?.field;
        if (Field != null)
            _fieldCreated.Invoke(Field);
    }

    public void ChangeCell(int x, int y)
    {
        var position = new Vector2Int(x, y);
        if (position == _lastClickedSlotPos)
            return;
        // Stored before the checks below, so a click that changes nothing still counts as the last
        // one.
        _lastClickedSlotPos = position;

        if (Field == null || CurrentSelectedItem is not { } selected)
            return;
        var cell = Field[x, y];

        // A block that isn't random only paints, whatever ElementsState says. A random block with
        // a group above 0 only sets the group. A random block with group 0 goes on to the add and
        // remove modes like other elements.
        if (selected is ColorBlock block)
        {
            if (!block.IsRandom)
            {
                SetColorToItem(cell, x, y, block.Color!);
                return;
            }

            if (block.Group > 0)
            {
                SetGroupToItem(cell, x, y, block.Group);
                return;
            }
        }

        // The verdict matters only for adding; removal goes ahead without it.
        var allowed = _elementsValidatorManager.ValidateInput(selected, cell);
        switch (ElementsState)
        {
            case RightPanelElementsState.RemoveItem:
                CheckRemoveElementOrReduceElemntGradationId(cell, x, y, selected);
                break;
            case RightPanelElementsState.AddItem:
                if (allowed)
                    CheckAddElementOrIncreaseElementGradationId(cell, x, y, selected);
                break;
            case RightPanelElementsState.None:
                break;
            default:
                throw new InvalidOperationException($"[ERROR] Unknown ElementsState: <{ElementsState}> !");
        }
    }

    private void SetColorToItem(CellData cell, int x, int y, string color)
    {
        ItemData? target = null;
        var layer = int.MinValue;
        // Picks the colourable item on the highest layer. With items on layers 1 and 3, the one on
        // 3 is painted; on a tie the first in the list stays, because the comparison is strict.
        // The layer goes out with the event so that the cell view can find the matching drawing.
        foreach (var item in cell.itemDataList.Where(item => item is IHaveColor))
            if (Items.GetLayerId(item.name) is var itemLayer && itemLayer > layer)
                (target, layer) = (item, itemLayer);
        if (target is not IHaveColor coloured)
            return;
        coloured.Color = color;
        _colorChanged.Invoke(x, y, color, layer);
    }

    private void SetGroupToItem(CellData cell, int x, int y, int group)
    {
        // Takes the first colour block in the cell, and does nothing if there is none.
        if (cell.itemDataList.OfType<ColorBlock>().FirstOrDefault() is not { } block)
            return;
        block.Group = group;
        _groupChanged.Invoke(x, y, group);
    }

    private void CheckAddElementOrIncreaseElementGradationId(CellData cell, int x, int y, ItemData selected)
    {
        var found = FirstNamed(cell, selected.name);
        // An element with grades that is already in the cell moves up one grade instead of being
        // added a second time.
        if (selected is IHaveGradation && found is IHaveGradation graded)
        {
            // Grades count from 0, so with a maximum count of 3 the last is 2: from 1 the next is
            // 2, which passes, while from 2 the next would be 3 and nothing changes.
            if (graded.GradationId + 1 < Items.GetMaxGradationsCount(selected.name))
                SettGradationId(cell, x, y, selected, graded.GradationId + 1);
            return;
        }

        if (selected is BigItemData)
            AddNewMultipleItem(x, y, selected);
        else
            AddNewSingleItem(cell, x, y, selected);
    }

    private void CheckRemoveElementOrReduceElemntGradationId(CellData cell, int x, int y, ItemData selected)
    {
        var found = FirstNamed(cell, selected.name);
        // Steps down while the grade is at least 1 and removes the element at grade 0, so grade 2
        // takes three removals: to 1, to 0, then gone.
        if (selected is IHaveGradation && found is IHaveGradation { GradationId: >= 1 } graded)
            SettGradationId(cell, x, y, selected, graded.GradationId - 1);
        else
            RemoveElement(cell, x, y, selected);
    }

    private void SettGradationId(CellData cell, int x, int y, ItemData selected, int gradationId)
    {
        var found = FirstNamed(cell, selected.name);
        if (found is not IHaveGradation graded)
            return;

        // An element within one cell has a single record to change and a single cell to redraw.
        if (found is not BigItemData big)
        {
            graded.GradationId = gradationId;
            _fieldItemChanged.Invoke(cell, x, y);
            return;
        }

        var first = true;
        // Each covered cell has its own record, so the grade is written to all of them to keep
        // them equal. Only the first one found raises the event, as the views draw the element
        // from its main cell alone.
        foreach (var part in big.partsCoordinates.ToList())
        {
            if (!IsInside(part) || FirstNamed(Field![part.X, part.Y], selected.name) is not IHaveGradation partGrade)
                continue;
            partGrade.GradationId = gradationId;
            if (first)
                _fieldItemChanged.Invoke(Field![part.X, part.Y], part.X, part.Y);
            first = false;
        }
    }

    private void RemoveElement(CellData cell, int x, int y, ItemData selected)
    {
        var found = FirstNamed(cell, selected.name);
        if (found == null)
            return;

        // The record found in the clicked cell knows all the coordinates, so a click on any part
        // removes the whole element.
        if (found is BigItemData big)
            RemoveMultipleItem(big);
        else
            RemoveSingleItem(cell, x, y, found);
    }

    private void RemoveSingleItem(CellData cell, int x, int y, ItemData found)
    {
        cell.itemDataList.Remove(found);
        _fieldItemChanged.Invoke(cell, x, y);
    }

    /// <summary>Every cell that the element covers becomes a fresh background cell, whatever else it held.</summary>
    private void RemoveMultipleItem(BigItemData big)
    {
        foreach (var part in big.partsCoordinates.ToList().Where(IsInside))
        {
            // A separate object for each coordinate, so that later edits to one cell don't show up
            // in the others. The event also rebuilds cell views that were deleted when the element
            // was placed.
            var fresh = CellData.Fresh();
            Field![part.X, part.Y] = fresh;
            _fieldItemChanged.Invoke(fresh, part.X, part.Y);
        }
    }

    private void AddNewSingleItem(CellData cell, int x, int y, ItemData selected)
    {
        // The cell stores the clone, not the selected item, so that grading or painting it leaves
        // the selection alone.
        if (selected.Clone() is not { } copy)
            return;
        cell.itemDataList.Add(copy);
        _fieldItemChanged.Invoke(cell, x, y);
    }

    private void AddNewMultipleItem(int x, int y, ItemData selected)
    {
        var coordinates = GetListOfCellsCoordinates(x, y, selected.name);
        // All or nothing: if one covered cell is out of bounds or occupied, the grid stays
        // untouched.
        if (GetMultipleCells(coordinates, selected.name) is not { } cells)
            return;

        // Must come before the events below, because the view reads isMainObject to decide which
        // part to draw.
        PrepareCellsBeforeAssignForMultipleItems(cells, coordinates);
        for (var i = 0; i < coordinates.Count; i++)
        {
            var (cx, cy) = (coordinates[i].X, coordinates[i].Y);
            Field![cx, cy] = cells[i];
            // Index 0 is the anchor, which is redrawn with the whole element; the other cells lose
            // their views so that no background is left over it.
            if (i == 0)
                _fieldItemChanged.Invoke(cells[i], cx, cy);
            else
                _needDeleteWhiteFieldCell.Invoke(cx, cy);
        }
    }

    /// <summary>The cells that an element covers from its anchor, column by column.</summary>
    private List<Vector2Int> GetListOfCellsCoordinates(int x, int y, string name)
    {
        var size = Items.GetSize(name);
        var coordinates = new List<Vector2Int>();
        // The anchor comes first, which the placing code relies on. A 2 by 2 element at (4, 5)
        // gives (4, 5), (4, 6), (5, 5), (5, 6).
        for (var i = 0; i < size.X; i++)
            for (var j = 0; j < size.Y; j++)
                coordinates.Add(new Vector2Int(x + i, y + j));
        return coordinates;
    }

    private List<CellData>? GetMultipleCells(List<Vector2Int> coordinates, string name)
    {
        // The bounds test comes first and short-circuits, so the overlap test isn't asked to index
        // cells beyond the configured size.
        if (!coordinates.All(IsCellCanBePlacedInFieldBounds) || coordinates.Any(IsCellIntersectOtherCells))
            return null;
        // The new cells hold nothing but the element's record, so the background record goes too.
        return [.. coordinates.Select(_ => new CellData { itemDataList = [LevelData.CreateItem(name)] })];
    }

    private static void PrepareCellsBeforeAssignForMultipleItems(List<CellData> cells, List<Vector2Int> coordinates)
    {
        // All parts receive the same list object, so a change to it through one part would show in
        // the others.
        for (var i = 0; i < cells.Count; i++)
            foreach (var part in cells[i].itemDataList.OfType<BigItemData>())
                (part.partsCoordinates, part.isMainObject) = (coordinates, i == 0);
    }

    /// <summary>
    /// Needs no lower bound: ChangeCell has already indexed the grid with the anchor, and the
    /// offsets only grow from there.
    /// </summary>
    private bool IsCellCanBePlacedInFieldBounds(Vector2Int cell) => cell.X < _configData.Columns && cell.Y < _configData.Rows;

    /// <summary>
    /// The plain background record doesn't count as an occupant, and neither does an empty list.
    /// </summary>
    private bool IsCellIntersectOtherCells(Vector2Int cell) =>
        Field![cell.X, cell.Y].itemDataList.Any(item => item.name != CellData.FieldItem);

    /// <summary>
    /// Measures the grid itself, not the configuration, so stored coordinates that fall outside it
    /// are skipped.
    /// </summary>
    private bool IsInside(Vector2Int cell) =>
        Field != null && cell.X >= 0 && cell.Y >= 0 && cell.X < Field.GetLength(0) && cell.Y < Field.GetLength(1);

    private static ItemData? FirstNamed(CellData cell, string name) =>
        cell.itemDataList.FirstOrDefault(item => string.Equals(item.name, name, StringComparison.Ordinal));
}
