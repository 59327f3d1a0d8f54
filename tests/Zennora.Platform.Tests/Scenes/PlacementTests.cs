/*
 * Checks where nodes end up: random poses for reparenting, exact rectangles for anchors, and the
 * order of siblings. The random test needs no engine or scene, since Posed builds loose nodes from
 * generated values.
 */
using CsCheck;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.Tests.Scenes;

public sealed class PlacementTests
{
    /// <summary>
    /// Scales are uniform and at least 0.5. A zero scale could not be undone under a new parent,
    /// and an uneven one combined with rotation would skew the node beyond what position, scale and
    /// angle can express.
    /// </summary>
    private static readonly Gen<(Vector2 Position, float Scale, float Angle)> Poses =
        Gen.Select(Gen.Float[-50, 50], Gen.Float[-50, 50], Gen.Float[0.5f, 2], Gen.Float[-360, 360])
            .Select((x, y, scale, angle) => (new Vector2(x, y), scale, angle));

    [Fact]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPlace() => Gen.Select(Poses, Poses, Poses).Sample((first, second, own) =>
    {
        var (from, to) = (Posed(first), Posed(second));
        var node = Posed(own, from);
        // Follows a corner instead of the origin, so that a wrong scale or angle shows up as well
        // as a wrong position.
        var corner = node.ToWorld(Vector2.One);

        node.SetParent(to, keepWorld: true);
        Assert.True(Vector2.Distance(corner, node.ToWorld(Vector2.One)) < 0.01f);

        var local = node.LocalPosition;
        node.SetParent(from);
        Assert.True(Vector2.Distance(from.ToWorld(local), node.Position) < 0.01f);
    });

    [Fact]
    public void AnchoredRectanglesFollowTheirParentsSizeAtOnce()
    {
        var parent = new Node("parent") { Size = new Vector2(200, 100), Pivot = Vector2.Zero };
        var stretched = new Node("stretched", parent) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        // Offsets are added to the anchored corners: (0, 0) + (10, 20) and (200, 100) + (-30, -40)
        // span (10, 20) to (170, 60), a size of 160 by 40. The corner node ends at (170, 60) and
        // so begins at (162, 52).
        stretched.SetOffsets(new Vector2(10, 20), new Vector2(-30, -40));
        var corner = new Node("corner", stretched) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One };
        corner.Size = new Vector2(8);
        Assert.Equal(new Rect(10, 20, 160, 40), stretched.WorldRect);
        Assert.Equal(new Rect(162, 52, 8, 8), corner.WorldRect);

        parent.Size = new Vector2(400, 200);
        Assert.Equal(new Rect(362, 152, 8, 8), corner.WorldRect);

        stretched.SetParent(new Node("small") { Size = new Vector2(50) }, keepWorld: true);
        Assert.Equal(new Rect(10, 20, 360, 140), stretched.WorldRect);
    }

    [Fact]
    public void SiblingsKeepAnOrderAndATreeHasNoLoops()
    {
        var root = new Node("root");
        var (a, b, c) = (new Node("a", root), new Node("b", root), new Node("c", root));
        // The front is the end of the child list: a, b, c becomes b, c, a and then c, b, a.
        a.BringToFront();
        c.SendToBack();
        Assert.Equal([c, b, a], root.Children);
        Assert.Throws<InvalidOperationException>(() => root.SetParent(b));
    }

    private static Node Posed((Vector2 Position, float Scale, float Angle) pose, Node? parent = null) =>
        new("node", parent) { LocalPosition = pose.Position, LocalScale = new Vector2(pose.Scale), LocalAngle = pose.Angle };
}
