using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Match3.Views.Hud;

/// <summary>One slot of <see cref="HUDController"/>.</summary>
public sealed class Goals(Image image, Label text) : Component
{
    public Image Image => image;

    public Label Text => text;
}

/// <summary>A bare display of goals and moves, for a puzzle scene without the game's own HUD.</summary>
public sealed class HUDController(Label levelGoals, Label countMoves, IReadOnlyList<Goals> listGoals) : Component
{
    /// <summary>The first report fills and shows the slots; later ones change only the numbers.</summary>
    public void CreateLevelGoal(List<LevelGoalInfo> goals)
    {
        foreach (var (slot, goal) in listGoals.Zip(goals))
        {
            slot.Image.Sprite = goal.SpriteGoal;
            slot.Node.Active = true;
        }

        UpdateLevelGoal(goals);
        Match2Events.OnUpdateLevelGoal -= CreateLevelGoal;
        Match2Events.OnUpdateLevelGoal += UpdateLevelGoal;
    }

    public void UpdateLevelGoal(List<LevelGoalInfo> goals)
    {
        foreach (var (slot, goal) in listGoals.Zip(goals))
            slot.Text.Text = $"{goal.CountGoal}";
    }

    public void EditGoals(int count) => levelGoals.Text = $"Level goals: {count}";

    public void EditCountMoves(int count) => countMoves.Text = $"Count moves: {count}";

    protected override void OnCreate()
    {
        Match2Events.OnEditCountMoves += EditCountMoves;
        Match2Events.OnUpdateLevelGoal += CreateLevelGoal;
    }

    protected override void OnDestroy()
    {
        Match2Events.OnEditCountMoves -= EditCountMoves;
        Match2Events.OnUpdateLevelGoal -= CreateLevelGoal;
        Match2Events.OnUpdateLevelGoal -= UpdateLevelGoal;
    }
}
