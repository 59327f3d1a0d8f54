/*
 * Runs an idle timer on the tick event and gives UFOs a different way out. Once the delay has
 * passed, OnTick restarts it and StartIdle turns a random selection; ResetIdleTimer lets callers
 * postpone that. StartDestroyUfo adds no stars itself, because GoalService adds them on landing.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Goals;

namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>UFOs that turn about while the player thinks, and that score when they land on the goal panel.</summary>
public sealed class ZNUfoService : UfoService
{
    private const string TO_IDLE = "ToIdle", Left = "Left", Right = "Right";
    private const float STATIC_BLOCKER_IDLE_DELAY = 7;

    /// <summary>From this many on, only a quarter of them turn at a time.</summary>
    private const int Crowd = 6;

    private float _delay;

    public override void ResetIdleTimer() => _delay = Clock.Time + STATIC_BLOCKER_IDLE_DELAY;

    public override void StartDestroyUfo(GameEntity entity)
    {
        _services.SoundService.Play(SoundName.UFODestroy);
        // Only a missing target leads to plain removal; a target whose count is 0 still gets the
        // flight.
        if (_services.Match2Finalization.ViewHud?.TargetOf(ElementTypes.Ufo) is not { } target)
        {
            Remove(entity);
            return;
        }

        _services.ItemViews.Pool.Get(entity)?.Animation = ItemAnimationsConstants.FLY;
        _services.GoalService.GoalComplete(entity, target);
    }

    public override void Dispose()
    {
        base.Dispose();
        _services.Timer.TickManager.TICK -= OnTick;
    }

    protected override void Initialize()
    {
        base.Initialize();
        ResetIdleTimer();
        _services.Timer.TickManager.TICK += OnTick;
    }

    private static void PlayAnimation(UfoView view)
    {
        // The side flips before the name is built, so successive turns alternate between
        // ToIdleLeft and ToIdleRight.
        view.IsLeftRotation = !view.IsLeftRotation;
        view.Animation = TO_IDLE + (view.IsLeftRotation ? Left : Right);
    }

    private void OnTick()
    {
        if (Clock.Time < _delay)
            return;

        ResetIdleTimer();
        StartIdle(_contexts.game.GetGroup(GameMatcher.Ufo));
    }

    private void StartIdle(Group<GameEntity> ufos)
    {
        if (ufos.Count == 0)
            return;

        // Draws can repeat: 5 UFOs give 5 draws, perhaps of only 3 different ones, while 6 give 6
        // / 4 = 1 draw and 8 give 2.
        var drawn =
            Enumerable.Range(0, ufos.Count < Crowd ? ufos.Count : ufos.Count / 4).Select(_ => Chance.Decoration.Pick(ufos));
        // Without Distinct a UFO drawn twice would flip twice and end on its old side.
        foreach (var ufo in drawn.Distinct())
            if (_services.ItemViews.Pool.Get(ufo) is UfoView { Node.Active: true } view)
                PlayAnimation(view);
    }
}
