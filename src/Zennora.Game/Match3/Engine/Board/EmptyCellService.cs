using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Lists the cells that no entity holds.</summary>
public sealed class EmptyCellService : BaseService
{
    /// <summary>Adds to the list, column by column. Only the usual 9 x 9 area is searched, whatever the level's size.</summary>
    public void GetEmptyPositions(List<Vector2> positions)
    {
        for (var column = 0; column < LevelGrid.UsualSize; column++)
            for (var row = 0; row < LevelGrid.UsualSize; row++)
                if (_contexts.game.GetEntityWithItemPosition(column, row) == null)
                    positions.Add(new Vector2(column, row));
    }
}
