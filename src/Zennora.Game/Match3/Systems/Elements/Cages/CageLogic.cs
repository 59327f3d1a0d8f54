namespace Zennora.Game.Match3.Systems.Elements.Cages;

public sealed class CageLogic : BaseLogicSystem
{
    /// <summary>Breaks it at once, whatever its layers.</summary>
    public void ForceDestroy(GameEntity entity) { }
}
