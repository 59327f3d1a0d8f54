using System.Collections.Generic;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Drops;

/// <summary>While the player does not tap, one drop element at a time asks for attention.</summary>
public sealed class DropElementIdleAnimationSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    private const float CACTUS_IDLE_DELAY = 6;
    private const int IdleStates = 3;

    private readonly Group<GameEntity> _dropElements = contexts.game.GetGroup(GameMatcher.DropDown);
    private float _delay;

    public override void Initialize()
    {
        base.Initialize();
        Postpone();
        _services.Timer.TickManager.TICK += OnTick;
    }

    public override void Cleanup()
    {
        base.Cleanup();
        _services.Timer.TickManager.TICK -= OnTick;
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.TouchItem.Added;

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities) => Postpone();

    private void Postpone() => _delay = Clock.Time + CACTUS_IDLE_DELAY;

    private void OnTick()
    {
        if (Clock.Time < _delay)
            return;

        Postpone();
        if (_dropElements.Count > 0
            && _services.ItemViews.Pool.Get(Chance.Decoration.Pick(_dropElements)) is { IsAnimationPlay: false } view)
            view.Animation = ItemAnimationsConstants.IDLE + Chance.Decoration.Range(1, IdleStates + 1);
    }
}
