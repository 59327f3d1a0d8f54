using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Machines;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Counts cubes into detonators, and opens their walls.</summary>
public class WallService : BaseService, ICustomGoalTarget
{
    public void InitializeWalls() { }

    public void AddDetonator(GameEntity detonator) { }

    public void AddDetonatorChild(Element element, int x, int y) { }

    public GameEntity GetTargetEntity(GameEntity goalEntity) =>
        throw new InvalidOperationException("No detonator takes this cube.");

    public int RemainingCount(ElementColors color) => -1;

    public virtual void SetDetonatorSptites(ElementColors elementColor, DetonatorView view) { }

    protected virtual void ShowDestroyParticle(BaseItemView view, bool isDetonator) { }
}
