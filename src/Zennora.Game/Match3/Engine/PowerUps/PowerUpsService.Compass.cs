using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Systems.PowerUps;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.PowerUps;

using Zennora.Game.Match3.Tasks;

// The compass, alone and in its combinations. Each routine holds the board's touch lock while it runs.
public partial class PowerUpsService
{
    private const string MegeDestroy = "MegeDestroy";

    public void DestroyCompass(GameEntity colorBomb) => Start(AnimateDestroyCompass(colorBomb));

    public virtual IEnumerator AnimateDestroyCompass(GameEntity colorCompass)
    {
        _services.GameBoard.LockTouch = true;
        var view = _services.ItemViews.Pool.Get<ColorItemView>(colorCompass);
        if (!colorCompass.hasPowerUpAnimation)
        {
            Score(TypeStar.ColorCompas, ElementTypes.ColorBomb);
            Start(BaseClorCompas(colorCompass, view, []));
            _services.GameBoard.LockTouch = false;
            yield break;
        }

        if (colorCompass.powerUpAnimation.Combination == Combination.BigColorCompass)
        {
            var items = GetInteractiveEntities([], out var layered);
            view.Animation = MegeDestroy;
            yield return new TaskWait(2.4f);
            Start(DestroyInteractive(items, layered, new DestroyHead()));
            yield return new TaskWait(1f);
        }
        else
        {
            foreach (var wait in FireSeededPowerUps(colorCompass, scoredAs: null))
                yield return wait;
        }

        Finish(colorCompass);
    }

    /// <summary>Hits the whole board at once.</summary>
    public virtual IEnumerator DestroyInteractive(
        List<GameEntity> interactiveEntities, List<GameEntity> cage, DestroyHead destroyHead)
    {
        foreach (var item in interactiveEntities.Where(item => item.hasElementType))
            item.ReplaceCollisionAnimation(TypeCollision.ColorPowerUp);
        foreach (var layered in cage)
            ReplaceGradation(layered, destroyHead);
        yield return null;
    }

    /// <summary>A lone compass: a bolt to everything of its colour, and then the hit.</summary>
    /// <param name="temp">Collects the bolts.</param>
    public virtual IEnumerator BaseClorCompas(GameEntity colorCompass, ColorItemView view, List<Node> temp)
    {
        _services.GameBoard.LockTouch = true;
        var items = InReadingOrder(Items());
        foreach (var item in items)
        {
            yield return new TaskWait(0.01f);
            if (!item.hasCollisionAnimation)
                _colorLogicLogic.SetLightning(colorCompass, item, view, temp);
        }

        yield return new TaskWait(0.1f);
        view.Animation = ItemAnimationsConstants.DESTROY;
        yield return new TaskWait(0.1f);

        items.ForEach(item => _colorLogicLogic.DestroyOrReplaceGradation(colorCompass, item));
        RemoveBolts(temp);
        Finish(colorCompass);
    }

    /// <summary>Turns every cube of the compass's colour into a rocket, and then sets the compass off.</summary>
    public virtual IEnumerator ColorCompassLineBomb(GameEntity headEntity) => SeedByLightning(headEntity, secondsPerBolt: 0.01f);

    /// <summary>The same with bombs.</summary>
    public virtual IEnumerator ColorCompassRadialBomb(GameEntity headEntity) => SeedByLightning(headEntity, secondsPerBolt: 0.1f);

    /// <summary>Plays the compass that super cubes make. Ending the merge and unlocking the board are its to do.</summary>
    public virtual IEnumerator ReplaceGraduationOfInteractiveEntities(BaseItemView itemView, GameEntity touchEntity)
    {
        var items = GetInteractiveEntities([], out var layered);
        itemView.Animation = MegeDestroy;
        yield return new TaskWait(itemView.AnimationLength);

        touchEntity.colorCompass.IsActive = touchEntity.powerUp.IsActive = true;
        BeginSuperBlast();
        var blast = Start(DestroyInteractive(items, layered, new DestroyHead()));
        while (!blast.IsCompleted)
            yield return null;

        EndSuperBlast(touchEntity);
    }

    /// <summary>Every item of the board.</summary>
    /// <param name="cage">Those with layers.</param>
    public List<GameEntity> GetInteractiveEntities(List<GameEntity> buffer, out List<GameEntity> cage)
    {
        cage = [.. _gameContext.GetGroup(GameMatcher.Gradation)];
        return _gameContext.GetGroup(GameMatcher.ElementType).GetEntities(buffer);
    }

    /// <summary>Leaves out what holds no cell.</summary>
    protected static List<GameEntity> InReadingOrder(IEnumerable<GameEntity> entities) =>
    [
        .. entities.Where(entity => entity.hasItemPosition)
            .OrderBy(entity => (entity.itemPosition.Value.Y, entity.itemPosition.Value.X)),
    ];

    protected List<GameEntity> Items() => [.. _gameContext.GetGroup(GameMatcher.ElementType)];

    /// <summary>The cubes of the compass's colour, which take no further taps or hits.</summary>
    protected List<GameEntity> ClaimCubes(GameEntity compass)
    {
        var cubes = _gameContext.GetGroup(GameMatcher.Color).Where(cube => cube.color.Value == compass.colorCompass.Value).ToList();
        cubes.ForEach(cube => cube.isInteractive = false);
        return cubes;
    }

    /// <summary>Puts a rocket or a bomb in a cube's place, to wait for the compass.</summary>
    protected GameEntity Seed(Vector2Int cell, Combination combination)
    {
        Score(TypeStar.RegularElement, ElementTypes.Cell);
        var powerUp = combination == Combination.ColorCompassLineBomb
            ? _services.ItemEntity.CreateLinePowerUpRandomDirection(cell)
            : _services.ItemEntity.CreateRadialBomb(cell);
        powerUp.AddPowerUpAnimation(combination, isHead: false, isTouch: false);
        return powerUp;
    }

    /// <summary>Hits what is left of the compass's colour, and then fires the seeded power-ups one by one.</summary>
    /// <param name="scoredAs">Null scores each as its own kind.</param>
    protected IEnumerable<TaskWait> FireSeededPowerUps(GameEntity compass, ElementTypes? scoredAs)
    {
        var seeded = InReadingOrder(_gameContext.GetGroup(GameMatcher.PowerUpAnimation))
            .ConvertAll(powerUp => (PowerUp: powerUp, Type: scoredAs ?? powerUp.elementType.Value));
        var items = Items();
        yield return new TaskWait(0.1f);

        items.ForEach(item => _colorLogicLogic.DestroyOrReplaceGradation(compass, item));
        var points = compass.powerUpAnimation.Combination == Combination.ColorCompassLineBomb ? TypeStar.Rocket : TypeStar.Bomb;
        foreach (var (powerUp, type) in seeded)
        {
            // One that an earlier blast has set off may be spent by now, and its entity an empty cell.
            if (powerUp is { hasPowerUp: true, hasPowerUpAnimation: true, hasCollisionAnimation: false })
            {
                powerUp.AddCollisionAnimation(TypeCollision.ColorPowerUp);
                yield return new TaskWait(0.05f);
            }

            if (powerUp != compass)
                Score(points, type);
        }
    }

    protected void Finish(GameEntity compass)
    {
        compass.Spend();
        _services.GameBoard.LockTouch = false;
    }

    protected void BeginSuperBlast()
    {
        _services.GameBoardEvents.OnMergeCubesForPowerUp(false);
        _services.GameBoard.IsSuperCubeMatching = _services.GameBoard.LockFallSystem = true;
        _services.GameBoardEvents.OnPowerUp(true);
    }

    protected void EndSuperBlast(GameEntity compass)
    {
        Finish(compass);
        var board = _services.GameBoard;
        board.IsSuperCubeMatching = board.LockFallSystem = board.LockTeleportSystem = false;
        board.SuperCubeCountCombinationType = PowerUp.None;
    }

    private static void RemoveBolts(List<Node> bolts)
    {
        bolts.ForEach(bolt => bolt.Destroy());
        bolts.Clear();
    }

    private IEnumerator SeedByLightning(GameEntity head, float secondsPerBolt)
    {
        _services.GameBoard.LockTouch = true;
        var view = _services.ItemViews.Pool.Get<ColorItemView>(head);
        List<Node> bolts = [];
        List<GameEntity> replaced = [];
        foreach (var cube in ClaimCubes(head).Where(cube => cube is { hasColor: true, hasItemPosition: true }))
        {
            var cell = cube.itemPosition.Value;
            cube.isForceDestroy = true;
            _colorLogicLogic.DrawBolt(view, cube, bolts);
            yield return new TaskWait(0.1f);

            Seed(cell, head.powerUpAnimation.Combination);
            replaced.Add(cube);
        }

        replaced.ForEach(cube => _services.ItemEntity.PushEntity(cube, ElementTypes.Cell));
        foreach (var item in Items())
            if (!item.hasCollisionAnimation && _colorLogicLogic.SetLightning(head, item, view, bolts))
                yield return new TaskWait(secondsPerBolt);
        yield return new TaskWait(0.7f);

        view.Animation = ItemAnimationsConstants.DESTROY;
        RemoveBolts(bolts);
        head.ReplaceCollisionAnimation(TypeCollision.none);
        _services.GameBoard.LockTouch = false;
    }
}
