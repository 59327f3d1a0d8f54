namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>A mole never flies: it is counted at once, and leaves where it stands.</summary>
public sealed class MoleService : ConsistentMatchableServiceBase
{
    public override ElementTypes Type => ElementTypes.Mole;

    public override void DestroyAnimation(GameEntity entity)
    {
        base.DestroyAnimation(entity);
        _services.LevelController.MatchGoal(Type);
        FinishInPlace(entity);
    }
}
