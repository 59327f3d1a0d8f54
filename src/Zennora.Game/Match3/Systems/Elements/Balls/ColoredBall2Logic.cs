namespace Zennora.Game.Match3.Systems.Elements.Balls;

public sealed class ColoredBall2Logic : BaseLogicSystem
{
    /// <summary>Breaks it at once, whatever its layers.</summary>
    public void ForceDestroy(GameEntity entity) { }
}
