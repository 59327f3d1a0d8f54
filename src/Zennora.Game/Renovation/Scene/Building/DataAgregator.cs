using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Tooltips;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>
/// Publishes the house's central components to the rest of the game for as long as its scene lives. A later scene's
/// registry replaces them; one destroyed with its scene counts as missing.
/// </summary>
public sealed class DataAgregator(
    CharacterTooltips? characterTooltipsObject,
    Pathfinding? pathfindingObject,
    Characters.CharactersManager? charactersManagerObject,
    Building? buildingObject,
    FurnitureTooltips? furnitureTooltipsObject) : Component
{
    private static CharacterTooltips? _characterTooltips;
    private static Pathfinding? _pathfinding;
    private static Characters.CharactersManager? _charactersManager;
    private static Building? _building;
    private static FurnitureTooltips? _furnitureTooltips;

    /// <summary>Looked for in the loaded scenes when the house has not published one.</summary>
    public static CharacterTooltips? GetCharacterTooltips() =>
        _characterTooltips is { IsAlive: true } ? _characterTooltips : _characterTooltips = Stage.Find<CharacterTooltips>();

    /// <inheritdoc cref="GetCharacterTooltips"/>
    public static FurnitureTooltips? GetFurnitureTooltips() =>
        _furnitureTooltips is { IsAlive: true } ? _furnitureTooltips : _furnitureTooltips = Stage.Find<FurnitureTooltips>();

    /// <summary>Null, with an error, while no house is there.</summary>
    public static Characters.CharactersManager? GetCharactersManager() => Alive(_charactersManager, "GetCharactersManager");

    /// <inheritdoc cref="GetCharactersManager"/>
    public static Pathfinding? GetPathfinding() => Alive(_pathfinding, "GetPathfinding");

    /// <inheritdoc cref="GetCharactersManager"/>
    public static Building? GetBuilding() => Alive(_building, "GetBuilding");

    protected override void OnCreate() =>
        (_characterTooltips, _pathfinding, _charactersManager, _building, _furnitureTooltips) =
        (characterTooltipsObject, pathfindingObject, charactersManagerObject, buildingObject, furnitureTooltipsObject);

    private static T? Alive<T>(T? component, string getter) where T : Component
    {
        if (component is { IsAlive: true })
            return component;

        Log.Error(Channel.Renovation, $"[DataAgregator][{getter}] Reference on Object typeof: {typeof(T).FullName} not found!");
        return null;
    }
}
