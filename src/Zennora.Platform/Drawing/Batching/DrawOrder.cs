/*
 * Each Draw rebuilds one flat list from the scene trees, sorts it once, then walks it for each
 * camera, lowest depth first. A sorting group is itself an entry in that list, and its Id is the
 * group number its members carry. DrawGroup follows those numbers recursively, so a group's
 * contents come out together at the group's own place.
 */
using System.Runtime.InteropServices;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.Drawing.Batching;

/// <summary>Sorts what is active by layer, order, depth and place in the tree, and draws it through each camera in turn.</summary>
internal sealed class DrawOrder
{
    private const int Ungrouped = -1;

    private readonly List<Entry> _entries = [];
    private readonly List<(SpriteMask Mask, int Group)> _masks = [];
    private readonly List<Camera> _cameras = [];

    // Sorted by group first, each group's members lie together; this is where they begin.
    private readonly Dictionary<int, int> _firstMember = [];

    public void Draw(DrawList list)
    {
        Gather();
        foreach (var camera in _cameras)
        {
            if (camera.Background is { } background)
                list.Clear(background);
            list.LookThrough(camera.WorldToScreenMatrix);
            DrawGroup(Ungrouped, camera, list);
        }
    }

    private void Gather()
    {
        _entries.Clear();
        _masks.Clear();
        _cameras.Clear();
        _firstMember.Clear();

        for (var i = 0; i < Stage.Scenes.Count; i++)
            Gather(Stage.Scenes[i].RootList, Ungrouped, 0);
        Gather(Stage.Lasting.RootList, Ungrouped, 0);

        // Ids are given before the sort and travel with their entries, so members still find their
        // group afterwards. TryAdd keeps just the first index of each group.
        CollectionsMarshal.AsSpan(_entries).Sort();
        for (var i = 0; i < _entries.Count; i++)
            _firstMember.TryAdd(_entries[i].Group, i);
    }

    private void Gather(IReadOnlyList<Node> nodes, int group, float z)
    {
        for (var i = 0; i < nodes.Count; i++)
            if (nodes[i].ActiveInHierarchy)
                Gather(nodes[i], group, z + nodes[i].LocalZ);
    }

    private void Gather(Node node, int group, float z)
    {
        if (node.Get<SortingGroup>() is { IsActiveAndEnabled: true } own)
        {
            Enter(own, group, z);
            // Equals the Id that Enter just gave the group, so the node's other drawables and its
            // children become its members.
            group = _entries.Count - 1;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // An enabled group already has its entry from above; a disabled one gets none, and
                // its members stay in the enclosing group.
                case SortingGroup or { IsActiveAndEnabled: false }:
                    break;
                case SpriteMask mask:
                    _masks.Add((mask, group));
                    break;
                case Drawable drawable:
                    Enter(drawable, group, z);
                    break;
                case Camera camera:
                    Enter(camera);
                    break;
            }
        }

        Gather(node.Children, group, z);
    }

    private void Enter(Drawable drawable, int group, float z) =>
        _entries.Add(new Entry(drawable, group, SortingLayers.Key(drawable.SortingLayer, drawable.SortingOrder), z, _entries.Count));

    private void Enter(Camera camera)
    {
        // Cameras of equal depth keep the order they were met in. With 0 and 2 present, 1 goes
        // between them.
        var place = _cameras.Count;
        while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
            place--;
        _cameras.Insert(place, camera);
    }

    private void DrawGroup(int group, Camera camera, DrawList list)
    {
        if (!_firstMember.TryGetValue(group, out var first))
            return;

        for (var i = first; i < _entries.Count && _entries[i].Group == group; i++)
        {
            var entry = _entries[i];
            if (entry.Drawable is SortingGroup)
                DrawGroup(entry.Id, camera, list);
            else if (entry.Drawable.IsSeenBy(camera))
                Draw(entry, list);
        }
    }

    private void Draw(in Entry entry, DrawList list)
    {
        if (entry.Drawable is not Renderer { IsMasked: true })
        {
            Draw(entry.Drawable, list);
            return;
        }

        // Drawn once for each mask of the same group that reaches its key: two such masks draw it
        // twice, none leaves it undrawn.
        foreach (var (mask, group) in _masks)
        {
            if (group != entry.Group || !mask.Reaches(entry.Key))
                continue;

            mask.Apply(list);
            Draw(entry.Drawable, list);
        }
    }

    private static void Draw(Drawable drawable, DrawList list)
    {
        try
        {
            drawable.Draw(list);
        }
        catch (Exception exception)
        {
            EngineLog.ErrorOnce($"'{drawable.Node.Path}' cannot be drawn: {exception}");
        }

        // Reached after a failure too, so that no clip carries over to the next drawable.
        list.Unclip();
    }

    private readonly record struct Entry(Drawable Drawable, int Group, long Key, float Z, int Id) : IComparable<Entry>
    {
        /// <summary>
        /// Z is negated so that greater z is drawn first, beneath: 5 compares as -5, before 0. Id
        /// settles ties in tree order, since Sort is not stable.
        /// </summary>
        public int CompareTo(Entry other) => (Group, Key, -Z, Id).CompareTo((other.Group, other.Key, -other.Z, other.Id));
    }
}
