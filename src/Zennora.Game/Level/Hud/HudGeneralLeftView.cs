using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Views.Hud;

namespace Zennora.Game.Level.Hud;

/// <summary>The panel beside the board, with the moves and the goals. It shares its node with the <see cref="ViewHud"/>.</summary>
public sealed class HudGeneralLeftView : Component
{
    private const float GoalWidth = 168, GoalHeight = 200;

    private readonly List<HudGeneralGoalItemView> _goalItems = [];
    private readonly Label _moves;
    private readonly Node _goals;

    public HudGeneralLeftView(Node panel)
    {
        panel.Add(this);
        panel.AddFrame();
        panel.AddText("MovesTitle", 48).Localized("TXT_MOVES").Across(Anchor.Top, -96, 72, 40);
        MovesCounter = panel.AddPlate("Moves", Tone.Teal).Sized(280, 184).At(Anchor.Top, 0, -232).Node;
        _moves = MovesCounter.AddCaption("Count", 128, Tone.Teal).OneLine().Stretched(new Insets(16, 12, 16, 0));
        panel.AddText("GoalsTitle", 48).Localized("TITLE_GOALS").Across(Anchor.Top, -392, 72, 40);
        _goals = panel.AddInset("Goals").Pin(Anchor.Top, 0, -440).Node;
    }

    public Node MovesCounter { get; }

    public void SetMoves(int value) => _moves.Text = $"{value}";

    public void OnDebugScoreClick() { }

    protected override void OnStart()
    {
        SetMoves(Match2Events.CountMove);
        CreateLevelGoal(Match2Events.LevelGoal);
        Match2Events.OnEditCountMoves += SetMoves;
        Match2Events.OnUpdateLevelGoal += OnGoalChange;
    }

    protected override void OnDestroy()
    {
        Match2Events.OnEditCountMoves -= SetMoves;
        Match2Events.OnUpdateLevelGoal -= OnGoalChange;
    }

    // Two in a row, and one that is left over in the middle.
    private void CreateLevelGoal(List<LevelGoalInfo> goals)
    {
        _goals.Sized(2 * GoalWidth + 24, (goals.Count + 1) / 2 * GoalHeight + 36);
        Node.Sized(Node.Size.X, _goals.Size.Y + 510);
        foreach (var (index, goal) in goals.Index())
        {
            var x = index == goals.Count - 1 && index % 2 == 0 ? 0 : (index % 2 - 0.5f) * GoalWidth;
            var item = new HudGeneralGoalItemView(_goals.AddNode($"Goal{index}").At(Anchor.Top, x, -90 - index / 2 * GoalHeight));
            item.SetIcon(goal.SpriteGoal);
            item.SetCount(goal.CountGoal);
            Node.Require<ViewHud>().ListTarget.Add(new GoalInfo(goal, item.Node));
            _goalItems.Add(item);
        }
    }

    private void OnGoalChange(List<LevelGoalInfo> goals)
    {
        foreach (var (item, goal) in _goalItems.Zip(goals))
            item.SetCount(goal.CountGoal);
    }
}
