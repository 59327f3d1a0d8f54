namespace Zennora.Game.Renovation.Scene;

public sealed class RaycastThrow : Component
{
    /// <summary>Null until the house has been loaded.</summary>
    public static InputChecker? inputChecker { get; set; }
}
