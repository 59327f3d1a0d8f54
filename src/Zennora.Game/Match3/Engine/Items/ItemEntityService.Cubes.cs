using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.Items;

// Cubes, and the power-ups that they make.
public sealed partial class ItemEntityService
{
    /// <param name="isMovable">False also keeps it from being tapped or hit.</param>
    public GameEntity CreateCell(int column, int row, Element element, bool isMovable = true, Vector2 position = default)
    {
        var color = GetSelectedColor(element, new Vector2Int(column, row));
        var cube = PlaceCube(ElementTypes.Cell, $"{element.Type}{color}", new Vector2Int(column, row), isMovable, position);
        cube.AddColor(color);
        if (element.Type != ElementTypes.Cell)
            cube.RemoveTouchItem();
        return cube;
    }

    /// <summary>It has no colour, so it is in no group.</summary>
    public GameEntity CreateSuperCell(int column, int row, bool isMovable = true, Vector2 position = default)
    {
        var cube =
            PlaceCube(ElementTypes.SuperCell, $"{ElementTypes.SuperCell}", new Vector2Int(column, row), isMovable, position);
        cube.AddSuperCell();
        return cube;
    }

    /// <summary>A cube outside every colour group gets a random colour.</summary>
    public ElementColors GetSelectedColor(Element element, Vector2Int cell)
    {
        var color = element.Color == ElementColors.FromGroupColor
            ? _services.RandomService.GerColorByGroup(cell.X, cell.Y)
            : element.Color;
        return color == ElementColors.Rnd ? _services.RandomService.GetCubeColor() : color;
    }

    /// <param name="color">For a compass.</param>
    public GameEntity CreatePowerUp(ElementTypes type, Vector2 cell, ElementColors color) => type switch
    {
        ElementTypes.LineVert => CreateLinePowerUp(cell, Direction.Vertical),
        ElementTypes.LineHor => CreateLinePowerUp(cell, Direction.Horizontal),
        ElementTypes.ColorBomb => CreateColorPowerUp(cell, color),
        _ => CreateRadialBomb(cell),
    };

    /// <param name="color">For a compass.</param>
    public GameEntity CreatePowerUp(PowerUp powerUp, Vector2 cell, ElementColors color) => powerUp switch
    {
        PowerUp.LinePowerUp => CreateLinePowerUpRandomDirection(cell),
        PowerUp.ColorCompass => CreateColorPowerUp(cell, color),
        _ => CreateRadialBomb(cell),
    };

    public GameEntity CreateRadialBomb(Vector2 cell)
    {
        var bomb = CreateBasicPowerUp<BaseItemView>(cell, ElementTypes.Bomb, PowerUp.RadialBomb).Entity;
        bomb.AddBomb();
        Game.TakeCell(bomb, Truncate(cell));
        _services.SoundService.Play(SoundName.RadialPUFuze, loop: true);
        return bomb;
    }

    /// <summary>Its element type is <c>LineHor</c> in either direction.</summary>
    /// <param name="takeCell">False for a rocket that fires from over a cell, without standing on it.</param>
    public GameEntity CreateLinePowerUp(Vector2 cell, Direction direction, bool takeCell = true)
    {
        var rocket = CreateBasicPowerUp<BaseItemView>(cell, ElementTypes.LineHor, PowerUp.LinePowerUp).Entity;
        rocket.AddRocket(isActive: false, direction, cell, cell);
        _services.RotateRocket.SetRocketDirection(rocket);
        if (!takeCell)
            return rocket;

        // A rocket that is pushed off its cell must still know where to fire from.
        if (Game.GetEntityWithItemPosition(Truncate(cell)) is { hasRocket: true } holder)
            holder.rocket.NowPosition = cell;
        Game.TakeCell(rocket, Truncate(cell));
        return rocket;
    }

    public GameEntity CreateLinePowerUpRandomDirection(Vector2 cell) =>
        CreateLinePowerUp(cell, _services.RandomService.GetLinePowerUpDirection());

    /// <param name="color">A compass is never of the super colour, and draws another in its place.</param>
    /// <param name="order">How far to lift the parts of its view.</param>
    public GameEntity CreateColorPowerUp(Vector2 cell, ElementColors color, int order = int.MinValue)
    {
        var view = CreateBasicPowerUp<ColorItemView>(cell, ElementTypes.ColorBomb, PowerUp.ColorCompass);
        var compass = view.Entity;
        compass.AddColorCompass(isActive: false, Resolve(WithoutSuper(color)));
        Game.TakeCell(compass, Truncate(cell));
        view.SetSpriteColor(compass.colorCompass.Value);
        view.Layer = LayerConstants.PowerUp;
        if (order != int.MinValue)
            view.SetRenderersOrderDirect(order);
        return compass;
    }

    /// <summary>The two rockets of the cross booster, which fire at once.</summary>
    public void CreateCrossFireworkCreateLinePowerUp(Vector2 cell)
    {
        foreach (var direction in (ReadOnlySpan<Direction>)[Direction.Vertical, Direction.Horizontal])
        {
            var rocket = CreateLinePowerUp(cell, direction, takeCell: false);
            rocket.AddPowerUpAnimation(Combination.CrossFireworksAbility, isHead: false, isTouch: false);
            rocket.AddCollisionAnimation(TypeCollision.Ability);
            _services.ItemViews.Pool.Get<BaseItemView>(rocket).Layer = LayerConstants.PowerUp;
        }
    }

    /// <summary>A new-born power-up over a cell, which it does not hold yet.</summary>
    public T CreateBasicPowerUp<T>(Vector2 cell, ElementTypes type, PowerUp powerUp) where T : BaseItemView
    {
        var (column, row) = Truncate(cell);
        var view = CreateView<T>(powerUp);
        view.Node.Active = true;

        var entity = Revive(view, type);
        entity.AddGameBoardElement(TypeCell.busy);
        entity.isMovable = true;
        entity.AddPowerUp();
        entity.AddAsset(IdOf(powerUp));
        SetLocalPosition(column, row, Vector2.Zero, entity);
        view.Animation = ItemAnimationsConstants.BORN;
        view.Order = -row;
        return view;
    }

    private static Vector2Int Truncate(Vector2 cell) => new((int)cell.X, (int)cell.Y);

    private GameEntity PlaceCube(ElementTypes look, string asset, Vector2Int cell, bool isMovable, Vector2 position)
    {
        var view = CreateView<BaseItemView>(look);
        view.Node.KillTweens();

        var cube = Place(view, ElementTypes.Cell, TypeCell.busy, cell, position);
        cube.isInteractive = cube.isMovable = isMovable;
        cube.AddAsset(asset.ToLowerInvariant());
        view.Sprite = _services.Sprite.GetSprite(cube.asset.ResourceId);
        view.Animation = ItemAnimationsConstants.IDLE;
        return cube;
    }
}
