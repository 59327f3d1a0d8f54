/*
 * Gathers points from power-ups and starts the ability once the target is reached and the board is
 * at rest. Charge plays an effect towards the button and adds the points; when the effect lands,
 * progress is reported and OnItemsCompleteMove is attached. That handler leads to
 * TryStartLevelAbility, which locks the board and runs StartLevelAbility.
 * UnlockGameBoardAfterBornAnimation closes the circle by unlocking, listening again and emptying
 * the charge. A component must be set first, for without one nothing is counted.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Boosters;

using Zennora.Game.Match3.Tasks;

/// <summary>The level ability's button, as the HUD hands it over.</summary>
public sealed class LevelAbilityComponent
{
    /// <summary>
    /// Without an icon the button still charges, but the ability then ends with no compass.
    /// </summary>
    public AbilityItemView? ItemView { get; init; }

    /// <summary>The HUD keeps it up to date, since its panel slides and the window may change its shape.</summary>
    public Vector2 ContainerPosition { get; set; }
}

/// <summary>Charges up from power-ups, then turns a cube into a compass. Without a button it never charges.</summary>
public partial class LevelAbilityService : BaseService
{
    private const float LinePowerUpPoints = 2, RadialPowerUpPoints = 3, ColorPowerUpPoints = 3;
    private const float MultiplyIndex = 0.5f, ChargeEffectDuration = 0.3f;

    public OneListener LevelAbilityStart = new(), LevelAbilityCreated = new();
    public OneListener<float> LevelAbilityProgressChange = new();

    protected LevelAbilityComponent? _abilityComponent;

    /// <summary>
    /// The total may pass the target; only the reported progress is capped.
    /// </summary>
    private float _totalPointsCount, _targetPointsCount;
    private bool _isChargeEffectActive, _isLevelAbilityPlay;
    private ITask? _task;

    /// <summary>As last reported, from 0 to 1. Points show only when their effect has reached the button.</summary>
    public float LevelAbilityProgress { get; private set; }

    /// <summary>
    /// True for the whole ability, from the lock until the compass has been born, and not just for
    /// the flight.
    /// </summary>
    public bool IsLevelAbilityFly => _isLevelAbilityPlay;

    private bool IsBoardBusy =>
        _services.GameBoardEvents is not { IsMovingItems: false, IsMergeCubesForPowerUp: false, IsPlayPowerUp: false }
        || _services.TeleportService.IsActiveTelepotrs || _services.DropDownService.IsElementsStayInDropDownPoint;

    public static float GetPowerUpPoints(NameMatch name) => name switch
    {
        NameMatch.LineBomb => LinePowerUpPoints,
        NameMatch.RadialBomb => RadialPowerUpPoints,
        NameMatch.ColorBomb => ColorPowerUpPoints,
        _ => 0,
    };

    /// <summary>Null is ignored.</summary>
    public virtual void SetLevelAbilityComponent(LevelAbilityComponent? component)
    {
        // Null keeps the earlier button. A new icon waits hidden at its place until the ability
        // starts.
        _abilityComponent = component ?? _abilityComponent;
        if (component?.ItemView is { } icon)
            (icon.Position, icon.Node.Active) = (component.ContainerPosition, false);
    }

    /// <summary>For what the player tapped. Power-ups that merge count half each.</summary>
    public void PlusPowerUpPointsByInput(List<NameMatch> names, Vector2Int position)
    {
        // A line bomb merged with a radial one gives (2 + 3) * 0.5 = 2.5 points; a line bomb alone
        // gives 2.
        if (names.Count > 0)
            Charge(names.Sum(GetPowerUpPoints) * (names.Count > 1 ? MultiplyIndex : 1), position);
    }

    /// <summary>For a power-up that another has set off, which counts half.</summary>
    public void PlusPowerUpPoints(NameMatch name, Vector2Int position) => Charge(GetPowerUpPoints(name) * MultiplyIndex, position);

    /// <summary>
    /// Plays the effect only and adds no points. Once the target is reached it does nothing.
    /// </summary>
    public void TryChargeLevelAbility(Vector2Int position)
    {
        if (_abilityComponent != null && _totalPointsCount < _targetPointsCount)
            PlayChargeEffect(position, _abilityComponent.ContainerPosition);
    }

    public override void Dispose()
    {
        _abilityComponent = null;
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS -= OnItemsCompleteMove;
        // Still attached if the level ends while the ability waits for moves.
        Match2Events.OnEditCountMoves -= OnEditCountMoves;
        Match2Events.IsMatch2Block = false;
        _task?.Abort();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += OnItemsCompleteMove;
        _targetPointsCount = _services.LevelConfig.GetLevelAbilityTargetPoints();
    }

    /// <summary>Ends the ability. Charge above the target is lost.</summary>
    protected void UnlockGameBoardAfterBornAnimation(float duration) => _services.Task.TaskScheduler.Execute(() =>
    {
        SetPlaying(false);
        // TryStartLevelAbility detached this when the ability began.
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += OnItemsCompleteMove;
        // Emptied before the report, so that the button is told 0.
        _totalPointsCount = 0;
        SendChargeProgressEvent();
    }, duration);

    private void Charge(float points, Vector2Int position)
    {
        if (_abilityComponent == null || _isLevelAbilityPlay)
            return;

        // Must come before the points are added. At 9 of 10, a gain of 3 still gets its effect and
        // its report; with 12 already counted, both would be skipped.
        TryChargeLevelAbility(position);
        _totalPointsCount += points;
    }

    private void PlayChargeEffect(Vector2Int startPosition, Vector2 button)
    {
        // Holds back the start until the effect has landed, even if the board comes to rest
        // sooner.
        _isChargeEffectActive = true;
        var effect = _services.ParticleViews.Pool.Pop(TypeParticle.LevelAbilityChargeFX);
        if (effect != null)
        {
            // Moved while it is off, or its trail would start from where the pool keeps it.
            effect.Node.Active = false;
            effect.Position = CameraHelper.ConvertLocationObjectPosition(_services.GameBoard.ConvertToLocalPosition(startPosition));
            effect.Node.Active = true;
            effect.Node.TweenPosition(button, ChargeEffectDuration);
        }

        // Runs even if the pool had no effect to give, so sound and progress do not depend on it.
        // The total is read on landing, when the points of this charge are in.
        _services.Task.TaskScheduler.Execute(() =>
        {
            _services.SoundService.Play(SoundName.LevelAbilityCharge);
            SendChargeProgressEvent();
            _isChargeEffectActive = false;
            _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += OnItemsCompleteMove;
            if (effect != null)
                _services.PowerUpFXService.PushParticle(effect);
        }, ChargeEffectDuration);
    }

    private void SendChargeProgressEvent()
    {
        // With a target of 10, 4 points give 0.4 and 12 give 1. A target of 0 gives 0 instead of a
        // division by zero.
        LevelAbilityProgress = _targetPointsCount > 0 ? Math.Min(_targetPointsCount, _totalPointsCount) / _targetPointsCount : 0;
        LevelAbilityProgressChange.Invoke(LevelAbilityProgress);
    }

    private void OnItemsCompleteMove()
    {
        if (_services.Match2Finalization.Finish || _isChargeEffectActive)
            return;

        // With no moves left, a full charge waits until the count is raised.
        if (_services.LevelController.CountMove > 0)
            TryStartLevelAbility();
        else
            Match2Events.OnEditCountMoves += OnEditCountMoves;
    }

    private void OnEditCountMoves(int moves)
    {
        // A count below 1 keeps the handler waiting; the first one above that tries to start and
        // detaches it.
        if (moves < 1)
            return;

        TryStartLevelAbility();
        Match2Events.OnEditCountMoves -= OnEditCountMoves;
    }

    private void TryStartLevelAbility()
    {
        if (_abilityComponent == null || _totalPointsCount < _targetPointsCount || _isLevelAbilityPlay || IsBoardBusy)
            return;

        if (Match2Events.IsMatch2Block)
        {
            // Only one waiter is kept, so the latest attempt replaces the one before.
            _task?.Abort();
            _task = _services.Task.TaskScheduler.Execute(StartOnceUnblocked());
            return;
        }

        // The board is locked before the routine is scheduled, so no tap can come between.
        SetPlaying(true);
        _services.Task.TaskScheduler.Execute(StartLevelAbility());
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS -= OnItemsCompleteMove;
    }

    private IEnumerator StartOnceUnblocked()
    {
        while (Match2Events.IsMatch2Block)
            yield return null;

        // Goes through every check again, since the board may have changed during the wait. The
        // block is off here, so this call does not abort its own task.
        TryStartLevelAbility();
    }

    /// <summary>
    /// The board's events, the flag and the touch lock change together. Setting one alone would
    /// leave the board locked, or open to taps during the ability.
    /// </summary>
    private void SetPlaying(bool isPlaying)
    {
        _services.GameBoardEvents.OnPlayLevelAbility(isPlaying);
        _isLevelAbilityPlay = _services.GameBoard.LockTouch = isPlaying;
    }
}
