using Zennora.Game.Match3.Model.Components;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>The board's geometry and its locks.</summary>
public sealed class GameBoardService : BaseService
{
    private GameBoardComponent? _gameBoard;

    public GameBoardComponent GameBoard => _gameBoard ??= _contexts.game.gameBoard;

    /// <summary>One flag, not a count: whoever writes last wins.</summary>
    public bool LockTouch
    {
        get;
        set
        {
            field = value;
            _contexts.input.isTouchBegan = !value;
        }
    }

    /// <summary>Pauses the refill too.</summary>
    public bool LockFallSystem { get; set; }

    public bool LockTeleportSystem { get; set; }

    /// <summary>Some view is on its way to its cell.</summary>
    public bool IsUpdatePositionSystemActive { get; set; }

    /// <summary>The rockets of fireworks boxes that have yet to land.</summary>
    public int FireworksUnderWay { get; set; }

    /// <summary>From the tap on a group of super cubes until the power-ups that they became have fired.</summary>
    public bool IsSuperCubeMatching { get; set; }

    /// <summary>What those super cubes become.</summary>
    public PowerUp SuperCubeCountCombinationType { get; set; }

    /// <summary>The middle of the whole grid, which is not where the cameras stand when only a part of it is used.</summary>
    public Vector2 CenterCameraPosition { get; set; }

    public Vector2 ConvertToLocalPosition(Vector2 cell) => GameBoard.CentreOf(cell);

    /// <summary>Truncates: a point between two centres belongs to the left or upper cell. Presses use <c>CellAt</c>.</summary>
    public Vector2Int ConvertToItemPosition(Vector2 point)
    {
        var offset = point - GameBoard.LeftUpPosField;
        return new Vector2Int((int)(offset.X / GameBoard.WidthItem), (int)(offset.Y / -GameBoard.HeightItem));
    }

    /// <summary>Whether there are enough super cubes among these to make a power-up.</summary>
    public bool IsSuperCellPowerUpActivation(IReadOnlyList<GameEntity> entities) =>
        _services.BoardConfig.CanCreateAnyPowerup(entities.Count(cube =>
            cube is { hasColor: true, color.Value: ElementColors.Super }));
}
