/*
 * Launches rockets that receive a collision component and moves their two halves on the fixed
 * tick. Launch marks the rocket active, closes its row or column to interaction and adds a
 * MoveRocketInfo to the list of flights. MovePartBomb then advances each flight, hitting the cell
 * under each half. Once both halves are off the board, Retire releases the swept cubes and frees
 * the rocket's cell; the halves coast on until the rocket goes back to its pool.
 */
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Model.Components;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Systems.PowerUps.Rockets;

/// <summary>Launches each rocket that is hit, and flies its halves apart. A cell is hit as a half's picture passes over it.</summary>
public sealed class LineBombCollisionAnimationSystem : BaseReactiveSystem
{
    private const float SPEED_MOVE_PART_ROCKET = 80, CellsPerTick = 1 / 3f;

    /// <summary>How long the halves fly on past the board, so that they leave the screen.</summary>
    private const float CoastSeconds = 1.5f;

    /// <summary>
    /// The gradation helper holds this same list to compare rockets of one combination, so it must
    /// be changed in place and not replaced.
    /// </summary>
    private readonly List<MoveRocketInfo> _moveRosketInfo = [];
    private readonly LineBombReplaceGradation _lineBombReplaceGradation;

    public LineBombCollisionAnimationSystem(Contexts contexts, ServicesContext services) : base(contexts.game, services) =>
        _lineBombReplaceGradation = new LineBombReplaceGradation(_moveRosketInfo);

    private GameBoardComponent Board => _services.GameBoard.GameBoard;

    public override void Cleanup()
    {
        base.Cleanup();
        _services.Timer.TimerManager.FIXED_TICK -= MovePartBomb;
    }

    public void MovePartBomb()
    {
        // Stepping the index back after a removal keeps the flight that moves into the gap from
        // missing its tick.
        for (var i = 0; i < _moveRosketInfo.Count; i++)
            if (!Advance(_moveRosketInfo[i]))
                _moveRosketInfo.RemoveAt(i--);

        if (_moveRosketInfo.Count == 0)
            _services.Timer.TimerManager.FIXED_TICK -= MovePartBomb;
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity is { hasCollisionAnimation: true, hasRocket: true };

    protected override void Execute(List<GameEntity> entities)
    {
        _services.Timer.TimerManager.FIXED_TICK += MovePartBomb;
        _services.LevelContinuousActivatedPowerUpsService.PlusActivatedPowerUpCount(entities.Count);
        foreach (var rocket in entities.Where(rocket => Filter(rocket) && !rocket.rocket.IsActive))
            Launch(rocket);
    }

    /// <summary>
    /// Taking the position away here frees the cell while the halves are still coasting.
    /// </summary>
    private static void Retire(MoveRocketInfo flight)
    {
        flight.PushPoolDestroyedEntity();
        var rocket = flight.Entity;
        rocket.ReplaceGameBoardElement(TypeCell.empty);
        if (rocket.hasPowerUp)
            rocket.RemovePowerUp();
        if (rocket.hasItemPosition)
            rocket.RemoveItemPosition();
    }

    private void Launch(GameEntity rocket)
    {
        _services.SoundService.Play(SoundName.LinePUUse);
        _services.ItemEntity.DailyTaskEvent(rocket, rocket.collisionAnimation.TypeCollision);
        // A rocket that is part of a merge, or has no cell, earns no stars.
        if (rocket is { hasItemPosition: true, hasPowerUpAnimation: false })
            _services.LevelController.AddCountStars(TypeStar.Rocket, ElementTypes.LineHor);

        rocket.isInteractive = false;
        rocket.ReplacePowerUp(isActive: true);
        rocket.rocket.IsActive = true;

        var now = rocket.rocket.NowPosition;
        // A rocket without a board position takes its start from NowPosition, cut down to whole
        // cells.
        var start = rocket.hasItemPosition ? rocket.itemPosition.Value : new Vector2Int((int)now.X, (int)now.Y);
        var isUpright = rocket.rocket.Direction == Direction.Vertical;
        // The whole line is closed at launch, long before the halves reach its ends.
        for (var i = 0; i < (isUpright ? Board.Rows : Board.Columns); i++)
            AddDestroyEntety(isUpright ? start.X : i, isUpright ? i : start.Y);
        AnimateDestroy(rocket, start);
    }

    // What lies in a rocket's way is no longer there for a compass to choose.
    private void AddDestroyEntety(int x, int y)
    {
        if (_gameContext.GetEntityWithItemPosition(x, y) is { hasGameBoardElement: true } item)
            item.isInteractive = false;
    }

    private void AnimateDestroy(GameEntity rocket, Vector2Int start)
    {
        var view = _services.ItemViews.Pool.Get<LineBombView>(rocket);
        view.Animation = ItemAnimationsConstants.IDLE;
        // Advance moves the parts on from wherever they stand, so they must be set back before the
        // flight is added.
        _services.PowerUpsService.ResetLineBombPartsPosition(view);
        view.Animation = ItemAnimationsConstants.DESTROY;
        // The flight copies direction and combination as it is built, so both must be on the
        // rocket by now.
        _moveRosketInfo.Add(new MoveRocketInfo(rocket, view, _services, start));
    }

    /// <summary>False once the rocket is back in its pool.</summary>
    private bool Advance(MoveRocketInfo flight)
    {
        var (one, two) = (flight.BaseItemView.PartOne, flight.BaseItemView.PartTwo);
        flight.UpdateMoveTime();
        // A rocket hit again while coasting is retired once more, which clears the new collision
        // and restarts the coast time.
        if ((!flight.Stop || flight.Entity.hasCollisionAnimation) && HaveLeft(one.Position, two.Position))
            Retire(flight);

        if (flight is { Stop: true, TimeAnimation: > CoastSeconds })
        {
            _services.ItemEntity.PushEntity(flight.Entity, PowerUp.LinePowerUp);
            return false;
        }

        if (!flight.Stop)
        {
            Hit(CellUnder(one.Position, flight), flight);
            Hit(CellUnder(two.Position, flight), flight);
        }

        var way = flight.Direction == Direction.Vertical ? new Vector2(0, Board.HeightItem) : new Vector2(-Board.WidthItem, 0);
        // The factor is capped at 1, so a half moves at most a third of a cell per tick and skips
        // none. A tick of 0.02 s gives 1.6, cut to 1; one of 0.01 s gives 0.8, or about 0.27 of a
        // cell.
        var step = way * CellsPerTick * Math.Min(1, Clock.FixedDelta * SPEED_MOVE_PART_ROCKET);
        one.Position += step;
        two.Position -= step;
        return true;
    }

    /// <summary>
    /// One half outside is not enough: both must have passed their own edge, up and down or left
    /// and right.
    /// </summary>
    private bool HaveLeft(Vector2 one, Vector2 two) =>
        (one.Y > Board.LeftUpPosField.Y && two.Y < Board.RightDownPosField.Y)
        || (one.X < Board.LeftUpPosField.X && two.X > Board.RightDownPosField.X);

    private Vector2Int CellUnder(Vector2 half, MoveRocketInfo flight)
    {
        // Rounds to the nearest cell, with rows counted downwards from the top. An offset of -2.3
        // cells gives -2.8, cut to -2, so row 2; across, 2.3 gives 2.8, so column 2.
        var offset = half - Board.LeftUpPosField;
        return flight.Direction == Direction.Vertical
            ? flight.StartPosition with { Y = Math.Abs((int)(offset.Y / Board.HeightItem - 0.5f)) }
            : flight.StartPosition with { X = (int)(offset.X / Board.WidthItem + 0.5f) };
    }

    private void Hit(Vector2Int cell, MoveRocketInfo flight)
    {
        // A half stays over a cell for several ticks, so a cell once handled is skipped. An empty
        // cell is not marked, and an item that drops in under the half can still be hit.
        if (flight.IsPositionProcessed(cell) || _gameContext.GetEntityWithItemPosition(cell) is not { hasElementType: true } item)
            return;

        if (item.hasGradation)
        {
            flight.AddPorocessed(cell);
            _lineBombReplaceGradation.ReplaceGradation(item, flight);
        }
        else if (item is { hasCollisionAnimation: false, isForceDestroy: false } && !flight.IsAddedCollision(cell))
        {
            flight.AddPorocessed(cell);
            // Coloured items get no collision component: the flight takes them off the board now
            // and returns them to the pool when it retires.
            if (item.hasColor)
            {
                flight.AddDestroyEntity(item);
                return;
            }

            flight.AddedCollisionPosition(cell);
            // If the item is itself a power-up, this component is what sets it off.
            item.AddCollisionAnimation(TypeCollision.LinePowerUp);
        }
    }
}
