/*
 * Plain data for the whole board; the constructors keep the very lists they are given, so a change
 * to such a list shows wherever it is shared.
 */
namespace Zennora.Game.Match3.Model.Components;

/// <summary>Board-wide lists of items and cells.</summary>
public sealed class EntitiAtGameBoardComponent(List<GameEntity> item, List<Cell> cell)
{
    public List<GameEntity> Item = item;
    public List<Cell> Cell = cell;
}

public sealed class EntitiAtGameBoardListenerComponent(List<IEntitiAtGameBoardListener> value)
{
    public List<IEntitiAtGameBoardListener> value = value;
}

public sealed class GameBoardStateComponent(bool isPowerUpAnimation)
{
    public bool IsPowerUpAnimation = isPowerUpAnimation;
}

public interface IEntitiAtGameBoardListener
{
    void OnEntitiAtGameBoard(GameEntity entity, List<GameEntity> item, List<Cell> cell);
}

/// <summary>
/// Compared by value and fixed once made: a cell of another type needs a new record.
/// </summary>
public sealed record Cell(TypeCell TypeCell, PositionCell Position);

public readonly record struct PositionCell(int X, int Y);
