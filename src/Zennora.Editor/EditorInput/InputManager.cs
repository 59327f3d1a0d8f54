/*
 * Receives world positions from EditorInputMono and raises an event with the cell or slot that was
 * hit. Init connects it to the input and Dispose disconnects it; a second Init without a Dispose
 * between would deliver each click twice. ClickActions first drops clicks on the UI, then sends
 * the position either to the board or to the drop panel, and each branch does its own rounding and
 * bounds check.
 */
using Zennora.Editor.Application;
using Zennora.Editor.Config;
using Zennora.Editor.Managers;
using Zennora.Platform.Input;
using Zennora.Platform.UI.Pointing;
using EditorConfig = Zennora.Editor.Config.Config;

namespace Zennora.Editor.EditorInput;

/// <summary>Turns clicks in the world into board cells and drop-panel slots; clicks on the UI go no further.</summary>
public sealed class InputManager : BaseManager
{
    public delegate void InputHandler(int x, int y);

    private ConfigData _configData = new();
    private EditorInputMono? _input;

    public event InputHandler? OnClickedOnField;

    public event InputHandler? OnClickedOnFieldDynamic;

    public event Action? OnStopDrag;

    public void Init()
    {
        _configData = ConfigData.Load();
        _input = Context.Behavior?.EditorInputMono;
        // Without an input component nothing is subscribed, and Dispose relies on the same null
        // check.
        if (_input == null)
            return;
        _input.OnClick += ClickActions;
        _input.OnMouseUp += StopDrag;
    }

    public override void Dispose()
    {
        if (_input == null)
            return;
        _input.OnClick -= ClickActions;
        _input.OnMouseUp -= StopDrag;
    }

    public void ClickActions(Vector3 position)
    {
        if (IsClickOnUI())
            return;
        if (IsBiggerThenLeftUpPos(position))
            ClickActionsOnField(position);
        else
            ClickActionsOnFieldDynamic(position);
    }

    /// <summary>
    /// Tests the pointer's current screen position, not the world position given to ClickActions.
    /// </summary>
    private static bool IsClickOnUI() => PointerRouter.HitTest(Pointer.Position) != null;

    /// <summary>
    /// LeftUpPosField is the centre of cell (0, 0), so half a cell is added to reach its outer
    /// corner: x from -7.7 and y up to 9.1 with the default Config.
    /// </summary>
    private static bool IsBiggerThenLeftUpPos(Vector3 position) =>
        position.X >= EditorConfig.LeftUpPosField.X - EditorConfig.WidthCell / 2 &&
        position.Y <= EditorConfig.LeftUpPosField.Y + EditorConfig.HeightCell / 2;

    private void ClickActionsOnField(Vector3 position)
    {
        var (w, h, left) = (EditorConfig.WidthCell, EditorConfig.HeightCell, EditorConfig.LeftUpPosField);
        // Measures from the cell's left edge and cuts off the fraction: x = -5 gives 2.7 / 1.4 =
        // 1.93, hence column 1.
        var column = (int)((position.X + w / 2 - left.X) / w);
        // World y falls as rows grow, so the quotient is negative and Abs turns it round: y = 6.5
        // gives -2.6 / 1.4 = -1.86, hence row 1.
        var row = Math.Abs((int)((position.Y - h / 2 - left.Y) / h));
        if (IsLessThenRightDownPos(column, row))
            OnClickedOnField?.Invoke(column, row);
    }

    private bool IsLessThenRightDownPos(int column, int row) => column < _configData.Columns && row < _configData.Rows;

    private void ClickActionsOnFieldDynamic(Vector3 position)
    {
        var (w, h, left) = (EditorConfig.WidthCell, EditorConfig.HeightCell, EditorConfig.LeftUpPosFieldDynamic);
        // Clicks left of the board arrive here too, and the row rejects those beside it: y = 5
        // gives -5.5 / 1.4 = -3.93, hence row 3.
        var row = Math.Abs((int)((position.Y - h / 2 - left.Y) / h));
        if (row > 0)
            return;
        var column = (int)((position.X + w / 2 - left.X) / w);
        if (column < _configData.Columns)
            OnClickedOnFieldDynamic?.Invoke(column, 0);
    }

    private void StopDrag() => OnStopDrag?.Invoke();
}
