/*
 * Reacts when a position is written on the touch entity: it resets the service for continuously
 * activated power-ups, looks up the item on the touch's cell and passes it to ClickOnEntity.
 * InputGameFieldSystem must have stored the cell before this runs.
 */
using Zennora.Game.Match3.Model.Touches;

namespace Zennora.Game.Match3.Systems.Touches;

/// <summary>Hands the entity on a pressed cell to its subclass.</summary>
public abstract class BaseInputSystem(Contexts contexts, ServicesContext services) : ReactiveSystem<InputEntity>(contexts.input)
{
    protected readonly Contexts _contexts = contexts;
    protected readonly ServicesContext _services = services;

    protected override Trigger<InputEntity> GetTrigger() => InputMatcher.TouchPosition.Added;

    protected override bool Filter(InputEntity entity) => entity.hasTouchPosition;

    protected override void Execute(List<InputEntity> entities)
    {
        _services.LevelContinuousActivatedPowerUpsService.Reset();
        // The pattern takes exactly one touch that has a cell. With several touches, or no item on
        // the cell, the reset still happens but no click follows.
        if (entities is [{ hasTouchPositionField: true } touch]
            && _contexts.game.GetEntityWithItemPosition(touch.touchPositionField.Cell) is { } entity)
            ClickOnEntity(entity);
    }

    protected abstract void ClickOnEntity(GameEntity entity);
}
