/*
 * Marks a pressed item as clicked when it is interactive, not yet clicked and accepted by the
 * subclass. BaseInputSystem finds the item and calls ClickOnEntity, and Accepts narrows the choice
 * to movable entities with a bomb or to the two clay types.
 */
namespace Zennora.Game.Match3.Systems.Touches;

/// <summary>For a pipeline that takes presses on only some items, in place of <see cref="InputItemSystem"/>.</summary>
public abstract class SelectiveInputSystem(Contexts contexts, ServicesContext services) : BaseInputSystem(contexts, services)
{
    protected override void ClickOnEntity(GameEntity entity)
    {
        // An item without a TouchItem is turned away, and so is one whose click is not yet
        // cleared, so a repeated press does not fire the trigger twice.
        if (entity is not { isInteractive: true, hasTouchItem: true, touchItem.IsClicked: false } || !Accepts(entity))
            return;

        Log.Info(Match2Channel.InputSystem, $"{GetType().Name} {entity.gameBoardElement.TypeCell}");
        entity.ReplaceTouchItem(isClicked: true);
    }

    protected abstract bool Accepts(GameEntity entity);
}

public sealed class InputBigGoalSystem(Contexts contexts, ServicesContext services) : SelectiveInputSystem(contexts, services)
{
    protected override bool Accepts(GameEntity entity) => entity is { isMovable: true, hasBomb: true };
}

public sealed class InputClaySystem(Contexts contexts, ServicesContext services) : SelectiveInputSystem(contexts, services)
{
    protected override bool Accepts(GameEntity entity) => entity.Is(ElementTypes.Clay) || entity.Is(ElementTypes.ClayEmpty);
}
