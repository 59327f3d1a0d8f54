/*
 * Answers the ForceDestroy mark on coloured cubes by logging each one and then either flying it to
 * its goal or scoring and hiding it. CubeDestroySystem passes over cubes with this mark, so the
 * score is counted here instead.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Cubes;

/// <summary>Scores and hides a cube that a power-up removes by force. Taking it off the board is left to that power-up.</summary>
public sealed class CubeOnlyDestroyAnimation(Contexts contexts, ServicesContext services)
    : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ForceDestroy.Added;

    protected override bool Filter(GameEntity entity) => entity is { isForceDestroy: true, hasColor: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var cube in entities)
        {
            var color = cube.color.Value;
            Log.Info(Match2Channel.MechanicsSystem, cube.hasItemPosition
                ? $"CubeDestroySystem  position -> {cube.itemPosition.Value} color {color}"
                : $"CubeDestroySystem - > {color}");

            if (services.GoalService.HasGoal(color))
                services.FlyToGoal(cube);
            else
                Hide(cube);
        }
    }

    private void Hide(GameEntity cube)
    {
        services.ScoreCube(cube);
        var view = services.ItemViews.Pool.Get<BaseItemView>(cube);
        // This hides the view and leaves the entity its cell and colour; the effect still takes
        // its place from the view.
        view.SetActiveView(false);
        services.PowerUpFXService.PlayColorFx(view.Position, TypeParticle.CubeDestroy, cube.color.Value);
    }
}
