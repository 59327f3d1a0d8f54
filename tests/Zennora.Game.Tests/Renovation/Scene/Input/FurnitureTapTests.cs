/*
 * Finds where each piece of furniture can really be seen, from the pixels of its picture, and
 * checks that picking there returns that piece. `SeenPoints` lays a grid over the picture and
 * keeps the points that are opaque and uncovered. `Clearance` then ranks them to find the middle
 * of what is seen, and `RaycastThrow.PickAt` is asked about that point. Drawing order is worked
 * out here by `DrawnBefore`, apart from the picking it is compared with.
 */
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene.Input;

/// <summary>Every piece of every room, in every look, answers a tap where it is seen.</summary>
public sealed class FurnitureTapTests : HouseFixture
{
    /// <summary>
    /// Points along each side of the grid, so 28 × 28 = 784 a picture.
    /// </summary>
    private const int Samples = 28;

    /// <summary>
    /// Pixels by texture, read back once and kept, because `Opaque` is asked about the same
    /// textures for many points.
    /// </summary>
    private readonly Dictionary<Texture, byte[]> _pixels = [];

    public FurnitureTapTests() => Start();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheMiddleOfWhatIsSeenOfEachPiecePicksThatPiece(int look)
    {
        var pieces = House.GetAllRooms().SelectMany(room => room.Room.ObjectData.allFurniture).ToList();
        // All pieces change before any is checked, since a neighbour's new picture may cover more
        // or less.
        foreach (var piece in pieces)
            piece.Furniture.ApplyRenovation(look, 0);
        Step(2);

        // Faults are gathered and reported together, so one bad piece does not hide the others.
        var faults = new List<string>();
        foreach (var piece in pieces)
        {
            var name = $"room {piece.FurnitureObjectData.roomId} {piece.Node.Name} look {look}";
            var seen = SeenPoints(piece, pieces);
            if (seen.Count == 0)
            {
                faults.Add($"{name} is nowhere seen");
                continue;
            }

            var target = seen[seen.Keys.MaxBy(cell => Clearance(cell, seen))];
            if (RaycastThrow.PickAt(target) is not FurnitureGameObject picked || picked != piece)
                faults.Add($"{name} at {target} picks {(RaycastThrow.PickAt(target) as Component)?.Node.Name ?? "nothing"}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheSideTablesTopIsTheSideTablesAndNotTheCurtainsBehindIt()
    {
        var table = House.GetFurnitureObject(1, 11)!;
        var picture = table.Node.Find(RoomTemplates.PictureName)!;
        // A fifth of the height below the top: for a picture from 0 to 2 that is 1.6.
        var bounds = picture.Require<SpriteRenderer>().Sprite!.Bounds;

        // Just under the top of its picture, where the things on it stand.
        var top = Vector2.Transform(new Vector2(bounds.Center.X, bounds.Max.Y - bounds.Height * 0.2f), picture.LocalToWorld);
        Assert.Same(table, RaycastThrow.PickAt(top));
    }

    // The points of a grid over the piece's picture that are opaque and that no piece drawn before it covers.
    private Dictionary<(int I, int J), Vector2> SeenPoints(FurnitureGameObject piece, List<FurnitureGameObject> all)
    {
        var seen = new Dictionary<(int I, int J), Vector2>();
        var picture = piece.Node.Find(RoomTemplates.PictureName)!;
        // Without a sprite nothing is seen, and the caller reports the piece as such.
        if (picture.Require<SpriteRenderer>().Sprite is not { } sprite)
            return seen;

        var inFront = all.Where(other => other != piece && DrawnBefore(other, piece)).ToList();
        var bounds = sprite.Bounds;
        for (var i = 0; i < Samples; i++)
        {
            for (var j = 0; j < Samples; j++)
            {
                // The half puts each point in the middle of its cell, from 0.5 / 28 to 27.5 / 28,
                // so none lies on the picture's edge.
                var local = bounds.Min + bounds.Size * new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples);
                var world = Vector2.Transform(local, picture.LocalToWorld);
                if (Opaque(piece, world) && !inFront.Any(other => Opaque(other, world)))
                    seen[(i, j)] = world;
            }
        }

        return seen;
    }

    // The middle of what is seen is the point of it farthest from anything not seen, the picture's edge included.
    private static float Clearance((int I, int J) cell, Dictionary<(int I, int J), Vector2> seen)
    {
        // Steps to the first cell outside the grid: 1 for a cell in column 0, 14 for cell (13,
        // 13).
        var edge = Math.Min(Math.Min(cell.I + 1, cell.J + 1), Math.Min(Samples - cell.I, Samples - cell.J));
        var nearest = (float)(edge * edge);
        for (var i = 0; i < Samples; i++)
            for (var j = 0; j < Samples; j++)
                if (!seen.ContainsKey((i, j)))
                    nearest = Math.Min(nearest, (i - cell.I) * (i - cell.I) + (j - cell.J) * (j - cell.J));
        // The distance stays squared, which ranks the cells the same: a hidden cell 3 across and 4
        // up gives 25.
        return nearest;
    }

    /// <summary>
    /// Higher depth is in front; at equal depth the lower Z is.
    /// </summary>
    private static bool DrawnBefore(FurnitureGameObject one, FurnitureGameObject other) =>
        one.GetDepth() > other.GetDepth() || one.GetDepth() == other.GetDepth() && one.Node.Z < other.Node.Z;

    private bool Opaque(FurnitureGameObject piece, Vector2 world)
    {
        var picture = piece.Node.Find(RoomTemplates.PictureName)!;
        // A disabled renderer, or a picture whose transform cannot be inverted, covers nothing.
        if (picture.Require<SpriteRenderer>() is not { Sprite: { } sprite, Enabled: true } || !Matrix3x2.Invert(picture.LocalToWorld, out var toLocal))
            return false;

        var local = Vector2.Transform(world, toLocal);
        var bounds = sprite.Bounds;
        if (!bounds.Contains(local))
            return false;

        var part = (local - bounds.Min) / bounds.Size;
        var texture = sprite.Texture;
        if (!_pixels.TryGetValue(texture, out var pixels))
            _pixels[texture] = pixels = texture.ReadPixels();
        var x = Math.Clamp((int)(sprite.Region.X + part.X * sprite.Region.Width), 0, texture.Width - 1);
        // Bounds count upwards but texture rows downwards, hence `1 - part.Y`: the top of the
        // picture falls on the region's first row. The clamp catches a point exactly on the far
        // edge, which would land one past the last pixel.
        var y = Math.Clamp((int)(sprite.Region.Y + (1 - part.Y) * sprite.Region.Height), 0, texture.Height - 1);
        // Four bytes a pixel with alpha last. In a texture 100 wide, pixel (3, 2) has its alpha at
        // 203 × 4 + 3 = 815. Fainter pixels, up to 128, count as see-through.
        return pixels[(y * texture.Width + x) * 4 + 3] > 128;
    }
}
