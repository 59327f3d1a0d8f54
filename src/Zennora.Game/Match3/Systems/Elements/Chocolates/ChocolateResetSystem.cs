/*
 * Turns chocolate of type Cage into type InitializationField as soon as its component changes. The
 * new type fails the filter, so the replacement made here can't set the system off in a loop.
 */
namespace Zennora.Game.Match3.Systems.Elements.Chocolates;

/// <summary>Makes chocolate from a cage ordinary, once <see cref="ChocolateMatchSystem"/> has had its turn.</summary>
public sealed class ChocolateResetSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Chocolate.AddedOrRemoved;

    protected override bool Filter(GameEntity entity) =>
        entity is { hasChocolate: true, chocolate.CreateType: ElementCreateType.Cage };

    protected override void Execute(List<GameEntity> entities) =>
        entities.ForEach(piece => piece.ReplaceChocolate(ElementCreateType.InitializationField));
}
