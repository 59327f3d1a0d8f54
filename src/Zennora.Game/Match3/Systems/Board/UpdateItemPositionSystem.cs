/*
 * Makes item views follow the cells of their entities. Execute attaches this system as position
 * listener to each newly placed busy item, and OnItemPosition then records a move for it.
 * UpdatePosition, run by the timer's tick, advances the recorded moves, drops the finished ones
 * and, once the list is empty, leaves the tick and announces that the board has come to rest.
 * EndEmptyFall reaches the same announcement for a fall in which nothing was set moving. These
 * paths share _isUpdate, which tells whether moves are under way.
 */
using Zennora.Game.Debug;
using Zennora.Game.Match3.Model.Components;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Board;

/// <summary>Moves views after their items, ever faster, and announces when the last has landed.</summary>
public sealed class UpdateItemPositionSystem : BaseReactiveSystem, IItemPositionListener
{
    private const float BounceHeight = 0.1f, BounceSeconds = 0.1f, SameHeight = 1e-5f;

    /// <summary>
    /// Holds at most one move per entity, because OnItemPosition redirects a move it finds here
    /// instead of adding a second.
    /// </summary>
    private readonly List<MoveGameEntity> _moveEntity = [];
    private bool _isUpdate;
    private long _setOffFrame;

    // The first tick finds nothing in flight, and so announces a still board.
    public UpdateItemPositionSystem(Contexts contexts, ServicesContext services) : base(contexts.game, services)
    {
        services.Timer.TickManager.TICK += UpdatePosition;
        services.GameBoardEvents.ON_START_MOVING_ITEMS += OnStartMoving;
    }

    /// <summary>Only heights are compared: whoever moves an item sideways moves its view too.</summary>
    public void OnItemPosition(GameEntity entity, Vector2Int value)
    {
        if (!entity.hasItemPosition || _services.ItemViews.Pool.Get(entity) is not { } view)
            return;

        var target = _services.GameBoard.ConvertToLocalPosition(value);
        // An item redirected in mid-flight goes on from where its view is, but starts again at the
        // initial speed.
        if (_moveEntity.Find(move => move.Entity == entity) is { } underWay)
            (underWay.EndPos, underWay.Speed) = (target, SettingSpeed.speed);
        else if (IsAtHeight(view, target))
            return;
        else
            _moveEntity.Add(new MoveGameEntity(entity, target, view, SettingSpeed.speed));

        // A bounce that is still running would hold the view up.
        Tween.KillAll(entity);
        view.Order = -value.Y;
        if (!_isUpdate)
            _services.Timer.TickManager.TICK += UpdatePosition;
        _isUpdate = true;
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ItemPosition.Added;

    protected override bool Filter(GameEntity entity) =>
        entity is { hasItemPositionListener: false, isDestroy: false } && entity.Is(TypeCell.busy);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            entity.AddItemPositionListener(this);
            // The position that is already set is passed on by hand, so the item need not wait for
            // its next change to be moved.
            if (entity.hasItemPosition)
                OnItemPosition(entity, entity.itemPosition.Value);
        }
    }

    private static bool IsAtHeight(BaseItemView view, Vector2 target) => Math.Abs(view.Position.Y - target.Y) <= SameHeight;

    // A view hears of its new cell in the next frame's pipeline, so it is under way by the tick after that.
    private void OnStartMoving()
    {
        // A start in frame 100 gives 102: EndEmptyFall lets frames 100 and 101 pass.
        _setOffFrame = Clock.Frame + 2;
        _services.Timer.TickManager.TICK += EndEmptyFall;
    }

    /// <summary>If all that was to fall is destroyed before it sets off, no landing will announce that the board is still.</summary>
    private void EndEmptyFall()
    {
        if (Clock.Frame < _setOffFrame)
            return;

        _services.Timer.TickManager.TICK -= EndEmptyFall;
        if (!_isUpdate && _services.GameBoardEvents.IsMovingItems)
            UpdatePosition();
    }

    private void UpdatePosition()
    {
        // RemoveAt shifts the later moves down, so the index steps back: with index 1 removed, the
        // old index 2 is visited next as 1.
        for (var i = 0; i < _moveEntity.Count; i++)
            if (!Advance(_moveEntity[i]))
                _moveEntity.RemoveAt(i--);

        var events = _services.GameBoardEvents;
        _services.GameBoard.IsUpdatePositionSystemActive = _isUpdate = _moveEntity.Count > 0;
        if (_isUpdate)
        {
            events.OnStartMoving();
            return;
        }

        // Leaves the tick before the events are raised: a handler that moves an item makes
        // OnItemPosition subscribe again, and that subscription must survive this call.
        _services.Timer.TickManager.TICK -= UpdatePosition;
        if (!_services.FallSystemService.ReadyToFall)
            events.OnStopMoving();
        events.OnStopUpdatePositionSystem();
    }

    /// <summary>False when the move is over.</summary>
    private bool Advance(MoveGameEntity move)
    {
        var (entity, view) = (move.Entity, move.ItemView);
        // An entity that is gone or has lost its cell is dropped without a landing.
        if (entity is not { IsEnabled: true, hasItemPosition: true })
            return false;

        if (IsAtHeight(view, move.EndPos))
        {
            OnCompleteMoveAnimation(entity, view);
            return false;
        }

        // Off for as long as the view is in flight, which keeps CubeMatchSystem from taking the
        // item into a group; landing turns both on again.
        entity.isMovable = entity.isInteractive = false;
        view.Position = Maths.MoveTowards(view.Position, move.EndPos, move.Speed * Clock.Delta);
        if (move.Speed < SettingSpeed.maxSpeed)
            move.Speed += SettingSpeed.increment;
        return true;
    }

    private void OnCompleteMoveAnimation(GameEntity entity, BaseItemView view)
    {
        // An exception in here is logged and goes no further, so Advance still drops the move and
        // the board can come to rest.
        try
        {
            var cell = entity.itemPosition.Value;
            entity.isMovable = entity.isInteractive = true;
            _services.GameBoardEvents.OnCompleteMovingItem(cell);
            entity.ReplaceItemLocalPosition(_services.GameBoard.ConvertToLocalPosition(cell));
            var isCombining = entity is { hasPowerUpAnimation: true, powerUpAnimation.Combination: not Combination.None };
            if (!entity.hasCollisionAnimation && !isCombining)
                Land(entity, view, cell);
        }
        catch (Exception exception)
        {
            Log.Error($"--\n{exception}");
        }
    }

    private void Land(GameEntity entity, BaseItemView view, Vector2Int cell)
    {
        if (entity.hasColor)
        {
            if (_services.TeleportService.ActiveTeleportForPosition(cell))
                return;

            // The entity is the tween's id, by which OnItemPosition stops the bounce when the item
            // must move again.
            view.Node.TweenY(view.Position.Y + BounceHeight, BounceSeconds).Ease(Ease.InOutSine).Yoyo(2).Id(entity);
        }

        var isLeaving = view.Animation
            is ItemAnimationsConstants.DESTROY or ItemAnimationsConstants.MERGE_DESTROY or "LineToBombDestroy";
        if (!view.IsAnimationPlay && !isLeaving)
            view.Animation = ItemAnimationsConstants.LANDING;
    }

    /// <summary>
    /// A class, so that a change made through the reference from Find reaches the move in the list.
    /// </summary>
    private sealed class MoveGameEntity(GameEntity entity, Vector2 endPos, BaseItemView itemView, float speed)
    {
        public readonly GameEntity Entity = entity;
        public readonly BaseItemView ItemView = itemView;
        public Vector2 EndPos = endPos;
        public float Speed = speed;
    }
}
