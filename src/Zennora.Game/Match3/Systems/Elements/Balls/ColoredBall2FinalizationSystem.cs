/*
 * Ends a shell once its layers are used up: a hit that leaves a count above 0 needs nothing more
 * here, and any other hands the shell to ColoredBall2Logic, whose task breaks it.
 */
namespace Zennora.Game.Match3.Systems.Elements.Balls;

/// <summary>Unlike most layered elements, a shell breaks at a count of 0.</summary>
public sealed class ColoredBall2FinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.ColoredBall2)
{
    private readonly ColoredBall2Logic _coloredBall2Logic = BaseLogicSystem.Create<ColoredBall2Logic>(contexts, services);

    protected override void OnHit(GameEntity shell)
    {
        // The exact count still matters afterwards: at 0 the logic leaves a plain ball in the
        // cell, while at -1 it counts the inner ball as destroyed too.
        if (shell.gradation.RemainingCount > 0)
            return;

        shell.isMovable = true;
        shell.ReplaceCollisionAnimation(TypeCollision.none);
        ExecuteTask(_coloredBall2Logic.DestroyAnimation(shell));
    }
}
