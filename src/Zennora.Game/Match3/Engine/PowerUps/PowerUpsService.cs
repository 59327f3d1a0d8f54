using System.Collections;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>What compasses and combinations do to the board.</summary>
public class PowerUpsService : BaseService
{
    /// <summary>Pulls a cube into the one that becomes the power-up.</summary>
    public virtual void MatchPowerUpCubesAnimation(BaseItemView view, Vector2 target, Action onComplete) =>
        view.Node.TweenPosition(target, 0.2f).Ease(Ease.InBack).OnComplete(onComplete);

    /// <summary>Plays the compass that super cubes make. Ending the merge and unlocking the board are its to do.</summary>
    public virtual IEnumerator ReplaceGraduationOfInteractiveEntities(BaseItemView view, GameEntity compass)
    {
        yield break;
    }
}
