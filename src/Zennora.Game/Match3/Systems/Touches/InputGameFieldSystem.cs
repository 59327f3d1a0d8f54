/*
 * Turns the position of a press into a board cell and stores it on the same touch entity, so it
 * has to run before the systems that read the cell.
 */
using Zennora.Game.Match3.Model.Touches;

namespace Zennora.Game.Match3.Systems.Touches;

/// <summary>Finds the cell under a press.</summary>
public sealed class InputGameFieldSystem(Contexts contexts) : ReactiveSystem<InputEntity>(contexts.input)
{
    protected override Trigger<InputEntity> GetTrigger() => InputMatcher.TouchPosition.Added;

    protected override bool Filter(InputEntity entity) => entity.hasTouchPosition;

    protected override void Execute(List<InputEntity> entities)
    {
        // The list is not empty here, as a reactive system skips Execute when nothing passes
        // Filter.
        var touch = entities[0];
        var cell = contexts.game.gameBoard.CellAt(touch.touchPosition.position);
        touch.ReplaceTouchPositionField(cell.X, cell.Y);
    }
}
