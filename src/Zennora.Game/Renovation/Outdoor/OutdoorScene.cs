using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>The street in front of the house: the car's parking place and the two pavements that passers-by walk.</summary>
public static class OutdoorScene
{
    /// <summary>The middle of the street, in front of the house's first room.</summary>
    public static readonly Vector2 StreetCentre = new(4, -9);

    private const float HalfWalk = 15, PavementOffset = 1.15f, LaneOffset = -0.25f;

    public static Node Build() => Build(StreetCentre);

    public static Node Build(Vector2 centre)
    {
        var across = Vector2.Normalize(new Vector2(2, 1));
        var along = OutdoorTemplates.StreetAxis;
        var street = new Node("Street") { Position = centre };

        new Node("Car", street) { LocalPosition = across * LaneOffset }.Add(new CarAppearance());

        Vector2 End(float side, float pavement) => centre + along * (side * HalfWalk) + across * pavement;
        var walkers = street.Add(new PasserbyManager { _creator = new PasserbyCreator() });
        walkers.leftRightNodeList = [Point(End(-1, PavementOffset)), Point(End(1, PavementOffset))];
        walkers.rightLeftNodeList = [Point(End(1, -PavementOffset)), Point(End(-1, -PavementOffset))];
        return street;
    }

    private static WaypointNode Point(Vector2 at) => new() { position = new Vector3(at, 0), roomId = 0, waypointType = WaypointType.Ground };
}
