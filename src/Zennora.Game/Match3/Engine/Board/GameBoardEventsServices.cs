namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Tells when items move and power-ups play.</summary>
public sealed class GameBoardEventsServices : BaseService
{
    /// <summary>At the end of a frame's pipeline in which items came or went.</summary>
    public OneListener ON_SYSTEMS_UPDATED = new();

    public OneListener<bool> ON_ACTIVE_PLAY_POWER_UP = new();
    public OneListener ON_FINISH_PLAY_POWER_UP = new();

    /// <summary>The last view has reached its cell, whatever else may still be going on.</summary>
    public OneListener ON_STOP_UPDATE_POSITION_SYSTEM = new();

    /// <summary>Nothing moves, nothing can fall and no power-up plays.</summary>
    public OneListener ON_STOP_MOVING_ITEMS = new();

    public OneListener ON_START_MOVING_ITEMS = new();
    public OneListener<Vector2Int> ON_MOVING_ITEM_COMPLETE = new();

    private bool _isPlayPowerUp;

    /// <summary>The level is about to be played anew, so this board takes no more taps.</summary>
    public bool IsRetry { get; set; }

    public bool IsMovingItems { get; private set; }

    public bool IsMergeCubesForPowerUp { get; private set; }

    public bool IsLevelAbilityActive { get; private set; }

    public bool IsPlayPowerUp => _isPlayPowerUp || _services.GameBoard.IsSuperCubeMatching;

    /// <summary>A group of cubes or an idle power-up is there to be tapped. Boosters do not count.</summary>
    public bool HasPossibleMove => CheckPossibleMoves();

    public void OnSystemsUpdated() => ON_SYSTEMS_UPDATED.Invoke();

    public void OnStopUpdatePositionSystem() => ON_STOP_UPDATE_POSITION_SYSTEM.Invoke();

    public void OnCompleteMovingItem(Vector2Int cell) => ON_MOVING_ITEM_COMPLETE.Invoke(cell);

    public void OnMergeCubesForPowerUp(bool isMerging) => IsMergeCubesForPowerUp = isMerging;

    public void OnPlayLevelAbility(bool isPlaying) => IsLevelAbilityActive = isPlaying;

    /// <summary>Only a change is announced.</summary>
    public void OnPowerUp(bool isPlaying)
    {
        if (isPlaying == _isPlayPowerUp)
            return;

        _isPlayPowerUp = isPlaying;
        ON_ACTIVE_PLAY_POWER_UP.Invoke(isPlaying);
        if (!isPlaying)
            ON_FINISH_PLAY_POWER_UP.Invoke();
    }

    /// <summary>Announced once for each spell of movement, however often it is called.</summary>
    public void OnStartMoving()
    {
        if (IsMovingItems)
            return;

        IsMovingItems = true;
        ON_START_MOVING_ITEMS.Invoke();
    }

    /// <summary>While a power-up plays, the stop waits for its end.</summary>
    public void OnStopMoving()
    {
        if (_isPlayPowerUp)
        {
            ON_ACTIVE_PLAY_POWER_UP += StopAfterPowerUp;
            return;
        }

        IsMovingItems = false;
        ON_STOP_MOVING_ITEMS.Invoke();
    }

    public override void Dispose()
    {
        IsRetry = _isPlayPowerUp = IsMovingItems = IsLevelAbilityActive = false;
        ON_FINISH_PLAY_POWER_UP.RemoveAll();
    }

    private void StopAfterPowerUp(bool isPlaying)
    {
        ON_ACTIVE_PLAY_POWER_UP -= StopAfterPowerUp;

        // A fall that is about to begin ends in a stop of its own.
        if (isPlaying || _services.FallSystemService.ReadyToFall)
            return;

        IsMovingItems = _services.GameBoard.IsUpdatePositionSystemActive;
        ON_STOP_MOVING_ITEMS.Invoke();
    }

    private bool CheckPossibleMoves()
    {
        var cubes = _contexts.game.GetGroup(GameMatcher.Color)
            .Where(cube => cube is { isDestroy: false, isInteractive: true, hasItemPosition: true });

        return cubes.GroupBy(cube => cube.color.Value)
                .Any(sameColor => _services.Match.FindAllNeighbors([.. sameColor]).Exists(group => group.Length > 1))
            || _contexts.game.GetGroup(GameMatcher.PowerUp).Any(powerUp =>
                powerUp is { isDestroy: false, isForceDestroy: false, hasCollisionAnimation: false, hasPowerUpAnimation: false });
    }
}
