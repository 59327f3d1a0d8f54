namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>A room as the content builder compiles it from content/rooms: the asset "Room_NN" of the bundle "ren_room_NN".</summary>
public sealed class RoomLayout
{
    public const string AssetPrefix = "Layout_";

    public int roomId;

    /// <summary>The centre of its floor, in the world.</summary>
    public Vector2 position;

    /// <summary>The room's art folder, as "house/rooms/01".</summary>
    public string atlas = "";

    /// <summary>Floor, walls and what else never changes; drawn behind the furniture and the characters.</summary>
    public List<PictureLayout> pictures = [];

    public List<FurnitureLayout> furniture = [];
}

/// <summary>A picture that is no furniture. Its sprite is a full name, as "house/rooms/01/floor".</summary>
public sealed class PictureLayout
{
    public string name = "";
    public string sprite = "";
    public Vector2 position;
    public int order;

    /// <summary>Drawing depth, for pictures that sort with the characters: the height of the foot in the world.</summary>
    public float z;

    /// <summary>One of the room's walls: it stands while the room is closed, and the story fades it as it opens the room.</summary>
    public bool walls;
}

public sealed class FurnitureLayout
{
    public int id;
    public string name = "";

    /// <summary>The floor contact point, from the room's centre.</summary>
    public Vector2 position;

    /// <summary>Drawing depth; a greater one is behind. The builder gives the contact point's height in the world.</summary>
    public float z;

    public int order;
    public RenovationTypeSound sound;
    public bool click = true, hold = true, animated = true;

    /// <summary>A look for each renovation index: 0 broken, and 1 and above the variants.</summary>
    public List<LookLayout> looks = [];

    /// <summary>The ids of the other pieces that always show this one's variant.</summary>
    public List<int> group = [];

    public List<WaypointSwitchLayout> waypoints = [];
}

/// <summary>One renovation index: its sprite (short, in the room's atlas) and its tap shape around the contact point.</summary>
public sealed class LookLayout
{
    public int index;
    public string sprite = "";
    public Vector2[] shape = [];
}

/// <summary>The nodes that a renovation index switches on or off, as "room_node".</summary>
public sealed class WaypointSwitchLayout
{
    public int index;
    public bool active;
    public List<int[]> nodes = [];
}
