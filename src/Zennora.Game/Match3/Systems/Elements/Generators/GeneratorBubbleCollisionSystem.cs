/*
 * Makes hit generators blow bubbles onto the board. Execute gathers them in a waiting list, then
 * calls GenerateBubbles at once or, during a blast, subscribes to the event that ends it. For each
 * generator allowed to fire, a cell is reserved in CurrentlySpawning, an effect flies there, and
 * Spawn swaps the reservation for a bubble. Reservations count towards the goal together with
 * existing bubbles, so bubbles still in flight keep too many from being sent.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Elements;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Engine.Items;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Generators;

namespace Zennora.Game.Match3.Systems.Elements.Generators;

using Zennora.Game.Match3.Tasks;

/// <summary>
/// A hit blows one bubble onto a free cell, once a move for each generator, until there are enough for the goal. During a blast,
/// which would burst it again, the bubble waits.
/// </summary>
public class GeneratorBubbleCollisionSystem(Contexts contexts, ServicesContext services)
    : ElementHitSystem(contexts, services, ElementTypes.GeneratorBubble)
{
    private const float FlightSeconds = 2, SpawnDelay = 1, FlightDepth = 10;

    private readonly Group<GameEntity> _elementTypeGroup = contexts.game.GetGroup(GameMatcher.ElementType);
    /// <summary>
    /// Generators that were hit and have not yet had their turn in GenerateBubbles.
    /// </summary>
    private readonly List<GameEntity> _pausedList = [];
    /// <summary>
    /// Set once the goal is covered and not reset in this class, so the closing animation is
    /// started a single time.
    /// </summary>
    private bool _isGeneratorsClosed;

    private GeneratorBubbleService Service => _services.GeneratorBubbleService;

    private List<GameEntity> Generators => [.. _elementTypeGroup.Where(element => element.Is(ElementTypes.GeneratorBubble))];

    /// <summary>Always true in a level without a bubble goal.</summary>
    private bool HasEnoughBubbles => _services.BubbleService.Bubbles.Count + Service.CurrentlySpawning.Count
        >= (_services.LevelController.FindGoal(ElementTypes.Bubble)?.CountGoal ?? 0);

    protected override bool Filter(GameEntity entity) =>
        entity is { isDestroy: false, hasCollisionAnimation: true } && base.Filter(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        if (!HasEnoughBubbles)
        {
            base.Execute(entities);
            // A super cube match is tested first, so the handler waits for only one of the two
            // events, even if a power-up is playing too.
            if (_services.GameBoard.IsSuperCubeMatching)
                _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += OnSuperCubesMatched;
            else if (_services.GameBoardEvents.IsPlayPowerUp)
                _services.GameBoardEvents.ON_ACTIVE_PLAY_POWER_UP += OnPowerUpActive;
            else
                GenerateBubbles();
        }

        // Covers all generators, not just those hit. Hits are cleared even when the bubble has to
        // wait, as the waiting list already remembers them.
        foreach (var generator in Generators)
        {
            generator.ClearHit();
            generator.isInteractive = !HasEnoughBubbles;
        }
    }

    protected override void OnHit(GameEntity generator)
    {
        // Several hits before its turn still give a generator one place in the list, and so one
        // bubble.
        if (!_pausedList.Contains(generator))
            _pausedList.Add(generator);
    }

    /// <summary>Sends a bubble to the cell, which has been reserved for it.</summary>
    protected virtual void GenerateBubble(BaseItemView generator, Vector2 cell)
    {
        // An override must lead to Spawn for its cell; otherwise the reservation remains, blocks
        // the cell and goes on counting towards the goal.
        var effect = _services.PrefabViews.Pool.Require<PrefabItemView>(PrefabType.GeneratorBubbleFlyFX);
        effect.Position = CameraHelper.ConvertLocationObjectPosition(generator.Position);
        (effect.Node.Z, effect.Node.Active) = (FlightDepth, true);
        ExecuteTask(FlyTo(cell, effect));
    }

    protected GameEntity Spawn(Vector2 cell)
    {
        Sound(SoundName.BubbleCreate);
        // Ends the reservation made by GetAvailableBubblePos.
        Service.CurrentlySpawning.Remove(cell);
        return _services.ItemEntity.CreateBubble(cell);
    }

    private void OnPowerUpActive(bool isPlaying)
    {
        // The event reports starts as well as ends, and only an end lets the bubbles go.
        if (isPlaying)
            return;

        _services.GameBoardEvents.ON_ACTIVE_PLAY_POWER_UP -= OnPowerUpActive;
        GenerateBubbles();
    }

    private void OnSuperCubesMatched()
    {
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS -= OnSuperCubesMatched;
        GenerateBubbles();
    }

    private void GenerateBubbles()
    {
        // TakeWhile tests again before each generator, after the previous reservation has been
        // counted. With a goal of 10, 8 bubbles and 1 in flight, the first generator that can fire
        // brings the total to 10 and the rest are skipped.
        foreach (var generator in _pausedList.TakeWhile(_ => !HasEnoughBubbles))
        {
            // The generator is checked first, because finding a cell also reserves it.
            if (Service.CanActivateGenerator(generator) && GetAvailableBubblePos(out var cell))
            {
                Service.AddToActivatedList(generator);
                GenerateBubble(ViewOf(generator), cell);
            }

            if (HasEnoughBubbles)
                DeactivateGenerators();
        }

        // Two hits in one blast can each subscribe a handler. The first to run empties the list,
        // so the second finds nothing to send.
        _pausedList.Clear();
    }

    private void DeactivateGenerators()
    {
        if (_isGeneratorsClosed)
            return;

        _isGeneratorsClosed = true;
        foreach (var view in Generators.Select(ViewOf<GeneratorBubbleView>))
            (view.IsActive, view.Animation) = (false, ItemAnimationsConstants.DEACTIVATE);
    }

    /// <summary>Reserves the cell. Of several candidates, the last is never drawn.</summary>
    private bool GetAvailableBubblePos(out Vector2 position)
    {
        List<Vector2> empty = [];
        _services.EmptyCell.GetEmptyPositions(empty);
        // Cells with a bubble over them or one on its way are dropped, so two generators do not
        // aim at the same cell.
        var candidates = _elementTypeGroup.Where(_services.BubbleService.IsEntityAvailableForBubble)
            .Select(item => (Vector2)item.itemPosition.Value)
            .Concat(empty.Where(cell => _services.ItemEntity._busy.Contains(new ItemEntityService.ListBusy(cell))))
            .Where(cell => _services.BubbleService.BubbleOver(cell) == null && !Service.CurrentlySpawning.Contains(cell))
            .ToList();

        position = default;
        if (candidates.Count == 0)
            return false;

        position = candidates[Chance.Rules.Range(0, candidates.Count - 1)];
        // Reserved before the flight starts, so the next generator in the same loop already sees
        // it.
        Service.CurrentlySpawning.Add(position);
        return true;
    }

    private IEnumerator FlyTo(Vector2 cell, PrefabItemView effect)
    {
        var (start, end) = (effect.Position, _services.ItemEntity.ConvertMatrixPositionToLocal(cell));
        // The cell is converted to local coordinates for the path only; Spawn needs the cell
        // itself.
        var bend = GoalService.CalculateExtremum(start, _services.GoalService.GetViewPositionOnBoard(effect).Y, end);
        effect.Node.TweenPath([start, bend, end], FlightSeconds).Ease(Ease.OutBack);
        // The bubble appears after 1 second, halfway through the 2-second tween, and the effect is
        // kept for the remaining second.
        yield return new TaskWait(SpawnDelay);
        Spawn(cell);
        yield return new TaskWait(FlightSeconds - SpawnDelay);
        effect.Node.KillTweens();
        // Scale is put back because the pool will hand this view out again.
        effect.Scale = Vector2.One;
        _services.PrefabViews.Pool.Push(effect);
    }
}
