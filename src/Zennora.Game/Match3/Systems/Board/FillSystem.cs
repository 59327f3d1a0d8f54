using Zennora.Game.Match3.Engine.Board;
using Zennora.Game.Match3.Engine.Levels;

namespace Zennora.Game.Match3.Systems.Board;

/// <summary>Refills each column from the top. A new item holds its cell at once, while its view queues above the board.</summary>
public sealed class FillSystem : GravitySystem
{
    private const float EntryHeight = 3, QueueGap = 0.2f;

    private readonly List<RandomElementInfo> _randomElementInfo = [];

    public FillSystem(Contexts contexts, ServicesContext services) : base(contexts, services) =>
        services.RandomService.SetRandomConfig(services.LevelConfig);

    public void FillGameBoard()
    {
        _randomElementInfo.Clear();
        for (var column = 0; column < _services.GameBoard.GameBoard.Columns; column++)
            AddNewItem(column, LowestOpenRow(column));

        _services.RandomService.GetElementsToSpawn(_randomElementInfo);
        foreach (var info in _randomElementInfo)
        {
            _services.GameBoardEvents.OnStartMoving();
            _services.ItemEntity.CreateElement(info.element!, info.column, info.row, info.position);
        }
    }

    protected override void Pass() => FillGameBoard();

    // Unlike a fall, the refill also reaches past cells that let nothing through.
    private int LowestOpenRow(int column)
    {
        var (rows, teleports) = (_services.GameBoard.GameBoard.Rows, _services.TeleportService);
        var row = 0;
        while (row < rows
            && !FillBoardService.IsSolid(_gameContext.GetEntityWithItemPosition(column, row))
            && !(teleports.HasTeleports && teleports.IsPositionContainsTeleport(new Vector2Int(column, row))))
            row++;
        return row - 1;
    }

    /// <summary>Asks for an item for each free cell from this row up, each starting behind the one before.</summary>
    private void AddNewItem(int column, int lowestRow)
    {
        Vector2? start = null;
        for (var row = lowestRow; row >= 0; row--)
        {
            if (_gameContext.GetEntityWithItemPosition(column, row) is { isDestroy: false } holder && !holder.Is(TypeCell.empty))
                continue;

            start = (start ?? StillEntering(column, row + 1)) + new Vector2(0, _services.GameBoard.GameBoard.HeightItem + QueueGap)
                ?? _services.GameBoard.ConvertToLocalPosition(new Vector2(column, 0)) + new Vector2(0, EntryHeight);
            _randomElementInfo.Add(new RandomElementInfo(column, row, start.Value));
        }
    }

    /// <summary>Where the view of the item on a cell is, if an earlier refill has yet to bring it onto the board.</summary>
    private Vector2? StillEntering(int column, int row) =>
        _gameContext.GetEntityWithItemPosition(column, row) is { } item && item.Is(TypeCell.busy)
        && _services.ItemViews.Pool.Get(item)?.Position is { } position
        && position.Y > _services.GameBoard.GameBoard.LeftUpPosField.Y
            ? position
            : null;
}
