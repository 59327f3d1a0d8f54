/*
 * Registers a builder for each room template and builds the room's node tree from its layout
 * record. Build by name finds the layout in the loaded bundle and hands it to Build by layout,
 * which adds the fixed pictures, then the furniture, then the links between grouped pieces, and
 * last the RoomGameObject that initialises them. For each piece, BuildFurniture makes the picture,
 * the tap shapes and the data objects, and AddStates makes the animator states that Renovation
 * plays by name. State names and the order of colliders must therefore agree with what Renovation
 * expects.
 */
using System.Globalization;
using Zennora.Game.Content;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>
/// The templates "Room_NN": each builds its room from the layout that the content builder put into the room's bundle, so
/// a room is found only while that bundle is loaded.
/// </summary>
public static class RoomTemplates
{
    public const string PictureName = "Picture";
    public const string ShapeName = "Shape";
    public const string PopState = "Pop_";

    /// <summary>
    /// Only registers the builders; a layout is read when a template is asked for, as its bundle
    /// may not be loaded yet.
    /// </summary>
    public static void Register()
    {
        foreach (var name in Enum.GetValues<PrefabName>())
        {
            var text = name.ToString();
            // Names such as "Room_Data_05" belong to furniture catalogues, not to rooms that can
            // be built.
            if (text.StartsWith(BuildingLogic.RoomPrefabNamePrefix, StringComparison.Ordinal) && !text.StartsWith("Room_Data_", StringComparison.Ordinal))
                name.Register(() => Build(text));
        }
    }

    /// <summary>An empty room, with an error, when the bundle has no layout.</summary>
    public static RoomGameObject Build(string templateName)
    {
        // "Room_07" gives the text "07" and the id 7. The text keeps its leading zero because the
        // asset is called "Layout_07". A name that does not end in a number makes the parse throw.
        var idText = templateName.Split('_')[^1];
        var roomId = int.Parse(idText, CultureInfo.InvariantCulture);
        var bundle = Context.Managers.ContentManager.ContentStorage.GetBundle(SpriteManager.BundleNameOf(roomId));
        if (bundle?.LoadRecord<RoomLayout>(RoomLayout.AssetPrefix + idText) is { } layout)
            return Build(layout, templateName);

        Log.Error(Channel.Renovation, $"[RoomTemplates] No layout for {templateName}");
        return new Node(templateName).Add(new RoomGameObject(new RoomObjectData { roomId = roomId }));
    }

    public static RoomGameObject Build(RoomLayout layout, string? name = null)
    {
        var root = new Node(name ?? BuildingLogic.RoomPrefabNamePrefix + layout.roomId.ToString("00", CultureInfo.InvariantCulture))
        {
            LocalPosition = layout.position,
        };

        // The renderers come back in the order of layout.pictures, and the choice of walls below
        // pairs the two lists by index.
        var pictures = AddPictures(root, layout.pictures);

        // Furniture ids must be unique within a layout, or ToDictionary throws. All pieces are
        // built before any group is filled, since a piece may name one that comes later in the
        // list.
        var pieces = layout.furniture.ToDictionary(furniture => furniture.id, furniture => BuildFurniture(root, layout, furniture));
        foreach (var furniture in layout.furniture)
        {
            var group = pieces[furniture.id].Group;
            // Links go one way: if piece 3 lists 4, only the group of 3 gains a member, so 4 has
            // to list 3 as well. Ids that are not in this room are skipped.
            foreach (var member in furniture.group)
                if (pieces.TryGetValue(member, out var other))
                    group.GetGroup().Add(other.Piece);
        }

        var data = new RoomObjectData
        {
            roomId = layout.roomId,
            allFurniture = [.. pieces.Values.Select(piece => piece.Piece)],
            walls = [.. pictures.Where((_, index) => layout.pictures[index].walls)],
        };
        // Added last because creating the component runs InitRoom, which initialises each piece in
        // allFurniture; pieces, groups and animator states must be ready by then.
        return root.Add(new RoomGameObject(data));
    }

    /// <summary>Pictures that never change, such as floors and walls, or the garden around the house.</summary>
    public static List<SpriteRenderer> AddPictures(Node parent, List<PictureLayout> pictures)
    {
        var renderers = new List<SpriteRenderer>(pictures.Count);
        foreach (var picture in pictures)
        {
            var node = new Node(picture.name, parent) { LocalPosition = picture.position, LocalZ = picture.z };
            renderers.Add(node.Add(new SpriteRenderer { Sprite = Art.Get(picture.sprite), SortingOrder = picture.order }));
        }

        return renderers;
    }

    private static (FurnitureGameObject Piece, RenovationGroup Group) BuildFurniture(Node room, RoomLayout layout, FurnitureLayout furniture)
    {
        var node = new Node(furniture.name, room) { LocalPosition = furniture.position, LocalZ = furniture.z };
        var picture = new Node(PictureName, node).Add(new SpriteRenderer { SortingOrder = furniture.order });
        // The shapes sit on a node of their own, in the layer for units, apart from the picture
        // that the pop animation scales.
        var shapeNode = new Node(ShapeName, node) { Layer = RaycastThrow.UnitLayer };
        // Renovation picks a collider by its position, so the shapes are added in index order.
        // Looks listed as 2, 0, 1 end up as colliders 0, 1, 2; the indices have to start at 0 and
        // have no gaps for this to match.
        var looks = furniture.looks.OrderBy(look => look.index).ToList();
        foreach (var look in looks)
            shapeNode.Add(new PolygonCollider { Points = look.shape });

        var animator = node.Add(new Animator { DefaultState = null });
        // Stays empty if the layout has no look with index 0.
        var broken = looks.Find(look => look.index == 0)?.sprite ?? "";
        var objectData = new FurnitureObjectData
        {
            furnitureAnimator = animator,
            collider = shapeNode.Get<PolygonCollider>(),
            id = furniture.id,
            roomId = layout.roomId,
            animatedRenovation = furniture.animated,
            sprites = [picture],
            renderersData = [new RendererData(picture, broken)],
            renovationType = furniture.sound,
            enabledClick = furniture.click,
            enabledHold = furniture.hold,
        };

        // Each node entry must hold two numbers, the room id and then the node id.
        var waypoints = new FurnitureWaypointsData
        {
            waypoints = [.. furniture.waypoints.Select(entry => new FurnitureWaypoints
            {
                renovationIndex = entry.index,
                setPointsActive = entry.active,
                waypointsData = [.. entry.nodes.Select(pair => new WaypointNodeData { roomId = pair[0], nodeId = pair[1], waypointType = WaypointType.Ground })],
            })],
        };

        // The piece keeps this group while it is still empty; Build fills the same instance once
        // all the pieces exist.
        var group = new RenovationGroup();
        var piece = node.Add(new FurnitureGameObject(objectData, waypoints, group));
        AddStates(animator, piece, picture.Node, looks);
        return (piece, group);
    }

    // Each state shows its look at once; the first renovation of a variant pops it.
    private static void AddStates(Animator animator, FurnitureGameObject piece, Node picture, List<LookLayout> looks)
    {
        // Start of the text given to LoadSprite: the node to change, then the separator, with the
        // sprite's short name to follow.
        var change = PictureName + FurnitureGameObject.RenderSpriteSeparator;
        animator.Add(Renovation.RenovateDisabledState).OnEnter(() => piece.LoadSprite(change));
        foreach (var look in looks)
        {
            // States are made for level 0, so look 2 becomes "Renovate_2".
            var state = Renovation.GetStateName(look.index, 0);
            animator.Add(state).OnEnter(() => piece.LoadSprite(change + look.sprite));
            // The broken look has no pop.
            if (look.index < 1)
                continue;

            var pop = PopState + look.index.ToString(CultureInfo.InvariantCulture);
            // Half a second of squash and stretch: 1.12 by 0.88 at 0.15 seconds, 0.94 by 1.06 at
            // 0.32, and back to normal size at 0.5.
            animator.Add(pop, 0.5f).Scale(picture, 1, (0.15f, 1.12f, 0.88f), (0.32f, 0.94f, 1.06f), (0.5f, 1));
            // With the trigger set, "Renovate_2" shows its sprite on entry and then goes on to
            // "Pop_2"; without it the piece just stays in the still state.
            animator.When(Furniture.RenovateAnimationTrigger, pop, from: state);
        }
    }
}
