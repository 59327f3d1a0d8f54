/*
 * Counts moves as they are made, and lets UFOs climb when the items stop moving. A UFO whose cell
 * equals its previous one tries to move up; any other only has its new cell noted, ready for the
 * next comparison.
 */
namespace Zennora.Game.Match3.Systems.Elements.Ufos;

/// <summary>
/// Once the board is still after a move, every UFO that did not fall climbs a row. Hasty moves are answered one by one.
/// </summary>
public sealed class UfoMatchSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    private readonly Group<GameEntity> _groupUfo = contexts.game.GetGroup(GameMatcher.Ufo);
    private int _matchesCount;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.InputMatch.Added;

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        _matchesCount++;
        _services.UfoService.ResetIdleTimer();
        _services.GameBoardEvents.ON_STOP_MOVING_ITEMS += OnCompleteMove;
    }

    private void OnCompleteMove()
    {
        // The count is left alone, so the move stays pending until a later stop.
        if (_services.GameBoard.IsSuperCubeMatching)
            return;

        var hasClimbed = false;
        // OrderBy copies the group before the first climb, so moving a UFO cannot disturb the
        // loop.
        foreach (var ufo in _groupUfo.Where(ufo => ufo.hasItemPosition).OrderBy(ufo => ufo.itemPosition.Value.Y))
        {
            if (ufo.itemPosition.Value == ufo.itemPreviousPosition.Value)
                hasClimbed |= _services.UfoService.TryMoveUp(ufo);
            else
                ufo.ReplaceItemPreviousPosition(ufo.itemPosition.Value);
        }

        // After two hasty moves a climb leaves 1, to be answered at the next stop. If none climbs,
        // the rest are dropped.
        _matchesCount = hasClimbed ? _matchesCount - 1 : 0;
        if (_matchesCount == 0)
            _services.GameBoardEvents.ON_STOP_MOVING_ITEMS -= OnCompleteMove;
    }
}
