using Zennora.Game.Match3.Model.Touches;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Limits taps to the cells that a lesson allows, and tells the lesson where things are.</summary>
public sealed class TutorialServices : BaseService
{
    /// <summary>With the cell of each tap that was let through.</summary>
    public OneListener<Vector2> OnClikPosition = new();

    private List<Vector2>? _pos;

    public bool IsActiveTutorial { get; private set; }

    /// <summary>The cells that a running lesson lets through; null when no lesson limits the taps.</summary>
    public IReadOnlyList<Vector2>? AllowedCells => IsActiveTutorial ? _pos ?? [] : null;

    /// <summary>Starts the limit too. The list is not copied; null allows no cell.</summary>
    public void SetPositionForClick(List<Vector2>? cells) => (_pos, IsActiveTutorial) = (cells, true);

    /// <summary>Starting also closes the touch gate, which the lesson opens again when it wants a tap.</summary>
    public void SetActiveTutorial(bool active) => (IsActiveTutorial, _contexts.input.isTouchBegan) = (active, !active);

    /// <summary>Passes a press at a world point on to the board, if its cell is allowed.</summary>
    public void ClickItemByPosition(float x, float y, InputEntity touch)
    {
        var cell = _services.GameBoard.GameBoard.CellAt(new Vector2(x, y));
        if (cell.X < 0 || _pos?.Contains(cell) != true)
            return;

        touch.ReplaceTouchPosition(new Vector2(x, y));
        OnClikPosition.Invoke(cell);
    }

    /// <summary>Where the item on a cell last came to rest; for a cell without one, its centre.</summary>
    public Vector2 GetLocalPositionByMatrix(int x, int y) =>
        _contexts.game.GetEntityWithItemPosition(x, y) is { hasItemLocalPosition: true } item
            ? item.itemLocalPosition.Value
            : _services.GameBoard.ConvertToLocalPosition(new Vector2(x, y));

    public List<Vector2> GetAllMatrixPositionPowerUpByType(PowerUp kind) =>
    [
        .. from item in _contexts.game.GetGroup(GameMatcher.PowerUp)
           where item.hasItemPosition && kind switch
           {
               PowerUp.RadialBomb => item.hasBomb,
               PowerUp.LinePowerUp => item.hasRocket,
               PowerUp.ColorCompass => item.hasColorCompass,
               _ => false,
           }
           select (Vector2)item.itemPosition.Value,
    ];

    public Node? GetGameObjectElementByMatrixPos(int x, int y) =>
        _contexts.game.GetEntityWithItemPosition(x, y) is { } item ? _services.ItemViews.Pool.Get(item)?.Node : null;
}
