/*
 * Keeps the row of drop slots and edits it with the element and mode chosen on the main board. A
 * click reaches ChangeIten, which checks that the selected element may go in the panel and then
 * clears or fills one slot; FIELD_ITEM_CHANGED passes the new record on. The array is shared with
 * the current level, so edits go straight into it. Init must come first, as it fetches the other
 * managers and subscribes to their events.
 */
using Zennora.Editor.Config;
using Zennora.Editor.Elements;
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;

namespace Zennora.Editor.Board;

/// <summary>The drop panel above the board: one slot per column, edited with the board's tool.</summary>
public sealed class GameBoardDynamicDataManager : BaseManager
{
    private readonly OneListener<ItemData[]> _fieldCreated = new();
    private readonly OneListener<ItemData, int> _fieldItemChanged = new();
    private ItemData[]? _field;
    private DataManager _dataManager = null!;
    private LoaderManager _loaderManager = null!;
    private GameBoardDataManager _gameBoardDataManager = null!;
    private ConfigData _configData = new();

    public OneListener<ItemData[]> FIELD_CREATED => _fieldCreated;

    public OneListener<ItemData, int> FIELD_ITEM_CHANGED => _fieldItemChanged;

    public IReadOnlyList<ItemData>? Field => _field;

    public void Init()
    {
        _dataManager = _managerContext.DataManager;
        _loaderManager = _managerContext.LoaderManager;
        _gameBoardDataManager = _managerContext.GameBoardDataManager;
        _configData = ConfigData.Load();
        _managerContext.InputManager.OnClickedOnFieldDynamic += ChangeIten;
        _loaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
    }

    public override void Dispose()
    {
        _managerContext.InputManager.OnClickedOnFieldDynamic -= ChangeIten;
        _loaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
    }

    public void CreateField()
    {
        _field = LevelData.EmptyDropPanel(_configData.Columns);
        // Both sides hold the same array, so slots changed here change in the level as well.
        if (_dataManager.CurrentLevel is { } level)
            level.fieldDynamic = _field;
        _fieldCreated.Invoke(_field);
    }

    public void ClearLevel()
    {
        // Resets only a panel that exists; before that there is nothing to clear.
        if (_field != null)
            CreateField();
    }

    public void OnLevelLoaded()
    {
        // Null when there is no current level, which makes later adds and removals return early.
        _field = _dataManager.CurrentLevel?.fieldDynamic;
        if (_field != null)
            _fieldCreated.Invoke(_field);
    }

    /// <summary>
    /// The panel has a single row, so only the column picks the slot.
    /// </summary>
    public void ChangeIten(int column, int row)
    {
        if (_gameBoardDataManager.CurrentSelectedItem == null || !IsDynamicPanelItem())
            return;

        switch (_gameBoardDataManager.ElementsState)
        {
            case RightPanelElementsState.RemoveItem:
                RemoveItem(column);
                break;
            case RightPanelElementsState.AddItem:
                AddNewItem(column);
                break;
            case RightPanelElementsState.None:
                break;
            default:
                throw new InvalidOperationException($"[ERROR] Unknown ElementsState: <{_gameBoardDataManager.ElementsState}> !");
        }
    }

    public bool IsDynamicPanelItem() =>
        _gameBoardDataManager.CurrentSelectedItem is { } item && _dataManager.ItemsLoader.IsElementCanBePlacedInDynamicField(item.name);

    public bool IsCoordXInFieldBounds(int column) => column >= 0 && column < _configData.Columns;

    public void RemoveItem(int column)
    {
        // Checks the array's length as well as the configured count, since a loaded level brings
        // its own array: with 9 columns and 7 slots, column 8 is turned away.
        if (_field == null || !IsCoordXInFieldBounds(column) || column >= _field.Length)
            return;
        // Clears the slot only if it holds the selected element; a different one stays.
        if (_field[column].name != _gameBoardDataManager.CurrentSelectedItem?.name)
            return;
        // An empty slot is a record of its own, not null, so readers can use its name without a
        // null check.
        var empty = LevelData.CreateItem(GameBoardDynamicDataManagerNames.EmptySlot);
        _field[column] = empty;
        _fieldItemChanged.Invoke(empty, column);
    }

    public void AddNewItem(int column)
    {
        if (_field == null || !IsCoordXInFieldBounds(column) || column >= _field.Length)
            return;
        // Filled slots aren't overwritten; the old element has to be removed first.
        if (_field[column].name != GameBoardDynamicDataManagerNames.EmptySlot)
            return;
        // The slot gets the clone, so the selected item isn't shared between slots.
        if (_gameBoardDataManager.CurrentSelectedItem?.Clone() is not { } copy)
            return;
        _field[column] = copy;
        _fieldItemChanged.Invoke(copy, column);
    }
}
