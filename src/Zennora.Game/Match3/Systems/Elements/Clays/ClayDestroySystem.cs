namespace Zennora.Game.Match3.Systems.Elements.Clays;

/// <summary>A tile that is flagged to go no longer follows its cell.</summary>
public sealed class ClayDestroySystem : BasePowerUpDestroySystem
{
    public ClayDestroySystem(Contexts contexts, ServicesContext services) : base(contexts) { }

    protected override bool Filter(GameEntity entity) =>
        entity is { isDestroy: true, hasItemPositionListener: true } && ClayLogicSystem.IsClay(entity);

    protected override void Destroy(GameEntity entity) => entity.RemoveItemPositionListener();
}
