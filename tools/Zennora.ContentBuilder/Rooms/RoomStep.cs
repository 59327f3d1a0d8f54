/*
 * Compiles the room sources in three passes, since a link or a switch may name a waypoint of
 * another room. Run first reads every source, then CheckWaypoints gathers the waypoints under
 * (room, node) and fills in their links, and last Compile completes and writes each room, looking
 * its switches up in that same table. CheckWaypoints reports an error and goes on, whereas Compile
 * throws at the first, before it has written anything for that room. Both fill in the objects that
 * RoomSource holds, which are then serialised, so each must be complete before it is written.
 */
using System.Globalization;
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Pipeline;
using Zennora.ContentBuilder.Texts;
using Zennora.Game.Localisation;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Platform.Drawing;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Rooms;

/// <summary>
/// Compiles content/rooms/NN.txt into the room's layout and sprite table (bundle "ren_room_NN"), its catalogue of names,
/// icons and prices (bundle "ren_room_data_NN", which carries the icons' atlas), and the house's list of rooms and
/// waypoints (resources under "Renovation/").
/// </summary>
public sealed class RoomStep : IContentStep
{
    public const string Folder = "rooms";
    public const string WaypointsResource = "Renovation/Waypoints";
    public const string BuildingResource = "Renovation/BuildingData";
    public const string OutsideResource = "Renovation/Outside";

    public void Run(ContentBuild build)
    {
        var rooms = new List<RoomSource>();
        var sources = build.Sources(Folder, "*.txt");
        // Each file has a guard of its own, so that one bad source does not keep the others from
        // being read; it is then simply absent from the list.
        foreach (var file in sources)
            build.Guard(() => rooms.Add(RoomSource.Read(file)));

        // A room that could not be read is reported already; links into it are not reported again.
        var unread = sources.Where(file => !rooms.Exists(room => room.File == file))
            .Select(file => int.TryParse(file.Name, out var id) ? id : 0).ToHashSet();

        var sprites = build.Shared<SpriteCatalogue>();
        var texts = build.Shared<TextCatalogue>();
        var waypoints = CheckWaypoints(build, rooms, unread);
        var outlines = new PictureOutline();
        foreach (var room in rooms)
            build.Guard(() => Compile(build, room, sprites, texts, waypoints, outlines));

        build.WriteResource($"{WaypointsResource}.json", Json.Write(waypoints.Values.Select(entry => entry.Record).ToList()));
        // The outside is left out because Compile writes it as a resource and gives it no bundle
        // to name here. Sorting by id keeps the output independent of the order of the files.
        var ordered = rooms.Where(room => !room.IsOutside).OrderBy(room => room.Layout.roomId).ToList();
        build.WriteResource($"{BuildingResource}.json", Json.Write(new
        {
            bundleNames = ordered.Select(room => SpriteManager.BundleNameOf(room.Layout.roomId)).ToArray(),
            brightRoomIds = ordered.Where(room => room.IsBright).Select(room => room.Layout.roomId).ToArray(),
        }));
    }

    /// <summary>A node named "N" is of the same room; "R_N" is node N of room R.</summary>
    public static (int Room, int Node)? ParseNode(string text, int roomId)
    {
        // In room 3, "7" gives (3, 7) and "2_7" gives (2, 7), while "0_7", "7_", "1_2_3" and an
        // empty text give null. NumberStyles.None refuses signs and spaces, so no parsed number is
        // negative and -1 can mark a part that is not a number or overflows.
        var parts = text.Split('_');
        var numbers = parts.Select(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1).ToArray();
        return numbers switch
        {
            [var node] when node >= 0 => (roomId, node),
            [var room, var node] when room > 0 && node >= 0 => (room, node),
            _ => null,
        };
    }

    private static Dictionary<(int, int), (WaypointRecord Record, SourceLine Line)> CheckWaypoints(ContentBuild build, List<RoomSource> rooms,
        HashSet<int> unread)
    {
        // All the waypoints are gathered before any link is looked up, as a link may point to a
        // room later in the list. Of two with the same key the first stays, and the second is
        // reported.
        var all = new Dictionary<(int, int), (WaypointRecord Record, SourceLine Line)>();
        foreach (var room in rooms)
            foreach (var (waypoint, line, _) in room.Waypoints)
                if (!all.TryAdd((waypoint.roomId, waypoint.nodeId), (waypoint, line)))
                    build.Report(line.Error($"Room {waypoint.roomId} has two waypoints {waypoint.nodeId}."));

        foreach (var room in rooms)
        {
            foreach (var (waypoint, _, links) in room.Waypoints)
            {
                // A link goes only onto the waypoint that names it; the way back has to be named
                // by the other end.
                foreach (var (text, line) in links)
                {
                    var parsed = ParseNode(text, room.Layout.roomId);
                    if (parsed is not { } name || !all.TryGetValue(name, out var other))
                    {
                        // A malformed name is reported in any case, but a well-formed one is
                        // passed over if its room is unread: with room 5 unread, "5_2" stays
                        // silent.
                        if (parsed is not { } known || !unread.Contains(known.Room))
                            build.Report(line.Error($"There is no waypoint '{text}'."));
                    }
                    else if (other.Record.type != waypoint.type)
                        build.Report(line.Error($"Waypoint '{text}' is of the other graph."));
                    else
                        waypoint.links.Add(new WaypointRecord.Link(name.Room, name.Node));
                }
            }
        }

        return all;
    }

    private static void Compile(ContentBuild build, RoomSource room, SpriteCatalogue sprites, TextCatalogue texts,
        Dictionary<(int, int), (WaypointRecord Record, SourceLine Line)> waypoints, PictureOutline outlines)
    {
        var layout = room.Layout;
        // Takes a name without its folder and looks in the room's atlas; the line passed in is the
        // one that the error points to.
        Sprite Find(string name, SourceLine line) => sprites.Find($"{layout.atlas}/{name}")
            ?? throw line.Error($"There is no sprite '{layout.atlas}/{name}'.");

        // A picture's sprite is of the room's folder, or named with its own folder, as "house/outside/hoarding".
        foreach (var (picture, line) in room.Pictures)
        {
            var name = picture.sprite.Contains('/', StringComparison.Ordinal) ? picture.sprite : $"{layout.atlas}/{picture.sprite}";
            if (sprites.Find(name) == null)
                throw line.Error($"There is no sprite '{name}'.");
            // Pictures keep the full name with its folder, whereas looks keep the bare name, as
            // the sprite table gives their atlas once.
            picture.sprite = name;
            layout.pictures.Add(picture);
        }

        var ids = new HashSet<int>();
        var catalogue = new List<object>();
        var roomSprites = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var piece in room.Furniture)
        {
            var furniture = piece.Layout;
            // JoinGroups later keys the pieces by id, so a duplicate has to be caught here, where
            // the source line is known.
            if (!ids.Add(furniture.id))
                throw piece.Line.Error($"Room {layout.roomId} has two pieces {furniture.id}.");

            var variants = new List<object>();
            // Look 0 is the broken state. It is not a variant, so it has no name, icon or price in
            // the catalogue.
            AddLook(furniture, piece, 0, piece.BrokenSprite ?? $"{piece.SpritePrefix}_0", piece.Line, Find, roomSprites, outlines);
            foreach (var variant in piece.Variants)
            {
                // The count of variants accepted so far gives the next number: after two, only 3
                // will do, so a gap or a repeat stops the room. Look indices therefore run from 0
                // without holes.
                if (variant.Index != variants.Count + 1)
                    throw variant.Line.Error($"Variants are numbered from 1 in order: this one is {variants.Count + 1}.");
                if (variant.NameKey is not { } key || !texts.Has(LocalesCategory.Furniture, key))
                    throw variant.Line.Error($"A variant's name is a key of [Furniture] in content/texts: '{variant.NameKey}' is none.");

                AddLook(furniture, piece, variant.Index, variant.Sprite ?? $"{piece.SpritePrefix}_{variant.Index}", variant.Line, Find, roomSprites, outlines);
                // Without an icon of its own, variant 2 of piece 12 takes "icon_12_2" from the
                // room's icon atlas.
                var icon = $"{room.IconAtlas}/{variant.Icon ?? $"icon_{furniture.id}_{variant.Index}"}";
                if (sprites.Find(icon) == null)
                    throw variant.Line.Error($"There is no sprite '{icon}'.");
                variants.Add(new { furnitureName = key, furnitureSprite = icon, price = variant.Price });
            }

            // This has to follow the variants, when all the looks exist. A shape without an index
            // is the default for the piece and needs no look to match.
            foreach (var (_, index, line) in piece.Shapes)
                if (index is { } wanted && !furniture.looks.Exists(look => look.index == wanted))
                    throw line.Error($"The piece has no look {wanted} for this shape.");

            foreach (var (entry, nodes) in piece.Switches)
            {
                foreach (var (text, line) in nodes)
                {
                    if (ParseNode(text, layout.roomId) is not { } node || !waypoints.ContainsKey(node))
                        throw line.Error($"There is no waypoint '{text}'.");
                    // The room is written out even where the source gave a bare node, so "7" in
                    // room 3 becomes [3, 7].
                    entry.nodes.Add([node.Room, node.Node]);
                }

                furniture.waypoints.Add(entry);
            }

            // A piece without variants offers nothing to choose or buy, so it is in the layout but
            // not in the catalogue.
            if (variants.Count > 0)
                catalogue.Add(new { id = furniture.id, data = variants });
            layout.furniture.Add(furniture);
        }

        if (room.IsOutside)
        {
            build.WriteResource($"{OutsideResource}.json", Json.Write(layout));
            return;
        }

        // Fills in the groups of the pieces already added to the layout, so it must come before
        // the layout is serialised.
        JoinGroups(room);
        // Room 7 gives "07" for the layout and the catalogue, but the sprite table's name takes
        // the plain 7.
        var number = layout.roomId.ToString("00", CultureInfo.InvariantCulture);
        var roomBundle = SpriteManager.BundleNameOf(layout.roomId);
        build.AddToBundle(roomBundle, $"{RoomLayout.AssetPrefix}{number}.json", Json.Write(layout));
        var table = new { Data = new[] { new { AtlasName = layout.atlas, SpriteNames = roomSprites.ToList() } } };
        build.AddToBundle(roomBundle, $"{SpriteManager.RoomConfigNamePrefix}{layout.roomId}.json", Json.Write(table));

        if (catalogue.Count == 0)
            return;

        var dataBundle = $"ren_room_data_{number}";
        build.AddToBundle(dataBundle, $"Room_Data_{number}.json", Json.Write(new { furnitureData = catalogue }));
    }

    private static void AddLook(FurnitureLayout furniture, RoomSource.Piece piece, int index, string sprite, SourceLine line,
        Func<string, SourceLine, Sprite> find, SortedSet<string> roomSprites, PictureOutline outlines)
    {
        var picture = find(sprite, line);
        roomSprites.Add(sprite);
        // The last shape given for this very look wins, then the last without an index, and only
        // then the outline of the sprite. FindLast gives a default tuple when nothing matches,
        // whose null Shape lets the next choice through.
        var shape = piece.Shapes.FindLast(entry => entry.Index == index).Shape
            ?? piece.Shapes.FindLast(entry => entry.Index == null).Shape
            ?? outlines.Of(picture);
        furniture.looks.Add(new LookLayout { index = index, sprite = sprite, shape = shape });
    }

    // Every member of a group lists all the others, whichever of them named it.
    private static void JoinGroups(RoomSource room)
    {
        var byId = room.Furniture.ToDictionary(piece => piece.Layout.id);
        // Each piece starts in a set of its own, and all the members of a group share one set
        // object.
        var groupOf = byId.Keys.ToDictionary(id => id, id => new SortedSet<int> { id });
        foreach (var piece in room.Furniture)
        {
            foreach (var (member, line) in piece.Group)
            {
                if (!byId.ContainsKey(member))
                    throw line.Error($"Room {room.Layout.roomId} has no piece {member}.");

                // Merges both sets and points every member at the result, so groups chain: if 1
                // names 2 and 3 names 2, all three end up together. Pointing only the two named
                // pieces at it would leave the others with an outdated set.
                var joined = groupOf[piece.Layout.id];
                joined.UnionWith(groupOf[member]);
                foreach (var id in joined)
                    groupOf[id] = joined;
            }
        }

        // A piece that is in no group gets an empty list; the others come in ascending order of
        // id.
        foreach (var piece in room.Furniture)
            piece.Layout.group = [.. groupOf[piece.Layout.id].Where(id => id != piece.Layout.id)];
    }
}
