using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>
/// The street in front of the house, on the first room's floor grid: its pieces and lamps, the car's parking place on the
/// near lane, and the two pavements that passers-by walk, one each way.
/// </summary>
public static class OutdoorScene
{
    /// <summary>The street's dashed line runs along u at this v of the first room's grid.</summary>
    public const float StreetV = 12.5f;

    private const float FirstU = -9, LastU = 37, ParkU = 7, NearLane = 0.7f, Pavement = 2, GroundOrder = -40;

    /// <summary>A point of the first room's floor grid, in the world.</summary>
    public static Vector2 Grid(float u, float v) => new(u - v, 3.5f - (u + v) / 2);

    public static Node Build()
    {
        var street = new Node("Street");
        for (var u = FirstU; u <= LastU; u += 2)
            Picture(street, "Piece", "house/outside/street", Grid(u, StreetV), (int)GroundOrder);
        for (var u = -5f; u <= LastU; u += 8)
            Picture(street, "Lamp", "house/outside/street_lamp", Grid(u, StreetV + Pavement + 0.3f), 0);

        var parked = Grid(ParkU, StreetV + NearLane);
        new Node("Car", street) { Position = parked, Z = parked.Y }.Add(new CarAppearance());

        var walkers = street.Add(new PasserbyManager { _creator = new PasserbyCreator() });
        walkers.leftRightNodeList = [Point(FirstU, StreetV - Pavement), Point(LastU, StreetV - Pavement)];
        walkers.rightLeftNodeList = [Point(LastU, StreetV + Pavement), Point(FirstU, StreetV + Pavement)];
        return street;
    }

    private static void Picture(Node street, string name, string sprite, Vector2 at, int order) =>
        new Node(name, street) { Position = at, Z = at.Y }.Add(new SpriteRenderer { Sprite = Art.Get(sprite), SortingOrder = order });

    private static WaypointNode Point(float u, float v)
    {
        var at = Grid(u, v);
        return new WaypointNode { position = new Vector3(at, at.Y), roomId = 0, waypointType = WaypointType.Ground };
    }
}
