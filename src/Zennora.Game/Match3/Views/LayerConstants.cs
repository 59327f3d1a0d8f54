namespace Zennora.Game.Match3.Views;

/// <summary>The sorting layers of the board, from the back to the front.</summary>
public static class LayerConstants
{
    public const string Default = "Default";
    public const string PowerUp = "PowerUp";
    public const string PowerUpEffect = "PowerUpEfect";
    public const string UI = "UI";
}
