namespace Zennora.Game.Match3.Systems.Elements.Crates;

/// <summary>Every cube of the match must have the crate's colour.</summary>
public sealed class ColoredCrateMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.ColoredCrate)
{
    protected override bool TakesMatches => IsCubeMove;

    protected override bool IsReached(GameEntity crate, List<GameEntity> cubes) =>
        base.IsReached(crate, cubes) && cubes.TrueForAll(cube => cube.color.Value == crate.elementColor.Value);
}
