using System.Collections;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>For elements whose layers grow back unless they are hit on moves in a row.</summary>
public abstract class ConsistentMatchableServiceBase : BaseService
{
    public virtual void DestroyAnimation(GameEntity entity) { }

    protected virtual IEnumerator ValidateSkinTask(GameEntity entity, GradationElementBaseView view)
    {
        yield break;
    }

    protected virtual IEnumerator DestroyAnimationTask(GameEntity entity, float animationLength)
    {
        yield break;
    }
}
