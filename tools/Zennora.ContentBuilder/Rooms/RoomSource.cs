/*
 * Turns the text of a room file into layout objects, pairing entries with the lines they came from
 * so that later checks can point at them. Read takes the first line as the header, then goes down
 * the rest and hands each line's words to the reader for its kind; indented lines belong to the
 * piece of furniture above them. The header has to come first, because depths and waypoint
 * positions further down are worked out from the room's position. A malformed line throws a
 * ContentError, which gives up the whole file.
 */
using System.Globalization;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.ContentBuilder.Rooms;

/// <summary>One file of content/rooms, read but not yet checked against the art, the texts and the other rooms.</summary>
public sealed class RoomSource
{
    /// <summary>
    /// How far a point drops in world units for one step along u or v on the floor's grid; the same
    /// step moves it a whole unit sideways.
    /// </summary>
    public const float TileHeight = 0.5f;

    /// <summary>The file of what lies around the rooms: the garden and the street.</summary>
    public const string OutsideName = "outside";

    public required SourceFile File { get; init; }

    /// <summary>
    /// The header line, for errors that concern the room as a whole.
    /// </summary>
    public required SourceLine Line { get; init; }

    public RoomLayout Layout { get; } = new();

    public bool IsOutside => File.Name == OutsideName;

    public bool IsBright { get; set; }

    /// <summary>The art folder of the renovation window's icons, which travels in the catalogue's bundle.</summary>
    public string IconAtlas { get; set; } = "";

    /// <summary>
    /// In the order of the file. Positions stay relative to the room, but z is already a world
    /// depth.
    /// </summary>
    public List<(PictureLayout Picture, SourceLine Line)> Pictures { get; } = [];

    public List<Piece> Furniture { get; } = [];

    /// <summary>
    /// Unlike pictures and furniture, a waypoint's position already includes the room's. Links are
    /// kept as the words written, not yet matched to any waypoint.
    /// </summary>
    public List<(WaypointRecord Waypoint, SourceLine Line, List<(string Node, SourceLine Line)> Links)> Waypoints { get; } = [];

    /// <summary>A piece as written, with the lines that its checks point at.</summary>
    public sealed class Piece(FurnitureLayout layout, SourceLine line)
    {
        public FurnitureLayout Layout => layout;

        public SourceLine Line => line;

        /// <summary>
        /// Piece 7 starts with "furniture_7", without a leading zero; the word 'sprite' on the
        /// furniture line replaces it.
        /// </summary>
        public string SpritePrefix { get; set; } = $"furniture_{layout.id.ToString(CultureInfo.InvariantCulture)}";

        /// <summary>The broken look's sprite, when it is not the prefix and "_0".</summary>
        public string? BrokenSprite { get; set; }

        public List<Variant> Variants { get; } = [];

        /// <summary>
        /// Index is the number after 'of', or null when the line has none.
        /// </summary>
        public List<(Vector2[] Shape, int? Index, SourceLine Line)> Shapes { get; } = [];

        /// <summary>
        /// Several 'group' lines under one piece add up here, each id with its own line.
        /// </summary>
        public List<(int Id, SourceLine Line)> Group { get; } = [];

        public List<(WaypointSwitchLayout Switch, List<(string Node, SourceLine Line)> Nodes)> Switches { get; } = [];
    }

    /// <summary>
    /// NameKey, Sprite and Icon are null, and Price is 0, where the line does not give them.
    /// </summary>
    public sealed record Variant(int Index, int Price, string? NameKey, string? Sprite, string? Icon, SourceLine Line);

    /// <summary>Reads the words of the lines; what refers to other things is checked by <see cref="RoomStep"/>.</summary>
    public static RoomSource Read(SourceFile file)
    {
        // Lines splits the text again at each enumeration, so the result is kept in a list.
        var lines = file.Lines.ToList();
        var room = new RoomSource { File = file, Line = lines.Count > 0 ? lines[0] : new SourceLine(file, 1, "") };
        // Both the name and the first word must match. A file named "outside" that begins with
        // 'room 5' goes to the next branch and fails there, since its name is not "05".
        if (file.Name == OutsideName && lines is [{ Words: ["outside", ..] }, ..])
        {
            // The default goes in before ReadRoom, so that an 'atlas' word in the header can
            // replace it.
            room.Layout.atlas = "house/outside";
            ReadRoom(room, new Words(lines[0], 1));
        }
        else if (lines.Count > 0 && lines[0].Words is ["room", var idText, ..])
        {
            room.Layout.roomId = PositiveId(lines[0], idText);
            // The name must be the id with at least two digits: room 7 is "07" and room 123 is
            // "123". As the name includes any subfolder, a file "old/07" is refused too.
            if (file.Name != room.Layout.roomId.ToString("00", CultureInfo.InvariantCulture))
                throw file.Error(1, $"Room {room.Layout.roomId} belongs in the file {room.Layout.roomId:00}.txt.");

            room.Layout.atlas = $"house/rooms/{room.Layout.roomId:00}";
            room.IconAtlas = $"house/furniture/{room.Layout.roomId:00}";
            // Starts at word 2, past 'room' and the id; the outside header has no id and starts at
            // 1.
            ReadRoom(room, new Words(lines[0], 2));
        }
        else
        {
            throw file.Error(1, $"A room file begins with 'room ID', and {OutsideName}.txt with 'outside'.");
        }

        // The piece that indented lines are added to. It is null until the first furniture line
        // and again after a picture or waypoint, so that a stray 'variant' there is an error and
        // does not end up on an earlier piece.
        Piece? piece = null;
        foreach (var line in lines.Skip(1))
        {
            // Lines leaves out blank lines and keeps the indentation, so there is a first
            // character to test and a first word to switch on.
            var indented = char.IsWhiteSpace(line.Text[0]);
            var words = new Words(line, 1);
            switch (line.Words[0])
            {
                case "picture" when !indented:
                    piece = null;
                    room.Pictures.Add((ReadPicture(room, words), line));
                    break;
                // Stands before the two cases it shares words with, or an outside file would get
                // its furniture and waypoints read like a room's.
                case "furniture" or "waypoint" when room.IsOutside:
                    throw line.Error("Outside there are only pictures.");
                case "furniture" when !indented:
                    piece = ReadPiece(room, words);
                    room.Furniture.Add(piece);
                    break;
                case "waypoint" when !indented:
                    piece = null;
                    room.Waypoints.Add(ReadWaypoint(room, words));
                    break;
                case "variant" when indented && piece != null:
                    piece.Variants.Add(ReadVariant(words));
                    break;
                case "shape" when indented && piece != null:
                    piece.Shapes.Add(ReadShape(words));
                    break;
                case "group" when indented && piece != null:
                    while (!words.AtEnd)
                        piece.Group.Add((PositiveId(line, words.Next("a piece's id")), line));
                    break;
                case "waypoints" when indented && piece != null:
                    piece.Switches.Add(ReadSwitch(words));
                    break;
                default:
                    // Reached by unknown words and by known ones at the wrong depth, such as an
                    // indented 'picture' or a 'shape' with no piece above it; the indentation
                    // picks the message.
                    throw line.Error(indented
                        ? "Under a piece of furniture come 'variant', 'shape', 'group' and 'waypoints' lines."
                        : "Expected 'picture', 'furniture' or 'waypoint'.");
            }
        }

        return room;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+3", "-3" and "3.0" are refused, as are 0 and
    /// numbers too big for an int. Leading zeros are fine: "07" is 7.
    /// </summary>
    public static int PositiveId(SourceLine line, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > 0
            ? id
            : throw line.Error($"'{text}' is not an id, which is a whole number from 1.");

    /// <summary>
    /// The words may come in any order, and a repeated one replaces the earlier value. The same
    /// holds for the options of pictures, pieces, variants and waypoints.
    /// </summary>
    private static void ReadRoom(RoomSource room, Words words)
    {
        while (!words.AtEnd)
        {
            switch (words.Next())
            {
                case "at":
                    room.Layout.position = words.Point(null);
                    break;
                case "atlas":
                    room.Layout.atlas = words.Next("an art folder");
                    break;
                case "icons":
                    room.IconAtlas = words.Next("an art folder");
                    break;
                case "bright":
                    room.IsBright = true;
                    break;
                case var other:
                    throw words.Line.Error($"A room line takes 'at', 'atlas', 'icons' and 'bright', not '{other}'.");
            }
        }
    }

    private static PictureLayout ReadPicture(RoomSource room, Words words)
    {
        // Name and sprite go by place, not by keyword. In 'picture wall at 1 2' the sprite becomes
        // "at", and the error then names "1" as the unexpected word.
        var picture = new PictureLayout { name = words.Next("a name"), sprite = words.Next("a sprite"), order = -10 };
        float? z = null;
        while (!words.AtEnd)
        {
            switch (words.Next())
            {
                case "at":
                    picture.position = words.Point(null);
                    break;
                case "order":
                    picture.order = words.Int();
                    break;
                case "z":
                    z = words.Float();
                    break;
                // Must stay above the plain 'walls' case, which would otherwise accept the word
                // outside as well.
                case "walls" when room.IsOutside:
                    throw words.Line.Error("Only a room has walls that the story takes down.");
                case "walls":
                    picture.walls = true;
                    break;
                case var other:
                    throw words.Line.Error($"A picture takes 'at', 'order', 'z' and 'walls', not '{other}'.");
            }
        }

        // Worked out after the loop, so that 'at' and 'z' can stand in either order. With the room
        // at height 4 and the picture at -1.5, z is 2.5; a written z is taken as it is, without
        // adding the room's height.
        picture.z = z ?? room.Layout.position.Y + picture.position.Y;
        return picture;
    }

    private static Piece ReadPiece(RoomSource room, Words words)
    {
        var layout = new FurnitureLayout { id = PositiveId(words.Line, words.Next("an id")), name = words.Next("a name") };
        // Adds the id to the name: 'furniture 3 sofa' is named "sofa_3".
        layout.name += "_" + layout.id.ToString(CultureInfo.InvariantCulture);
        var piece = new Piece(layout, words.Line);
        float? z = null;
        while (!words.AtEnd)
        {
            switch (words.Next())
            {
                case "at":
                    layout.position = words.Point(null);
                    break;
                case "z":
                    z = words.Float();
                    break;
                case "order":
                    layout.order = words.Int();
                    break;
                case "sound":
                    var sound = words.Next("small, medium, heavy or long");
                    // "small" is looked up as "smallSound", with case mattering. TryParse also
                    // accepts names joined by commas and combines their values, as
                    // "smallSound,medium" would do here; IsDefined refuses a combination that is
                    // no member of its own.
                    layout.sound = Enum.TryParse<RenovationTypeSound>(sound + "Sound", out var kind) && Enum.IsDefined(kind)
                        ? kind
                        : throw words.Line.Error($"A sound is small, medium, heavy or long, not '{sound}'.");
                    break;
                case "sprite":
                    piece.SpritePrefix = words.Next("the start of the sprites' names");
                    break;
                case "broken":
                    piece.BrokenSprite = words.Next("a sprite");
                    break;
                case "still":
                    layout.animated = false;
                    break;
                case "noclick":
                    layout.click = false;
                    break;
                case "nohold":
                    layout.hold = false;
                    break;
                case var other:
                    throw words.Line.Error($"A piece takes 'at', 'z', 'order', 'sound', 'sprite', 'broken', 'still', 'noclick' and 'nohold', not '{other}'.");
            }
        }

        // A greater z is further back: the height of the contact point in the world.
        layout.z = z ?? room.Layout.position.Y + layout.position.Y;
        return piece;
    }

    private static Variant ReadVariant(Words words)
    {
        var index = PositiveId(words.Line, words.Next("the variant's number"));
        var (price, name, sprite, icon) = (0, (string?)null, (string?)null, (string?)null);
        while (!words.AtEnd)
        {
            switch (words.Next())
            {
                case "price":
                    price = words.Int();
                    break;
                case "name":
                    name = words.Next("a text key of [Furniture]");
                    break;
                case "sprite":
                    sprite = words.Next("a sprite");
                    break;
                case "icon":
                    icon = words.Next("a sprite");
                    break;
                case var other:
                    throw words.Line.Error($"A variant takes 'price', 'name', 'sprite' and 'icon', not '{other}'.");
            }
        }

        // Int lets a minus sign through, so a negative price is caught here.
        return price < 0 ? throw words.Line.Error("A price is not below 0.") : new Variant(index, price, name, sprite, icon, words.Line);
    }

    private static (Vector2[], int?, SourceLine) ReadShape(Words words)
    {
        int? index = null;
        // 'of' counts only as the first word. After that the line holds nothing but coordinates.
        if (words.Peek == "of")
        {
            words.Next();
            index = words.Int();
        }

        var points = new List<Vector2>();
        // Arguments are evaluated from left to right, so x is read before y. An odd count of
        // numbers fails in the second Float, which finds the line at its end.
        while (!words.AtEnd)
            points.Add(new Vector2(words.Float(), words.Float()));
        return points.Count < 3 ? throw words.Line.Error("A shape has three corners or more, each 'x y'.") : ([.. points], index, words.Line);
    }

    /// <summary>
    /// 'waypoints 2 off 5 6' gives index 2, active false and the nodes "5" and "6", which stay text
    /// here.
    /// </summary>
    private static (WaypointSwitchLayout, List<(string, SourceLine)>) ReadSwitch(Words words)
    {
        var entry = new WaypointSwitchLayout { index = words.Int() };
        entry.active = words.Next("on or off") switch
        {
            "on" => true,
            "off" => false,
            var other => throw words.Line.Error($"Waypoints are switched 'on' or 'off', not '{other}'."),
        };
        var nodes = new List<(string, SourceLine)>();
        while (!words.AtEnd)
            nodes.Add((words.Next(), words.Line));
        return nodes.Count == 0 ? throw words.Line.Error("Name the waypoints that this look switches.") : (entry, nodes);
    }

    private static (WaypointRecord, SourceLine, List<(string, SourceLine)>) ReadWaypoint(RoomSource room, Words words)
    {
        // Numbers start from 0 here, so PositiveId, which refuses 0, does not fit.
        var waypoint = new WaypointRecord
        {
            roomId = room.Layout.roomId,
            nodeId = int.TryParse(words.Next("the waypoint's number"), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                ? id
                : throw words.Line.Error("A waypoint's number is a whole number from 0."),
        };
        float? z = null;
        var links = new List<(string, SourceLine)>();
        while (!words.AtEnd)
        {
            switch (words.Next())
            {
                case "at":
                    // Adds the room's position: with the room at (10, 4), 'at 1 -1.5' gives (11,
                    // 2.5). Without 'at' nothing is added, and the record keeps the position it
                    // was created with.
                    waypoint.position = room.Layout.position + words.Point(null);
                    break;
                case "air":
                    waypoint.type = WaypointType.Air;
                    break;
                case "z":
                    z = words.Float();
                    break;
                case "order":
                    waypoint.depth = words.Int();
                    break;
                case "nospawn":
                    waypoint.canBeSpawnPoint = false;
                    break;
                case "off":
                    waypoint.isActive = false;
                    break;
                case "links":
                    // Takes the rest of the line, so options must come before 'links'; in 'links 3
                    // z 2' the words "z" and "2" become links too.
                    while (!words.AtEnd)
                        links.Add((words.Next(), words.Line));
                    break;
                case var other:
                    throw words.Line.Error($"A waypoint takes 'at', 'air', 'z', 'order', 'nospawn', 'off' and 'links', not '{other}'.");
            }
        }

        // The position already holds the room's height, so it is not added again as it is for
        // pictures and furniture.
        waypoint.zDepth = z ?? waypoint.position.Y;
        return (waypoint, words.Line, links);
    }

    /// <summary>The words of a line, one by one.</summary>
    private sealed class Words(SourceLine line, int start)
    {
        /// <summary>
        /// Kept because SourceLine.Words splits the text anew at each call.
        /// </summary>
        private readonly string[] _words = line.Words;
        /// <summary>
        /// Index of the first unread word; it only moves forward.
        /// </summary>
        private int _next = start;

        public SourceLine Line => line;

        public bool AtEnd => _next >= _words.Length;

        public string? Peek => AtEnd ? null : _words[_next];

        /// <summary>
        /// Running out of words is an error at this line, and what completes its message. Callers
        /// for whom the end is allowed test AtEnd or Peek first.
        /// </summary>
        public string Next(string what = "a word") => AtEnd ? throw line.Error($"Expected {what} at the end.") : _words[_next++];

        /// <summary>
        /// Next has already moved on when parsing fails, so the refused word is at _next - 1. A
        /// number too big for an int is refused as well.
        /// </summary>
        public int Int() => int.TryParse(Next("a number"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw line.Error($"'{_words[_next - 1]}' is not a whole number.");

        /// <summary>
        /// The invariant culture makes "1.5" read the same on every machine; "1,5" is refused.
        /// </summary>
        public float Float() => float.TryParse(Next("a number"), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw line.Error($"'{_words[_next - 1]}' is not a number.");

        /// <summary>"X Y" from the room's centre, or "u U v V" on the floor's grid, where u and v run from the back corner.</summary>
        public Vector2 Point(float? height)
        {
            // Only the word 'u' marks the grid form; anything else is read as two plain numbers.
            if (Peek != "u")
                return new Vector2(Float(), Float());

            Next();
            var u = Float();
            if (Next("'v'") != "v")
                throw line.Error("A point on the grid is written 'u U v V'.");
            var v = Float();
            // The back corner, u 0 and v 0, is at (0, 3.5). From there u leads down to the right
            // and v down to the left: u 2 and v 1 give x = 2 - 1 = 1 and y = 3.5 - 3 * 0.5 = 2. A
            // null height counts as 0.
            return new Vector2(u - v, 3.5f - ((u + v) * TileHeight) + (height ?? 0));
        }
    }
}
