using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Boosters;

using Zennora.Game.Match3.Tasks;

/// <summary>Places the power-ups that the player chose before the level, or was given with extra moves.</summary>
public class StartPowerUpsService : BaseService
{
    private const float PlacingInterval = 0.3f;

    /// <summary>A round of placing is over, or there was nothing to place.</summary>
    public static OneListener OnPowerUpsShowed = new();

    public OneListener<PowerUp, Vector2Int> OnPowerUpAdded = new();

    private static StartPowerUpsService? _instance;

    private readonly Queue<PowerUp> _selectedPowerUps = [];
    private ITask? _boosterSPawnTask;

    public static StartPowerUpsService Instance => _instance ??= new StartPowerUpsService();

    /// <summary>Replaces what is still to be placed. This needs no board.</summary>
    public void SetStartPowerUps(IEnumerable<PowerUp>? ids)
    {
        _selectedPowerUps.Clear();
        foreach (var id in ids ?? [])
            _selectedPowerUps.Enqueue(id);
    }

    /// <summary>Waits for a busy board.</summary>
    public void TryPlacePowerUps()
    {
        var board = _services.GameBoardEvents;
        board.ON_STOP_MOVING_ITEMS -= TryPlacePowerUps;
        board.ON_FINISH_PLAY_POWER_UP -= TryPlacePowerUps;
        if (_selectedPowerUps.Count == 0)
        {
            OnPowerUpsShowed.Invoke();
            return;
        }

        _boosterSPawnTask?.Abort();
        if (board.IsMovingItems || board.IsPlayPowerUp)
        {
            board.ON_STOP_MOVING_ITEMS += TryPlacePowerUps;
            board.ON_FINISH_PLAY_POWER_UP += TryPlacePowerUps;
        }
        else
            StartPlacing();
    }

    /// <summary>Spares the cubes that would make a power-up, and even more so those that touch one.</summary>
    public GameEntity? GetReplaceableCube()
    {
        var near = _services.Match.FindSurroundingItems(_contexts.game.GetGroup(GameMatcher.PowerUp))
            .FindAll(item => item.hasColor);
        var apart = _contexts.game.GetGroup(GameMatcher.Color).Where(cube => cube.hasItemPosition).Except(near).ToList();
        var plain = apart.FindAll(cube => cube.color.PossiblePowerUpType == PossiblePowerUpTypes.None);
        var choice = plain.Count > 0 ? plain : apart.Count > 0 ? apart : near;

        // The last of a list is drawn only when it is alone.
        return choice.Count > 0 ? choice[Chance.Rules.Range(0, choice.Count - 1)] : null;
    }

    public void CreatePowerUp(PowerUp id, GameEntity cube)
    {
        var (items, cell) = (_services.ItemEntity, cube.itemPosition.Value);
        var powerUp = id switch
        {
            PowerUp.RadialBomb => items.CreateRadialBomb(cell),
            PowerUp.LinePowerUp => items.CreateLinePowerUp(cell, (Direction)Chance.Rules.Range(0, 2)),
            PowerUp.ColorCompass => items.CreateColorPowerUp(cell, cube.color.Value),
            _ => null,
        };
        if (powerUp == null)
            return;

        OnPowerUpCreated(_services.ItemViews.Pool.Get<BaseItemView>(powerUp));
        items.PushEntity(cube, ElementTypes.Cell);
        OnPowerUpAdded.Invoke(id, cell);
    }

    public override void Dispose() => _boosterSPawnTask = null;

    protected virtual void OnPowerUpCreated(BaseItemView view)
    {
        _services.SoundService.Play(SoundName.PowerUpCreate);
        view.Layer = LayerConstants.PowerUp;
        view.Animation = ItemAnimationsConstants.BORN_ON_START;
        _services.Task.TaskScheduler.Execute(Land());

        IEnumerator Land()
        {
            yield return new TaskWait(0.1f);
            _services.PowerUpFXService.PlayFx(view.Position, TypeParticle.PowerUpBornEffect);
            yield return new TaskWait(0.2f);
            view.Layer = LayerConstants.Default;
        }
    }

    private void StartPlacing()
    {
        _boosterSPawnTask?.Abort();
        _boosterSPawnTask = _services.Task.TaskScheduler.Execute(SetPowerUps());
    }

    // Each kind leaves the selection as it is placed, so that a round may be broken off in any wait.
    private IEnumerator SetPowerUps()
    {
        _services.GameBoard.LockTouch = true;
        while (_selectedPowerUps.Count > 0)
        {
            if (GetReplaceableCube() is not { } cube)
            {
                _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += OnMovingItemsComplete;
                break;
            }

            CreatePowerUp(_selectedPowerUps.Dequeue(), cube);
            yield return new TaskWait(PlacingInterval);
        }

        _services.GameBoard.LockTouch = false;
        OnPowerUpsShowed.Invoke();
    }

    private void OnMovingItemsComplete()
    {
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS -= OnMovingItemsComplete;
        _services.GameBoard.LockTouch = _selectedPowerUps.Count > 0;
        if (_selectedPowerUps.Count > 0)
            StartPlacing();
    }
}
