/*
 * Turns hit soaps into bubbles on the cells around them. Execute opens a cycle, gathers the soaps
 * in _waitingList and has DestroyWaiting release them: at once, on the first tick after a super
 * blast, or when a big compass's play finishes. Each soap then runs its own DestroyAnimation,
 * which ends in TryCreateBubbles. The soaps of a cycle share _reservedPositions, and the cycle
 * lasts until the items stop moving.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Soaps;

using Zennora.Game.Match3.Tasks;

/// <summary>
/// Any hit bursts a soap into bubbles over the 3 x 3 cells around it. A blast that clears the whole board would burst those
/// too, so the soap waits for its end.
/// </summary>
public sealed class SoapFinalizationSystem(Contexts contexts, ServicesContext services)
    : ElementHitSystem(contexts, services, ElementTypes.Soap)
{
    private const float BubbleDelay = 0.2f;

    private readonly Group<GameEntity> _bubbleGroup = contexts.game.GetGroup(GameMatcher.Bubble);
    private readonly Group<GameEntity> _powerUps = contexts.game.GetGroup(GameMatcher.PowerUp);

    /// <summary>Cells that have had a bubble since the first soap of this move was hit.</summary>
    private readonly HashSet<Vector2> _reservedPositions = [];

    private readonly List<GameEntity> _waitingList = [];
    private bool _soapFinalizationStarted;

    private bool IsSuperBlastPlaying => _services.GameBoard.SuperCubeCountCombinationType == PowerUp.ColorCompass;

    private bool IsBigCompassPlaying => _services.GameBoardEvents.IsPlayPowerUp
        && _powerUps.Any(powerUp =>
            powerUp is { hasPowerUpAnimation: true, powerUpAnimation.Combination: Combination.BigColorCompass });

    public override void Cleanup()
    {
        base.Cleanup();
        _reservedPositions.Clear();
        _waitingList.Clear();
        CloseCycle();
    }

    protected override void Execute(List<GameEntity> entities)
    {
        OpenCycle();
        base.Execute(entities);
        if (IsSuperBlastPlaying)
            _services.Timer.TickManager.TICK += AwaitSuperBlast;
        else if (IsBigCompassPlaying)
            _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += DestroyWaiting;
        else
            DestroyWaiting();
    }

    protected override void OnHit(GameEntity soap)
    {
        // A soap hit several times while it waits bursts once.
        if (!_waitingList.Contains(soap))
            _waitingList.Add(soap);
    }

    private void OpenCycle()
    {
        // Later hits in the same cycle must keep the reservations and must not subscribe
        // CloseCycle again.
        if (_soapFinalizationStarted)
            return;

        _soapFinalizationStarted = true;
        _reservedPositions.Clear();
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += CloseCycle;
    }

    /// <summary>
    /// Reservations stay until the next cycle opens, so a soap still animating after the items have
    /// stopped goes on respecting them.
    /// </summary>
    private void CloseCycle()
    {
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS -= CloseCycle;
        _soapFinalizationStarted = false;
    }

    // The fall that follows is no signal: there may be none, or items may be moving already.
    private void AwaitSuperBlast()
    {
        if (!IsSuperBlastPlaying)
            DestroyWaiting();
    }

    private void DestroyWaiting()
    {
        // Each batch that has to wait adds a handler, and each call here takes one off. With two
        // batches waiting, the first call releases all the soaps and the second finds an empty
        // list.
        _services.Timer.TickManager.TICK -= AwaitSuperBlast;
        _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP -= DestroyWaiting;
        // A soap may have ceased to qualify during the wait, so each is checked again.
        foreach (var soap in _waitingList.Where(Filter))
        {
            soap.ClearHit();
            soap.isInteractive = false;
            ExecuteTask(DestroyAnimation(soap));
        }

        _waitingList.Clear();
    }

    private IEnumerator DestroyAnimation(GameEntity soap)
    {
        // One that has waited may be hit again before this first step.
        if (!Filter(soap))
            yield break;

        // The cell is read while the soap still has it, since the bubbles are laid around it after
        // the soap has been put away.
        var (view, cell) = (ViewOf(soap), CellOf(soap));
        view.Animation = ItemAnimationsConstants.DESTROY;
        _services.PowerUpFXService.PlayFx(view.Position, TypeParticle.SoapDestroyFX);
        Collect(soap);
        yield return new TaskWait(view.AnimationLength + BubbleDelay);

        Score();
        PutAway(soap);
        TryCreateBubbles(cell);
    }

    /// <summary>
    /// Lays a bubble on each of the 3 x 3 cells that has none and can take one.
    /// </summary>
    private void TryCreateBubbles(Vector2Int position)
    {
        List<Vector2> empty = [];
        _services.EmptyCell.GetEmptyPositions(empty);
        // Cells where a generator's bubble is on its way count as covered too, or they would get
        // two.
        var covered = _bubbleGroup.Select(bubble => bubble.bubble.position)
            .Concat(_services.GeneratorBubbleService.CurrentlySpawning).ToHashSet();
        foreach (var cell in _services.Match.Get3x3Directions().Select(offset => position + offset).Where(TakesBubble))
        {
            // A reservation only bars empty cells. If one soap's bubble on an empty cell is gone
            // when the next soap bursts, that cell gets no second one, unless an item that can
            // take a bubble lies there by then.
            _reservedPositions.Add(cell);
            _services.ItemEntity.CreateBubble(cell);
            Sound(SoundName.BubbleCreate);
            _services.LevelController.AddGoal(ElementTypes.Bubble);
        }

        bool TakesBubble(Vector2Int cell) => !covered.Contains(cell) && (_gameContext.GetEntityWithItemPosition(cell) is { } item
            ? item.hasElementType && _services.BubbleService.IsEntityAvailableForBubble(item)
            : empty.Contains(cell) && !_reservedPositions.Contains(cell));
    }
}
