/*
 * Calls StartIdle with the group's elements whenever an interval passes without a touch. OnTick
 * compares the clock with _delay, which both a touch and an idle push forward; Initialize and
 * Cleanup join and leave the tick.
 */
namespace Zennora.Game.Match3.Systems.Elements;

/// <summary>Stirs the elements of a group at intervals. Any tap puts it off.</summary>
public abstract class IdleSystem(Contexts contexts, ServicesContext services, Matcher<GameEntity> matcher, float interval)
    : BaseReactiveSystem(contexts.game, services)
{
    private readonly Group<GameEntity> _elements = contexts.game.GetGroup(matcher);
    /// <summary>
    /// A point in Clock.Time, not a length: at time 10 with an interval of 5 it holds 15.
    /// </summary>
    private float _delay;

    public override void Initialize()
    {
        base.Initialize();
        ResetTimer();
        _services.Timer.TickManager.TICK += OnTick;
    }

    public override void Cleanup()
    {
        base.Cleanup();
        _services.Timer.TickManager.TICK -= OnTick;
    }

    public void ResetTimer() => _delay = Clock.Time + interval;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.TouchItem.Added;

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities) => ResetTimer();

    /// <param name="elements">At least one.</param>
    protected abstract void StartIdle(List<GameEntity> elements);

    private void OnTick()
    {
        if (Clock.Time < _delay)
            return;

        // Reset even for an empty group, so elements that appear later wait for the next deadline.
        ResetTimer();
        if (_elements.Count > 0)
            StartIdle([.. _elements]);
    }
}
