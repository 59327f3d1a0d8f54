namespace Zennora.Game.UI.Components;

/// <summary>Turns its node counter-clockwise, by 20 degrees a second times <paramref name="coef"/>.</summary>
public sealed class Rotator(float coef) : Component
{
    protected override void OnUpdate() => Node.LocalAngle = Maths.Repeat(Node.LocalAngle + 20 * coef * Clock.Delta, 360);
}
