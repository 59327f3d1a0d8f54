namespace Zennora.Platform.Text;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>What becomes of text that does not fit its box even at its least size.</summary>
public enum TextOverflow
{
    /// <summary>It is cut, and ends in three dots.</summary>
    Ellipsis,

    /// <summary>It runs out of the box, where a mask may clip it.</summary>
    Spill,
}
