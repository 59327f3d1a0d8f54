/*
 * Logs a colour compass marked for destruction and hands it back through the item service.
 */
namespace Zennora.Game.Match3.Systems.PowerUps.Compasses;

/// <summary>Takes a spent compass away.</summary>
public sealed class ColorDestroySystem(Contexts contexts, ServicesContext services) : BasePowerUpDestroySystem(contexts)
{
    protected override bool Filter(GameEntity entity) => entity is { isDestroy: true, hasColorCompass: true };

    protected override void Destroy(GameEntity entity)
    {
        var color = entity.colorCompass.Value;
        Log.Info(Match2Channel.PowerUpSystem, entity.hasItemPosition
            ? $"ColorDestroySystem  position -> {entity.itemPosition.Value} color {color}"
            : $"ColorDestroySystem - > {color}");
        // Removed before the entity is handed over, so that the listener does not go along with
        // it; a compass may have none.
        if (entity.hasItemPositionListener)
            entity.RemoveItemPositionListener();
        services.ItemEntity.PushEntity(entity, PowerUp.ColorCompass);
    }
}
