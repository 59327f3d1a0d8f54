using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Turns rockets between across and upright.</summary>
public class RotateRocketService : BaseService
{
    public void OnSubtractMove(int matchCount) { }

    public virtual void SetRocketDirection(GameEntity rocket) { }

    public virtual void SetRocketViewDirection(LineBombView view, Direction direction) { }
}
