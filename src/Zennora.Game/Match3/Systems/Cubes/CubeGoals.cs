using Zennora.Game.Match3.Engine.Levels;

namespace Zennora.Game.Match3.Systems.Cubes;

/// <summary>What becomes of a cube that has been cleared, whichever way that was.</summary>
internal static class CubeGoals
{
    extension(ServicesContext services)
    {
        /// <summary>Sends it to the goal panel while that needs its colour, and else to a detonator.</summary>
        public void FlyToGoal(GameEntity cube) =>
            services.GoalService.GoalComplete(cube, services.Match2Finalization.ViewHud?.ListTarget.Find(
                goal => goal.LevelGoalInfo.Color == cube.color.Value && goal.LevelGoalInfo.CountGoalInstant > 0));

        /// <summary>For a cube that flies nowhere.</summary>
        public void ScoreCube(GameEntity cube)
        {
            services.LevelController.AddCountStars(TypeStar.RegularElement, ElementTypes.Cell);
            services.LevelController.MatchGoal(cube.color.Value);
        }
    }
}
