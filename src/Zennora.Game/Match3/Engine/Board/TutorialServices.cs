using Zennora.Game.Match3.Model.Touches;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Limits taps to the cells that a lesson allows. Cells are (column, row).</summary>
public sealed class TutorialServices : BaseService
{
    /// <summary>The cell of a tap that was let through.</summary>
    public OneListener<Vector2> OnClikPosition = new();

    private List<Vector2>? _pos;

    public bool IsActiveTutorial { get; private set; }

    /// <summary>Also begins the lesson. Null allows no cell.</summary>
    public void SetPositionForClick(List<Vector2>? positions) => (_pos, IsActiveTutorial) = (positions, true);

    public void SetActiveTutorial(bool active)
    {
        IsActiveTutorial = active;
        _contexts.input.isTouchBegan = !active;
    }

    /// <summary>Takes a press in board units, and drops it silently unless its cell is allowed.</summary>
    public void ClickItemByPosition(float x, float y, InputEntity touch)
    {
        var point = new Vector2(x, y);
        Vector2 cell = _services.GameBoard.GameBoard.CellAt(point);
        if (cell.X < 0 || _pos?.Contains(cell) != true)
            return;

        touch.ReplaceTouchPosition(point);
        OnClikPosition.Invoke(cell);
    }

    public Vector2 GetLocalPositionByMatrix(int x, int y) =>
        _contexts.game.GetEntityWithItemPosition(x, y) is { hasItemLocalPosition: true } item
            ? item.itemLocalPosition.Value
            : _services.GameBoard.ConvertToLocalPosition(new Vector2(x, y));

    public List<Vector2> GetAllMatrixPositionPowerUpByType(PowerUp powerUp) =>
    [
        .. from item in _contexts.game.GetGroup(GameMatcher.PowerUp)
           where item.hasItemPosition && powerUp switch
           {
               PowerUp.RadialBomb => item.hasBomb,
               PowerUp.LinePowerUp => item.hasRocket,
               PowerUp.ColorCompass => item.hasColorCompass,
               _ => false,
           }
           select (Vector2)item.itemPosition.Value,
    ];
}
