/*
 * Passes changes in an entity's board lists and cell on to the listeners kept on that same entity.
 * The generic ListenerSystem does the shared work: it collects entities whose component was added,
 * skips those without listeners and calls Tell for each listener. The two nested systems supply
 * the component, the place of its listeners and the method to call.
 */
using Zennora.Game.Match3.Model.Components;

namespace Zennora.Game.Match3.Systems;

/// <summary>Tells the listeners on entities of the changes since the last frame. It runs before every other board system.</summary>
public sealed class GameEventSystems : Feature
{
    public GameEventSystems(Contexts contexts)
    {
        // Added first, so listeners hear of the board lists before they hear of cells.
        Add(new EntitiAtGameBoardEventSystem(contexts));
        Add(new ItemPositionEventSystem(contexts));
    }

    private abstract class ListenerSystem<TComponent, TListener>(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
        where TComponent : class
    {
        private readonly List<TListener> _listenerBuffer = [];

        protected override Trigger<GameEntity> GetTrigger() => Matcher<GameEntity>.Of<TComponent>().Added;

        /// <summary>
        /// Null means that the entity has no listener component; an empty list passes and simply
        /// tells nobody.
        /// </summary>
        protected override bool Filter(GameEntity entity) => entity.Has<TComponent>() && ListenersOf(entity) != null;

        protected override void Execute(List<GameEntity> entities)
        {
            foreach (var entity in entities)
            {
                // An earlier listener may have stripped this entity.
                if (!Filter(entity))
                    continue;

                // The copy lets listeners come and go while they are being called.
                var component = entity.Get<TComponent>();
                // The buffer serves one entity after another, so without this the listeners of one
                // would be told of the next. It also means that a listener must not set off this
                // same Execute again.
                _listenerBuffer.Clear();
                _listenerBuffer.AddRange(ListenersOf(entity)!);
                // A listener that an earlier one has just removed is still told in this round, and
                // one just added is not. They all get the component taken above, even if it has
                // left the entity meanwhile.
                foreach (var listener in _listenerBuffer)
                    Tell(listener, entity, component);
            }
        }

        protected abstract List<TListener>? ListenersOf(GameEntity entity);

        protected abstract void Tell(TListener listener, GameEntity entity, TComponent component);
    }

    private sealed class EntitiAtGameBoardEventSystem(Contexts contexts)
        : ListenerSystem<EntitiAtGameBoardComponent, IEntitiAtGameBoardListener>(contexts)
    {
        protected override List<IEntitiAtGameBoardListener>? ListenersOf(GameEntity entity) =>
            entity.hasEntitiAtGameBoardListener ? entity.entitiAtGameBoardListener.value : null;

        protected override void Tell(IEntitiAtGameBoardListener listener, GameEntity entity, EntitiAtGameBoardComponent lists) =>
            listener.OnEntitiAtGameBoard(entity, lists.Item, lists.Cell);
    }

    private sealed class ItemPositionEventSystem(Contexts contexts)
        : ListenerSystem<ItemPositionComponent, IItemPositionListener>(contexts)
    {
        protected override List<IItemPositionListener>? ListenersOf(GameEntity entity) =>
            entity.hasItemPositionListener ? entity.itemPositionListener.value : null;

        protected override void Tell(IItemPositionListener listener, GameEntity entity, ItemPositionComponent cell) =>
            listener.OnItemPosition(entity, cell.Value);
    }
}
