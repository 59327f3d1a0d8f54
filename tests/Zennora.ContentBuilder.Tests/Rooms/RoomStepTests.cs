/*
 * Builds rooms from their text files and checks the results: layout, sprite table, catalogue,
 * waypoints and the pictures outside. The constructor writes what the tests have in common, namely
 * art, names and a second room, and each test adds 01.txt, mostly from Room, before it builds.
 * Sheet makes plain sprites for the art folders, and Asset reads a JSON file back out of a packed
 * room bundle, so it needs BundleStep to have run. Error tests stop before packing.
 */
using System.IO;
using System.IO.Compression;
using Newtonsoft.Json.Linq;
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Rooms;
using Zennora.ContentBuilder.Texts;

namespace Zennora.ContentBuilder.Tests.Rooms;

public sealed class RoomStepTests : BuilderTest
{
    private const string Room = """
        room 1 at 0 0
        picture Floor floor
        furniture 2 Sofa at u 2 v 1 sound heavy
          variant 1 price 300 name SOFA_1
          variant 2 price 200 name SOFA_2
          shape of 2 -1 0  1 0  0 1
          waypoints 2 off 3
        furniture 3 Lamp at 1 1
          group 2
        waypoint 0 at -50 -50 nospawn
        waypoint 3 at u 4 v 4 links 4
        waypoint 4 at 0 0 links 3 2_1
        """;

    public RoomStepTests()
    {
        // ren_room_data_01 fits both patterns, so the narrower one stands first to send it to the
        // furniture art.
        Write("content/bundles.txt", "ren_room_data_* server house/furniture/*\nren_room_* server house/rooms/*");
        Write("content/art/palette.txt", "red #ff8080 #ff0000 #800000");
        Write("content/art/defs.svg", "<svg/>");
        // A piece's sprites are named by its id and look: 0 is the plain look and 1 upwards are
        // the variants. The lamp has no variants and needs only furniture_3_0.
        Write("content/art/house/rooms/01/sheet.svg", Sheet("floor", "furniture_2_0", "furniture_2_1", "furniture_2_2", "furniture_3_0"));
        Write("content/art/house/furniture/01/icons.svg", Sheet("icon_2_1", "icon_2_2"));
        Write("content/texts/English/rooms.txt", "[Furniture]\nSOFA_1 = Teal sofa\nSOFA_2 = Red sofa");
        // Room 2 links to waypoint 4 of room 1, so 01.txt has to exist with that waypoint in any
        // build that should succeed.
        Write("content/rooms/02.txt", "room 2 at -7 3.5\nwaypoint 1 at 0 0 links 1_4");
    }

    [Fact]
    public void ARoomBecomesItsLayoutItsSpriteTableItsCatalogueAndItsWaypoints()
    {
        Write("content/rooms/01.txt", Room);
        Build(new ArtStep(), new TextStep(), new RoomStep(), new BundleStep());

        var layout = Asset("ren_room_01", "Layout_01.json");
        var sofa = layout["furniture"]![0]!;
        // The name joins the word and the id. Heavy is 2, counting small, medium, heavy, long from
        // 0. The place u 2 v 1 becomes x = 1 and z = 3.5 - (2 + 1) / 2 = 2.
        Assert.Equal(("Sofa_2", 2, 1f, 2f), ((string)sofa["name"]!, (int)sofa["sound"]!, (float)sofa["position"]!["x"]!, (float)sofa["z"]!));
        Assert.Equal(["furniture_2_0", "furniture_2_1", "furniture_2_2"], sofa["looks"]!.Select(look => (string)look["sprite"]!));
        // Look 2 takes the three points given by "shape of 2".
        Assert.Equal(3, sofa["looks"]![2]!["shape"]!.Count());
        // Only the lamp's entry names a group, yet each piece must list the other.
        Assert.Equal([3], sofa["group"]!.Select(id => (int)id));
        Assert.Equal([2], layout["furniture"]![1]!["group"]!.Select(id => (int)id));
        // A bare picture name is looked up in the room's own art folder.
        Assert.Equal("house/rooms/01/floor", (string)layout["pictures"]![0]!["sprite"]!);
        // A node is written as room and id, so the plain 3 becomes 1,3.
        Assert.Equal("[[1,3]]", sofa["waypoints"]![0]!["nodes"]!.ToString(Newtonsoft.Json.Formatting.None));

        var variants = Asset("ren_room_data_01", "Room_Data_01.json")["furnitureData"]![0]!["data"]!;
        Assert.Equal(["house/furniture/01/icon_2_1", "house/furniture/01/icon_2_2"], variants.Select(data => (string)data["furnitureSprite"]!));
        Assert.Equal([300, 200], variants.Select(data => (int)data["price"]!));
        Assert.Contains("furniture_3_0", Asset("ren_room_01", "RoomSpriteAtlasData1.json")["Data"]![0]!["SpriteNames"]!.Select(name => (string)name!));

        var waypoints = JArray.Parse(File.ReadAllText(Path.Combine(BuiltFolder, "resources/Renovation/Waypoints.json")));
        // Waypoints of all rooms share one file, so a node is found by room and id together. Index
        // 1 is the second link, "2_1", which means waypoint 1 of room 2.
        var link = waypoints.Single(node => (int)node["roomId"]! == 1 && (int)node["nodeId"]! == 4)["links"]![1]!;
        Assert.Equal((2, 1), ((int)link["RoomId"]!, (int)link["NodeId"]!));
        var building = JObject.Parse(File.ReadAllText(Path.Combine(BuiltFolder, "resources/Renovation/BuildingData.json")));
        Assert.Equal(["ren_room_01", "ren_room_02"], building["bundleNames"]!.Select(name => (string)name!));
    }

    [Theory]
    [InlineData("  variant 1 price 300 name SOFA_1\n", "  variant 1 price 300 name SOFA_9\n", "01.txt(4): A variant's name is a key of [Furniture] in content/texts: 'SOFA_9' is none.")]
    [InlineData("furniture 3 Lamp at 1 1", "furniture 3 Lamp at 1 1 sprite lamp", "01.txt(8): There is no sprite 'house/rooms/01/lamp_0'.")]
    [InlineData("  variant 2 price 200 name SOFA_2\n", "  variant 3 price 200 name SOFA_2\n", "01.txt(5): Variants are numbered from 1 in order: this one is 2.")]
    [InlineData("furniture 3 Lamp", "furniture 2 Lamp", "01.txt(8): Room 1 has two pieces 2.")]
    [InlineData("furniture 3 Lamp", "furniture 0 Lamp", "01.txt(8): '0' is not an id, which is a whole number from 1.")]
    [InlineData("  group 2", "  group 7", "01.txt(9): Room 1 has no piece 7.")]
    [InlineData("links 3 2_1", "links 3 2_5", "01.txt(12): There is no waypoint '2_5'.")]
    [InlineData("  waypoints 2 off 3", "  waypoints 2 off 9", "01.txt(7): There is no waypoint '9'.")]
    [InlineData("sound heavy", "sound loud", "01.txt(3): A sound is small, medium, heavy or long, not 'loud'.")]
    public void AMistakeIsAnErrorAtItsLine(string from, string to, string error)
    {
        // One word or line of Room is swapped, and the whole error list is compared, so a mistake
        // may not cause further errors elsewhere.
        Write("content/rooms/01.txt", Room.Replace(from, to, StringComparison.Ordinal));

        Assert.Equal([error], ErrorsOf(new ArtStep(), new TextStep(), new RoomStep()));
    }

    [Fact]
    public void WhatLiesOutsideIsOnlyPicturesThatSortByTheirFeet()
    {
        Write("content/rooms/01.txt", Room);
        Write("content/art/house/outside/garden.svg", Sheet("tree"));
        Write("content/rooms/outside.txt", "outside\npicture Tree tree at 3 -2 order 0");
        Build(new ArtStep(), new TextStep(), new RoomStep());
        var tree = JObject.Parse(File.ReadAllText(Path.Combine(BuiltFolder, "resources/Renovation/Outside.json")))["pictures"]![0]!;
        // Without u and v the two numbers are used directly, and the second one, -2, is also the
        // depth by which the tree sorts.
        Assert.Equal(("house/outside/tree", -2f), ((string)tree["sprite"]!, (float)tree["z"]!));

        Write("content/rooms/outside.txt", "outside\nwaypoint 1 at 0 0");
        Assert.Equal(["outside.txt(2): Outside there are only pictures."], ErrorsOf(new ArtStep(), new TextStep(), new RoomStep()));
    }

    [Fact]
    public void ARoomsWallsMayBeDrawnInAnotherFolderAndOnlyARoomHasThem()
    {
        Write("content/art/house/outside/hoarding.svg", Sheet("hoarding"));
        // A name with slashes is a full sprite path, so the room can use a picture from the
        // outside folder.
        Write("content/rooms/01.txt", Room + "\npicture Hoarding house/outside/hoarding at u 1 v 6.85 order 0 walls");
        Build(new ArtStep(), new TextStep(), new RoomStep(), new BundleStep());
        var pictures = Asset("ren_room_01", "Layout_01.json")["pictures"]!;
        Assert.Equal([("house/rooms/01/floor", false), ("house/outside/hoarding", true)],
            pictures.Select(picture => ((string)picture["sprite"]!, (bool)picture["walls"]!)));
        // The same rule as for the sofa: u + v is 1 + 6.85 = 7.85. The last argument compares to
        // four decimals.
        Assert.Equal(3.5f - (7.85f / 2), (float)pictures[1]!["z"]!, 4);

        Write("content/rooms/01.txt", Room + "\npicture Hoarding house/outside/boards walls");
        Assert.Equal(["01.txt(13): There is no sprite 'house/outside/boards'."], ErrorsOf(new ArtStep(), new TextStep(), new RoomStep()));
        // Puts the room right again, so that the only error left is the one in outside.txt.
        Write("content/rooms/01.txt", Room);
        Write("content/rooms/outside.txt", "outside\npicture Hoarding hoarding walls");
        Assert.Equal(["outside.txt(2): Only a room has walls that the story takes down."], ErrorsOf(new ArtStep(), new TextStep(), new RoomStep()));
    }

    [Fact]
    public void ALookWithoutAShapeIsTappedOnWhatItsPictureShowsNotOnItsWholeBox()
    {
        // The lamp is a thin stem over a wide foot, like a lamp hanging over a table: the top corners of its box are empty.
        var sheet = Sheet("floor", "furniture_2_0", "furniture_2_1", "furniture_2_2").Replace("</svg>", """
            <symbol id="furniture_3_0" viewBox="0 0 64 32" data-pivot=".5 0"><rect x="30" width="4" height="16"/><rect y="16" width="64" height="16"/></symbol></svg>
            """, StringComparison.Ordinal);
        // Replaces the constructor's sheet; the other sprites stay full boxes of the same 64 by 32
        // size as the lamp.
        Write("content/art/house/rooms/01/sheet.svg", sheet);
        Write("content/rooms/01.txt", Room);
        Build(new ArtStep(), new TextStep(), new RoomStep(), new BundleStep());

        var furniture = Asset("ren_room_01", "Layout_01.json")["furniture"]!;
        List<(float X, float Y)> Shape(int piece, int look) =>
            [.. furniture[piece]!["looks"]![look]!["shape"]!.Select(point => ((float)point["x"]!, (float)point["y"]!))];
        // The sofa's plain look fills its picture, so its outline is the box itself. It gives the
        // size in the game's units against which the lamp is measured.
        var box = Shape(0, 0);
        Assert.Equal(4, box.Count);
        var (width, height) = (box.Max(point => point.X) - box.Min(point => point.X), box.Max(point => point.Y) - box.Min(point => point.Y));

        var lamp = Shape(1, 0);
        // The stem meets the foot at half the height, so points between 0.45 and 0.55 are left out
        // of both lists.
        var upper = lamp.Where(point => point.Y > height * 0.55f).ToList();
        var lower = lamp.Where(point => point.Y < height * 0.45f).ToList();
        Assert.NotEmpty(upper);
        // The pivot is in the middle, so x is the distance from the stem's axis. The stem reaches
        // 2 of 64 units to either side, about 0.03 of the width, well within 0.1.
        Assert.All(upper, point => Assert.InRange(MathF.Abs(point.X), 0, width * 0.1f));
        Assert.Equal(width, lower.Max(point => point.X) - lower.Min(point => point.X), width * 0.05f);

        // A shape that is given is kept as it is.
        Assert.Equal(3, Shape(0, 2).Count);
    }

    /// <summary>
    /// Each sprite is one filled rectangle with its pivot at the middle of the bottom edge.
    /// </summary>
    private static string Sheet(params string[] names) =>
        $"<svg>{string.Concat(names.Select(name => $"""<symbol id="{name}" viewBox="0 0 64 32" data-pivot=".5 0"><rect width="64" height="32"/></symbol>"""))}</svg>";

    private JToken Asset(string bundle, string name)
    {
        using var zip = new ZipArchive(new MemoryStream(Built($"server/AssetBundles/{bundle}")));
        using var reader = new StreamReader(zip.GetEntry(name)!.Open());
        return JToken.Parse(reader.ReadToEnd());
    }
}
