/*
 * Keeps the board's entities and finds them by cell, by point, or as the holder of a board-wide
 * component. Two indexes from the constructor serve the position lookups, while the board's
 * measures, its state and its entity lists are found through a group at each read. For these
 * three, Set refuses a second holder, Replace creates one if there is none, and a plain read or
 * Remove without a holder throws. Moves that may hit an occupied cell go through TakeCell.
 */
using Zennora.Game.Match3.Model.Components;

namespace Zennora.Game.Match3.Model;

/// <summary>Everything on the board.</summary>
public sealed class GameContext : EntityContext<GameEntity>
{
    /// <summary>
    /// Several entities may share a point, so this index answers with a list, while _byCell answers
    /// with one entity or null.
    /// </summary>
    private readonly MultiIndex<GameEntity, ItemLocalPositionComponent, Vector2> _byPoint;
    private readonly UniqueIndex<GameEntity, ItemPositionComponent, Vector2Int> _byCell;

    public GameContext() : base("Game")
    {
        _byPoint = AddMultiIndex((ItemLocalPositionComponent point) => point.Value);
        _byCell = AddUniqueIndex((ItemPositionComponent cell) => cell.Value);
    }

    /// <summary>
    /// Null while no entity holds the board. The gameBoard property throws an EntityException in
    /// that case, so test hasGameBoard first.
    /// </summary>
    public GameEntity? gameBoardEntity => Holder<GameBoardComponent>();
    public GameBoardComponent gameBoard => RequireHolder<GameBoardComponent>().gameBoard;
    public bool hasGameBoard => gameBoardEntity != null;

    public GameEntity? gameBoardStateEntity => Holder<GameBoardStateComponent>();
    public GameBoardStateComponent gameBoardState => RequireHolder<GameBoardStateComponent>().gameBoardState;
    public bool hasGameBoardState => gameBoardStateEntity != null;

    public GameEntity? entitiAtGameBoardEntity => Holder<EntitiAtGameBoardComponent>();
    public EntitiAtGameBoardComponent entitiAtGameBoard => RequireHolder<EntitiAtGameBoardComponent>().entitiAtGameBoard;
    public bool hasEntitiAtGameBoard => entitiAtGameBoardEntity != null;

    public GameEntity? GetEntityWithItemPosition(Vector2Int cell) => _byCell[cell];

    public GameEntity? GetEntityWithItemPosition(int column, int row) => _byCell[new Vector2Int(column, row)];

    /// <summary>Only those at exactly this point.</summary>
    public IReadOnlyList<GameEntity> GetEntitiesWithItemLocalPosition(Vector2 point) => _byPoint[point];

    /// <summary>Puts an entity on a cell. Whoever held the cell loses it, and keeps everything else.</summary>
    public void TakeCell(GameEntity entity, Vector2Int cell)
    {
        // The old holder must go first, because the cell index is unique. With A on (2, 3), moving
        // B there strips A's position and then gives B (2, 3). An entity that already holds the
        // cell skips this step.
        if (_byCell[cell] is { } holder && holder != entity)
            holder.RemoveItemPosition();

        entity.ReplaceItemPosition(cell);
    }

    public GameEntity SetGameBoard(int columns, int rows, float widthItem, float heightItem, Vector2 leftUp, Vector2 rightDown) =>
        SetUnique(new GameBoardComponent(columns, rows, widthItem, heightItem, leftUp, rightDown));

    public void ReplaceGameBoard(int columns, int rows, float widthItem, float heightItem, Vector2 leftUp, Vector2 rightDown) =>
        ReplaceUnique(new GameBoardComponent(columns, rows, widthItem, heightItem, leftUp, rightDown));

    /// <summary>
    /// Destroys the whole holding entity, so whatever else was put on it goes too.
    /// </summary>
    public void RemoveGameBoard() => RequireHolder<GameBoardComponent>().Destroy();

    public GameEntity SetGameBoardState(bool isPowerUpAnimation) => SetUnique(new GameBoardStateComponent(isPowerUpAnimation));

    public void ReplaceGameBoardState(bool isPowerUpAnimation) => ReplaceUnique(new GameBoardStateComponent(isPowerUpAnimation));

    public void RemoveGameBoardState() => RequireHolder<GameBoardStateComponent>().Destroy();

    public GameEntity SetEntitiAtGameBoard(List<GameEntity> item, List<Cell> cell) =>
        SetUnique(new EntitiAtGameBoardComponent(item, cell));

    public void ReplaceEntitiAtGameBoard(List<GameEntity> item, List<Cell> cell) =>
        ReplaceUnique(new EntitiAtGameBoardComponent(item, cell));

    public void RemoveEntitiAtGameBoard() => RequireHolder<EntitiAtGameBoardComponent>().Destroy();

    private GameEntity? Holder<T>() where T : class => GetGroup(Matcher<GameEntity>.Of<T>()).GetSingleEntity();

    private GameEntity RequireHolder<T>() where T : class =>
        Holder<T>() ?? throw new EntityException($"{this} has no entity with {typeof(T).Name}.");

    /// <summary>
    /// Keeps the present holder and swaps its component; a new entity is created just when there is
    /// none.
    /// </summary>
    private void ReplaceUnique<T>(T component) where T : class => (Holder<T>() ?? CreateEntity()).Replace(component);

    private GameEntity SetUnique<T>(T component) where T : class
    {
        if (Holder<T>() != null)
        {
            // Cuts off the suffix by length, so the name of T has to end in Component:
            // GameBoardStateComponent gives GameBoardState, and the hint then names
            // gameBoardStateEntity and ReplaceGameBoardState().
            var name = typeof(T).Name[..^"Component".Length];
            throw new EntityException(
                $"Could not set {name}!\n{this} already has an entity with {name}Component!",
                $"You should check if the context already has a {char.ToLowerInvariant(name[0])}{name[1..]}Entity " +
                $"before setting it or use context.Replace{name}().");
        }

        var entity = CreateEntity();
        entity.Add(component);
        return entity;
    }
}
