namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>The halves of a rocket, for each way that it can lie.</summary>
public sealed class RotationPartComponent : Component
{
    public required Node HContainer { get; init; }
    public required Node VContainer { get; init; }
    public required Node TopPart { get; init; }
    public required Node BottomPart { get; init; }
    public required Node LeftPart { get; init; }
    public required Node RightPart { get; init; }
}
