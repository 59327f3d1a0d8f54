namespace Zennora.Game.Match3.Views;

/// <summary>The states that the game adds to <see cref="ItemAnimationsConstants"/>.</summary>
public static class ZNItemAnimationsConstants
{
    /// <summary>Followed by 1, 2 or 3: a cube that the compass has hit.</summary>
    public const string CRACK = "Crack";
}
