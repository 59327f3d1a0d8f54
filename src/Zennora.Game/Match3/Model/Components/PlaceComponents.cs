namespace Zennora.Game.Match3.Model.Components;

/// <summary>What the cell of this entity is to falling items.</summary>
public sealed class GameBoardElementComponent(TypeCell typeCell)
{
    public TypeCell TypeCell = typeCell;
}

/// <summary>The item's point in board units. An empty cell's marker holds (column, row) here instead.</summary>
public sealed class ItemLocalPositionComponent(Vector2 value)
{
    public readonly Vector2 Value = value;
}

/// <summary>The cell, as (column, row) from the top left. Free a cell before another entity takes it.</summary>
public sealed class ItemPositionComponent(Vector2Int value)
{
    public readonly Vector2Int Value = value;
}

public sealed class ItemPositionListenerComponent(List<IItemPositionListener> value)
{
    public List<IItemPositionListener> value = value;
}

/// <summary>The cell that the item last left.</summary>
public sealed class ItemPreviousPosition(Vector2Int value)
{
    public Vector2Int Value = value;
}

public interface IItemPositionListener
{
    void OnItemPosition(GameEntity entity, Vector2Int value);
}
