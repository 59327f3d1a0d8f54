namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Publishes the house's central components to the rest of the game for as long as its scene lives.</summary>
public sealed class DataAgregator(Building? buildingObject, FurnitureTooltips? furnitureTooltipsObject) : Component
{
    private static Building? _building;
    private static FurnitureTooltips? _furnitureTooltips;

    /// <summary>Null, with an error, while no house is there.</summary>
    public static Building? GetBuilding() => Alive(_building, "GetBuilding", typeof(Building));

    /// <summary>Looked for in the loaded scenes when the house has not published one.</summary>
    public static FurnitureTooltips? GetFurnitureTooltips() =>
        _furnitureTooltips is { IsAlive: true } ? _furnitureTooltips : _furnitureTooltips = Find<FurnitureTooltips>();

    protected override void OnCreate() => (_building, _furnitureTooltips) = (buildingObject, furnitureTooltipsObject);

    private static T? Alive<T>(T? component, string getter, Type type) where T : Component
    {
        if (component is { IsAlive: true })
            return component;

        Log.Error(Channel.Renovation, $"[DataAgregator][{getter}] Reference on Object typeof: {type.FullName} not found!");
        return null;
    }

    private static T? Find<T>() where T : class =>
        Stage.Find<T>();
}
