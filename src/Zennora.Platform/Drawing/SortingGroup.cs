namespace Zennora.Platform.Drawing;

/// <summary>Gives its whole branch one place in the drawing order. Inside it, the members sort and mask only each other.</summary>
public sealed class SortingGroup : Drawable
{
    /// <summary>A group has no picture of its own.</summary>
    public override void Draw(DrawList list) { }
}
