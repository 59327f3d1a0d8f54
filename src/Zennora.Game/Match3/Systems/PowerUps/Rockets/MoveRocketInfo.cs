using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Systems.PowerUps.Rockets;

/// <summary>One rocket in flight, and what its halves have touched.</summary>
public sealed class MoveRocketInfo(GameEntity entity, LineBombView view, ServicesContext services, Vector2Int startPosition)
    : DestroyHead
{
    private readonly HashSet<Vector2Int> _proccessed = [], _notAddedCollision = [];
    private readonly List<GameEntity> _listDestroy = [];

    public GameEntity Entity => entity;

    public LineBombView BaseItemView => view;

    public Vector2Int StartPosition => startPosition;

    public Direction Direction { get; } = entity.rocket.Direction;

    /// <summary>Null for a rocket that flies by itself.</summary>
    public Combination? Combination { get; } = entity.hasPowerUpAnimation ? entity.powerUpAnimation.Combination : null;

    /// <summary>Seconds since the launch, and after <see cref="Stop"/> since that.</summary>
    public float TimeAnimation { get; private set; }

    /// <summary>Both halves have left the board. They fly on, but hit nothing more.</summary>
    public bool Stop { get; private set; }

    public bool IsPositionProcessed(Vector2Int cell) => _proccessed.Contains(cell);

    public void AddPorocessed(Vector2Int cell) => _proccessed.Add(cell);

    public bool IsAddedCollision(Vector2Int cell) => _notAddedCollision.Contains(cell);

    public void AddedCollisionPosition(Vector2Int cell) => _notAddedCollision.Add(cell);

    public void UpdateMoveTime() => TimeAnimation += Clock.FixedDelta;

    /// <summary>Frees a swept cube's cell at once. The cube itself is kept until the rocket has left the board.</summary>
    public void AddDestroyEntity(GameEntity cube)
    {
        cube.ReplaceItemPreviousPosition(cube.itemPosition.Value);
        cube.RemoveItemPosition();
        cube.isForceDestroy = true;
        _listDestroy.Add(cube);
    }

    public void PushPoolDestroyedEntity()
    {
        (TimeAnimation, Stop) = (0, true);
        services.BubbleService.CheckDestroyBuble(_listDestroy);

        // A cube that flies to a goal is counted as it lands, and may have landed already.
        foreach (var swept in _listDestroy.Where(swept => swept is { isForceDestroy: true, isGoal: false }))
        {
            if (swept.hasColor)
                services.LevelController.MatchGoal(swept.color.Value);
            else if (swept.hasElementType)
                services.LevelController.MatchGoal(swept.elementType.Value);
            services.ItemEntity.PushEntity(swept, ElementTypes.Cell);
        }

        _listDestroy.Clear();
        if (entity.hasCollisionAnimation)
            entity.RemoveCollisionAnimation();
    }
}
