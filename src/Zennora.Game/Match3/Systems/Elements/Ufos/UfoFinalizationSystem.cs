/*
 * Decides what a UFO does when it becomes interactive: away from a drop point it plays its
 * landing, on one it is destroyed. During a power-up it waits in _entitiesToDestroy until
 * OnFinishPowerUp.
 */
namespace Zennora.Game.Match3.Systems.Elements.Ufos;

/// <summary>Collects a UFO that comes to rest on a drop point, though not while a power-up plays.</summary>
public sealed class UfoFinalizationSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    private readonly List<GameEntity> _entitiesToDestroy = [];

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Interactive.Added;

    /// <summary>
    /// A UFO already waiting is left out, so it is not queued twice.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { hasItemPosition: true, isInteractive: true } && entity.Is(ElementTypes.Ufo)
            && !_entitiesToDestroy.Contains(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var ufo in entities)
        {
            // Held from the start, so the flag below can be cleared whatever the branches do to
            // the entity.
            var state = ufo.ufo;
            if (!_services.DropDownService.IsDropDownPoint(ufo.itemPosition.Value))
            {
                _services.UfoService.PlayLandingAnimation(ufo);
            }
            else if (_services.GameBoardEvents.IsPlayPowerUp)
            {
                _entitiesToDestroy.Add(ufo);
                // Two waiting UFOs mean two handlers: the first call destroys both, the second
                // finds an empty list, and each removes one.
                _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += OnFinishPowerUp;
            }
            else
            {
                _services.UfoService.StartDestroyUfo(ufo);
            }

            state.IsMoveUpAnimation = false;
        }
    }

    private void OnFinishPowerUp()
    {
        _services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP -= OnFinishPowerUp;
        _entitiesToDestroy.ForEach(_services.UfoService.StartDestroyUfo);
        _entitiesToDestroy.Clear();
    }
}
