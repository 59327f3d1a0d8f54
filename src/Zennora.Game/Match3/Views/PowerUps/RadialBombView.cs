/*
 * Switches an optional node of sparks on and off along with the view.
 */
namespace Zennora.Game.Match3.Views.PowerUps;

public class RadialBombView : BasePowerUpView
{
    public Node? Sparks { get; init; }

    public override void SetActiveView(bool active)
    {
        base.SetActiveView(active);
        Sparks?.Active = active;
    }
}
