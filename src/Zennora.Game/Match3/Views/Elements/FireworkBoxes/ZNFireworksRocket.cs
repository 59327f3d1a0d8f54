namespace Zennora.Game.Match3.Views.Elements.FireworkBoxes;

/// <summary>A firework that stays in the state that its template gave it.</summary>
public sealed class ZNFireworksRocket : FireworksRotationComponent
{
    public override string? Animation { set { } }
}
