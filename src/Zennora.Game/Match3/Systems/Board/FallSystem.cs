namespace Zennora.Game.Match3.Systems.Board;

/// <summary>
/// Gives each item the lowest cell that it can fall to. <see cref="UpdateItemPositionSystem"/> moves the views after them.
/// </summary>
public sealed class FallSystem(Contexts contexts, ServicesContext services) : GravitySystem(contexts, services)
{
    /// <summary>From the bottom up, so that a whole column closes in one pass.</summary>
    public void TryUpdateItemsPosition()
    {
        var (board, falls) = (_services.GameBoard.GameBoard, _services.FallSystemService);
        for (var row = board.Rows - 1; row >= 0; row--)
            for (var column = board.Columns - 1; column >= 0; column--)
                if (_gameContext.GetEntityWithItemPosition(column, row) is { } item && falls.LandingRow(item) is { } landing)
                    Drop(item, new Vector2Int(0, landing - row));
    }

    // An item that comes out of a teleport may have to fall on, though no cell was emptied.
    protected override bool Filter(GameEntity entity) => _services.TeleportService.HasTeleports || base.Filter(entity);

    protected override void Pass() => TryUpdateItemsPosition();

    private void Drop(GameEntity item, Vector2Int way)
    {
        var from = item.itemPosition.Value;
        if (item.hasSize)
            foreach (var part in item.childs.Childs.OrderByDescending(part => part.itemPosition.Value.Y))
                _gameContext.TakeCell(part, part.itemPosition.Value + way);
        else
            _services.GameBoardEvents.OnStartMoving();

        if (_gameContext.GetEntityWithItemPosition(from + way) is { } holder)
            Log.Warning(Match2Channel.Error, $"has {holder}");
        item.ReplaceItemPreviousPosition(from);
        _gameContext.TakeCell(item, from + way);
    }
}
