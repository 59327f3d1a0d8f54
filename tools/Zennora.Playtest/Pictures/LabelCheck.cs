using System.Text.RegularExpressions;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;

namespace Zennora.Playtest.Pictures;

/// <summary>
/// What a player would see wrong in the words on screen: a bare text key, a letter the font lacks, a cut text, or text that
/// a picture of its own window is drawn over.
/// </summary>
public static partial class LabelCheck
{
    /// <summary>
    /// How far up the tree a picture drawn later may sit and still be a neighbour of the label; one further off belongs to
    /// something else, such as a window over the screen, and may cover it.
    /// </summary>
    private const int NeighbourDepth = 3;

    /// <summary>
    /// Of a letter's size: less of an overlap is the clear margin of a picture, or its edge touching the text, rather than
    /// the picture over it.
    /// </summary>
    private const float Overlap = 0.5f;

    /// <summary>One line for each label that is on screen and wrong: where it is, what is wrong, and its text.</summary>
    public static List<string> Problems()
    {
        List<string> problems = [];
        var shown = Stage.Roots.SelectMany(static root => root.Branch()).Where(static node => node.ActiveInHierarchy).ToList();
        for (var index = 0; index < shown.Count; index++)
        {
            var node = shown[index];
            var block = node.Get<Label>() is { Enabled: true } label ? label.Block
                : node.Get<WorldLabel>() is { Enabled: true } world ? world.Block
                : null;
            if (block == null || block.Text.Length == 0)
                continue;

            var fault = Key().IsMatch(block.Text) ? "shows a key"
                : block.LacksGlyph ? "lacks a glyph"
                : block.IsClipped ? "is clipped"
                : node.Get<Label>() != null && CoverOf(node, block, shown, index) is { } cover ? $"is under {cover.Path}"
                : null;
            if (fault != null)
                problems.Add($"{node.Path} {fault}: \"{block.Text.ReplaceLineEndings(" ")}\"");
        }

        return problems;
    }

    /// <summary>
    /// A picture that its canvas draws after the label, over a good part of its letters, and close to it in the tree. Those
    /// inside the label are its own, a turned one or one around all the letters is left to the eye, and a canvas that sorts
    /// itself is drawn apart. What a clipping view hides of a picture covers nothing, and a label that scrolls in such a
    /// view may pass under what stands over the view.
    /// </summary>
    private static Node? CoverOf(Node labelled, TextBlock block, List<Node> shown, int index)
    {
        var ink = block.Ink;
        if (ink.IsEmpty)
            return null;

        ink = ink.Transform(labelled.LocalToWorld);
        var least = Overlap * block.FittedSize * labelled.WorldScale.Y;
        var canvas = Canvas.Of(labelled);
        var neighbours = labelled;
        for (var up = 0; up < NeighbourDepth && neighbours.Parent != null; up++)
            neighbours = neighbours.Parent;

        for (var later = index + 1; later < shown.Count && shown[later].IsWithin(neighbours); later++)
        {
            var node = shown[later];
            if (node.IsWithin(labelled) || node.Get<Image>() is not { Enabled: true, Sprite: not null } image
                || image.Color.A < 0.5f || Canvas.Of(node) != canvas || IsTurned(node))
                continue;

            var seen = Shown(node);
            var overlap = ink.Intersect(seen);
            if (overlap.Width >= least && overlap.Height >= least && !Encloses(seen, ink) && !ScrollsUnder(labelled, node))
                return node;
        }

        return null;
    }

    // The upright box of a turned picture, such as light rays or a wheel's sector, is far more than it covers.
    private static bool IsTurned(Node node) => Math.Abs(node.LocalToWorld.M12) > 1e-4f * Math.Abs(node.LocalToWorld.M11);

    // A picture around all of the text is a frame or a ring about it, or a veil drawn over it on purpose.
    private static bool Encloses(Rect outer, Rect inner) => outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y
        && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private static Rect Shown(Node node)
    {
        var rect = node.WorldRect;
        for (var above = node.Parent; above != null; above = above.Parent)
            if (above.Get<RectClip>() is { Enabled: true })
                rect = rect.Intersect(above.WorldRect);
        return rect;
    }

    private static bool ScrollsUnder(Node labelled, Node cover)
    {
        for (var above = labelled.Parent; above != null; above = above.Parent)
        {
            if (above.Get<RectClip>() is { Enabled: true })
                return true;
            if (cover.IsWithin(above))
                return false;
        }

        return false;
    }

    // The forms of the keys in content/texts, and of the story's generated ones.
    [GeneratedRegex(@"^([A-Z][A-Z0-9]*(_[A-Z0-9]+)+|(Scen|QDesc|Diary|Tmpl|Othr|Renovation):\S+)$")]
    private static partial Regex Key();
}
