/*
 * Turns the drop panel's records into a row of item views that follows the data manager's events.
 * CreateField rebuilds the row, while ChangeItem replaces one slot. The views themselves are built
 * by GameBoardViewManager, whose Init must have run before the first event arrives, because it
 * supplies the item loader used there.
 */
using System.Globalization;
using Zennora.Editor.Elements;
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;
using EditorConfig = Zennora.Editor.Config.Config;

namespace Zennora.Editor.Board;

/// <summary>Draws the drop panel's slots in one row above the board, under "FieldDynamicParent".</summary>
public sealed class GameBoardDynamicViewManager : BaseManager
{
    public const string ParentName = "FieldDynamicParent";
    public const string EmptySlot = GameBoardDynamicDataManagerNames.EmptySlot;

    private ItemView?[]? _field;
    private Node? _parentForField;
    private DataManager _dataManager = null!;

    public Node? FieldParent => _parentForField;

    /// <summary>
    /// Null before the row is drawn, for a slot without a view and for a destroyed view; a column
    /// outside the row throws.
    /// </summary>
    public ItemView? GetSlotView(int column) => _field?[column] is { IsAlive: true } view ? view : null;

    public void Init()
    {
        _dataManager = _managerContext.DataManager;
        _managerContext.GameBoardDynamicDataManager.FIELD_CREATED.Add(CreateField);
        _managerContext.GameBoardDynamicDataManager.FIELD_ITEM_CHANGED.Add(ChangeItem);
    }

    public override void Dispose()
    {
        _managerContext.GameBoardDynamicDataManager.FIELD_CREATED.Remove(CreateField);
        _managerContext.GameBoardDynamicDataManager.FIELD_ITEM_CHANGED.Remove(ChangeItem);
    }

    public void CreateField(ItemData[] slots)
    {
        // The old row goes first, or its nodes would stay on screen under a parent that is no
        // longer referenced.
        ClearField();
        _parentForField = CreateParentForField();
        _field = new ItemView?[slots.Length];
        for (var i = 0; i < slots.Length; i++)
            _field[i] = CreateItemView(_parentForField, slots[i], i);
    }

    public void ChangeItem(ItemData? record, int column)
    {
        if (record == null || _field == null || _parentForField == null)
            return;
        if (_field[column] is { IsAlive: true } old)
            old.Node.DestroyNow();
        // May store null when the element has no template, which leaves the slot undrawn.
        _field[column] = CreateItemView(_parentForField, record, column);
    }

    public void ClearField()
    {
        if (_field == null)
            return;
        // The slot views hang under this parent, so they aren't destroyed one by one.
        if (_parentForField is { IsAlive: true })
            _parentForField.DestroyNow();
        _field = null;
    }

    public static Node CreateParentForField() => GameBoardViewManager.CreateParent(ParentName);

    public ItemView? CreateItemView(Node parent, ItemData record, int column)
    {
        var name = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", record.name, column);
        var view = _managerContext.GameBoardViewManager.CreateItemView(parent, record, name);
        // The shared builder leaves the view at its parent's origin, so its place in the row is
        // set afterwards.
        if (view != null)
            SetPosition(view, column, 0);
        return view;
    }

    /// <summary>
    /// Columns run right and rows run down from the upper left slot: column 3, row 0 lies three
    /// cell widths to its right at the same height.
    /// </summary>
    public static void SetPosition(ItemView view, int column, int row) =>
        view.Node.Position = new Vector2(
            column * EditorConfig.WidthCell + EditorConfig.LeftUpPosFieldDynamic.X,
            -row * EditorConfig.HeightCell + EditorConfig.LeftUpPosFieldDynamic.Y);
}
