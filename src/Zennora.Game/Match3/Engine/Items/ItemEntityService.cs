using Zennora.Game.Match3.Views;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Match3.Engine.Items;

/// <summary>Turns a level's elements into entities with views, and takes the views back.</summary>
/// <remarks>
/// An item takes its cell from whoever held it. Its view starts on the cell, or at <c>position</c> in the world if that is not
/// zero.
/// </remarks>
public sealed partial class ItemEntityService : BaseService
{
    /// <summary>
    /// The playable cells, in the order in which they first held something; a large item lists its parts each time it is
    /// made, so a cell may come twice. The border and the cameras read it once the board is built.
    /// </summary>
    public readonly List<ListBusy> _busy = [];

    private GameContext Game => _contexts.game;

    public void CreateElement(
        Element element, int column, int row, Vector2 position = default,
        ElementCreateType createType = ElementCreateType.InitializationField)
    {
        var cell = new Vector2Int(column, row);
        var created = element.Type switch
        {
            ElementTypes.Cell => CreateCell(column, row, element, position: position),
            ElementTypes.SuperCell => CreateSuperCell(column, row, position: position),
            ElementTypes.DisabledCellPassable => CreateFlyItem(column, row),
            ElementTypes.DisabledCellNotPassable => CreateEmtyItem(column, row),
            ElementTypes.EmptyCell => CreateEmtyItemForBubble(column, row),
            ElementTypes.Bomb or ElementTypes.LineVert or ElementTypes.LineHor or ElementTypes.ColorBomb =>
                StartAt(position, CreatePowerUp(element.Type, cell, element.Color)),
            ElementTypes.DropElement or ElementTypes.BigDropElement => CreateDropElement(column, row, element.Type, position),
            ElementTypes.Ball => CreateBall(column, row, position),
            ElementTypes.ColoredBall => CreateColoredBall(column, row, element.Color, position),
            ElementTypes.ColoredBall2 => CreateColoredBall2(column, row, WithoutSuper(element.Color), position),
            ElementTypes.Ufo => CreateUfo(column, row, position),
            ElementTypes.SuitCase => CreateSuitCase(column, row, position),
            ElementTypes.Clock => CreateClock(column, row, element.Generations, position),
            ElementTypes.Fireworks => CreateFireworks(column, row, element.Generations, position),
            ElementTypes.AdditionalMoves => CreateAdditionalMoves(column, row, element, position),
            ElementTypes.Barrel => CreateBarrel(column, row, element, position),
            ElementTypes.Soap => CreateSoap(column, row, position),
            ElementTypes.StaticBlocker => CreateStaticBlocker(column, row, element.Generations, position),
            ElementTypes.Chocolate => CreateChocolate(column, row, createType, position),
            ElementTypes.ColoredCrate => CreateColoredCrate(column, row, element, position),
            ElementTypes.MetalCrate => CreateMetalCrate(column, row, element, position),
            ElementTypes.Mole => CreateMole(column, row, position),
            ElementTypes.Generator => CreateGenerator(column, row, position),
            ElementTypes.GeneratorBubble => CreateGeneratorBubble(column, row, position),
            ElementTypes.BigGoal => CreateBigGoal(column, row, position),
            ElementTypes.BoxOfSweets => CreateBoxOfSweets(column, row, position),
            ElementTypes.SameBoxOfSweets => CreateSameBoxOfSweets(column, row, element, position),
            ElementTypes.GiantPinata => CreateGiantPinata(column, row, position),
            ElementTypes.Detonator => CreateDetonator(column, row, element, position),
            ElementTypes.DetonatorChild => CreateDetonatorChild(column, row, element),
            ElementTypes.Bubble => CreateBubble(cell, position),
            ElementTypes.Teleport => CreateTeleport(column, row, element, position),
            ElementTypes.Wall => CreateWall(column, row, element, position),
            ElementTypes.Cage => CreateCage(column, row, element, position),
            ElementTypes.Clay or ElementTypes.ClayEmpty or ElementTypes.ClayAim => CreateClay(column, row, element, position),
            _ => null,
        };

        // A big drop lists its head even where the cell is listed already.
        if (created != null && element.Type == ElementTypes.BigDropElement)
            _busy.Add(new ListBusy(cell));
        else if (created != null && !element.Type.IsDisabledCell())
            Record(cell);
    }

    /// <summary>A gap that items fall through.</summary>
    public GameEntity CreateFlyItem(int column, int row)
    {
        var marker = CreateMarker(TypeCell.fly);
        Game.TakeCell(marker, new Vector2Int(column, row));
        marker.AddItemLocalPosition(ConvertMatrixPositionToLocal(new Vector2(column, row)));
        return marker;
    }

    /// <summary>No cell at all: falling items stop on it.</summary>
    public GameEntity CreateEmtyItem(int column, int row)
    {
        var marker = CreateMarker(TypeCell.none);
        Game.TakeCell(marker, new Vector2Int(column, row));
        return marker;
    }

    /// <summary>
    /// A cell without an item. The marker leaves the cell free, and is found by (column, row) as its local position.
    /// </summary>
    public GameEntity CreateEmtyItemForBubble(int column, int row)
    {
        var marker = CreateMarker(TypeCell.empty);
        marker.AddItemLocalPosition(new Vector2(column, row));
        return marker;
    }

    /// <inheritdoc cref="CreateEmtyItemForBubble"/>
    public GameEntity CreateDestroyItem(int column, int row) => CreateEmtyItemForBubble(column, row);

    public T CreateView<T>(ElementTypes type) where T : BaseItemView => CreateView<T>(IdOf(type));

    public T CreateView<T>(PowerUp powerUp) where T : BaseItemView => CreateView<T>(IdOf(powerUp));

    public T CreateView<T>(string id, string? skin = null) where T : BaseItemView =>
        Require<T>(_services.ItemViews.Pool.Create(id, skin), id);

    /// <summary>
    /// Takes an item off the board, which leaves its entity as an empty cell. One that flies to a goal is left alone.
    /// </summary>
    /// <param name="id">The lower-case name under which its view was made.</param>
    public void PushEntity(GameEntity? entity, string id)
    {
        if (entity is null or { isGoal: true })
            return;

        _services.ParticleAnimatorService.RemoveSpawnlistener(_services.ItemViews.Pool.Get(entity));
        DailyTaskEvent(entity);
        _services.ItemViews.Pool.Push(entity, id);
    }

    /// <inheritdoc cref="PushEntity(GameEntity?, string)"/>
    public void PushEntity(GameEntity? entity, ElementTypes type) => PushEntity(entity, IdOf(type));

    /// <inheritdoc cref="PushEntity(GameEntity?, string)"/>
    public void PushEntity(GameEntity? entity, PowerUp powerUp) => PushEntity(entity, IdOf(powerUp));

    /// <summary>Counts a collected cube towards the daily task of its colour.</summary>
    public void DailyTaskEvent(GameEntity entity) => Report(!entity.hasColor ? null : entity.color.Value switch
    {
        ElementColors.Blue => DailyTaskTypeEvent.CollectBlueItems,
        ElementColors.Green => DailyTaskTypeEvent.CollectGreenItems,
        ElementColors.Orange => DailyTaskTypeEvent.CollectOrangeItems,
        ElementColors.Purple => DailyTaskTypeEvent.CollectVioletItems,
        ElementColors.Red => DailyTaskTypeEvent.CollectRedItems,
        ElementColors.Yellow => DailyTaskTypeEvent.CollectYellowItems,
        _ => null,
    });

    /// <summary>Counts a power-up that something else has set off.</summary>
    public void DailyTaskEvent(GameEntity entity, TypeCollision cause) => Report(cause == TypeCollision.none ? null : entity switch
    {
        { hasRocket: true } => DailyTaskTypeEvent.UseRockets,
        { hasBomb: true } => DailyTaskTypeEvent.UseBombs,
        { hasColorCompass: true } => DailyTaskTypeEvent.UseCompasses,
        _ => null,
    });

    public Vector2 ConvertMatrixPositionToLocal(Vector2 cell) => _services.GameBoard.ConvertToLocalPosition(cell);

    public void SetLocalPosition(int column, int row, Vector2 position, GameEntity entity)
    {
        var view = _services.ItemViews.Pool.Get<BaseItemView>(entity);
        view.Position = position == Vector2.Zero ? ConvertMatrixPositionToLocal(new Vector2(column, row)) : position;
        entity.ReplaceItemLocalPosition(view.Position);
    }

    public void AddPositionComponents(GameEntity entity, Vector2Int cell, Vector2 position)
    {
        SetLocalPosition(cell.X, cell.Y, position, entity);
        Game.TakeCell(entity, cell);
    }

    public void AddGradationComponent(GameEntity entity, BaseItemView view, int count)
    {
        entity.AddGradation(count);
        (view as GradationElementBaseView)?.Gradation = count;
    }

    public void RemoveItemPosition(Vector2Int cell) => Game.GetEntityWithItemPosition(cell)?.RemoveItemPosition();

    private static string IdOf(Enum name) => name.ToString().ToLowerInvariant();

    private static T Require<T>(BaseItemView? view, string id) where T : BaseItemView =>
        view as T ?? throw new NullReferenceException($"View {id} not created!");

    private static ElementColors WithoutSuper(ElementColors color) => color == ElementColors.Super ? ElementColors.Rnd : color;

    /// <summary>The view's entity without what it was before, ready to be tapped and hit.</summary>
    private static GameEntity Revive(BaseItemView view, ElementTypes type)
    {
        var entity = view.Entity;
        entity.RemoveAllComponents();
        entity.AddElementType(type);
        entity.AddTouchItem();
        entity.isInteractive = true;
        return entity;
    }

    /// <summary>What every item on a cell has in common.</summary>
    private GameEntity Place(BaseItemView view, ElementTypes type, TypeCell kind, Vector2Int cell, Vector2 position)
    {
        var entity = Revive(view, type);
        entity.AddGameBoardElement(kind);
        entity.isMovable = kind == TypeCell.busy;
        AddPositionComponents(entity, cell, position);
        view.Order = -cell.Y;
        return entity;
    }

    /// <summary>Places an item whose view has the name of its type.</summary>
    private (GameEntity Entity, T View) Place<T>(ElementTypes type, TypeCell kind, int column, int row, Vector2 position)
        where T : BaseItemView
    {
        var view = CreateView<T>(type);
        return (Place(view, type, kind, new Vector2Int(column, row), position), view);
    }

    private GameEntity StartAt(Vector2 position, GameEntity entity)
    {
        SetLocalPosition(entity.itemPosition.Value.X, entity.itemPosition.Value.Y, position, entity);
        return entity;
    }

    private GameEntity CreateMarker(TypeCell kind)
    {
        var marker = Game.CreateEntity();
        marker.AddGameBoardElement(kind);
        return marker;
    }

    private ElementColors Resolve(ElementColors color) =>
        color == ElementColors.Rnd ? _services.RandomService.GetElementColor() : color;

    private Sprite? SpriteNamed(string name) => _services.Sprite.GetSprite(name.ToLowerInvariant());

    private void ListenForParticles(BaseItemView view) =>
        _services.ParticleAnimatorService.AddSpawnListener(view, ElementColors.None);

    /// <summary>Lists the cell as occupied, once.</summary>
    private void Record(Vector2Int cell)
    {
        if (!_busy.Contains(new ListBusy(cell)))
            _busy.Add(new ListBusy(cell));
    }

    private void Report(DailyTaskTypeEvent? task)
    {
        if (task != null && !_services.Match2Finalization.Finish)
            Match2DailyTasksEvents.TaskProgressChange(task.Value);
    }

    /// <param name="Busy">A cell, as (column, row).</param>
    public readonly record struct ListBusy(Vector2 Busy);
}
