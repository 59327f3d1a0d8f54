/*
 * Turns a press on a cell into a click on the bubble there, unless a power-up is active or an item
 * holds the cell. Execute finds the bubble by its own position, and ClickOnEntity marks it as
 * touched or plays the selected ability on it.
 */
using Zennora.Game.Match3.Model.Touches;
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Systems.Elements.Bubbles;

/// <summary>Takes a press on a bubble that covers nothing. Where it covers an item, the press is the item's.</summary>
public sealed class InputBubbleSystem(Contexts contexts, ServicesContext services) : BaseInputSystem(contexts, services)
{
    private readonly Group<GameEntity> _bubbleGroup = contexts.game.GetGroup(GameMatcher.Bubble);

    protected override void Execute(List<InputEntity> entities)
    {
        if (_contexts.game.GetGroup(GameMatcher.PowerUp).Any(item => item.powerUp.IsActive))
            return;

        // The first entity of the batch decides the cell; the others are not read.
        var cell = entities[0].touchPositionField.Cell;
        if (_contexts.game.GetEntityWithItemPosition(cell) == null
            && _bubbleGroup.FirstOrDefault(bubble => bubble.bubble.position == cell) is { } pressed)
            ClickOnEntity(pressed);
    }

    protected override void ClickOnEntity(GameEntity entity)
    {
        // While the selected ability is already active neither branch applies, and the press does
        // nothing.
        if (!_services.AbilityService.IsSelected)
            entity.ReplaceTouchItem(isClicked: true);
        else if (!_services.AbilityService.IsActive)
            _services.AbilityService.PlayAbility(entity);
    }
}
