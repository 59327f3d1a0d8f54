/*
 * Shows a level's goals as a row of pooled views, each with an icon and either a remaining count
 * or a tick. The constructor builds the row and a factory that parents its views to it; SetGoals
 * then refills the row from the goals it is given, as often as needed.
 */
using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Level.Windows;

/// <summary>A level's goals side by side, each with what is left of it, or a tick.</summary>
public sealed class GoalStrip : IOnNode
{
    private readonly ComponentBasePoolFactory _goalsFactory;

    public GoalStrip(IOnNode parent)
    {
        Node = parent.AddRow("Goals", 40).Node;
        _goalsFactory = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new GoalView()), Node));
    }

    public Node Node { get; }

    public void SetGoals(IEnumerable<LevelGoalInfo> goals)
    {
        // Views from the previous call go back first, otherwise the new goals would be added
        // beside the old ones. An empty sequence therefore leaves no goal on show.
        _goalsFactory.ReleaseAllInstances();
        foreach (var goal in goals)
            _goalsFactory.Get<GoalView>()!.Show(goal);
    }

    private sealed class GoalView : Component
    {
        private readonly Image _icon, _check;
        private readonly Label _count;

        public GoalView()
        {
            new Node("Goal").Sized(160, 210).Add(this);
            _icon = this.AddPicture("Icon", (Sprite?)null).Sized(140).At(0, 30);
            _count = this.AddCaption("Count", 60).OneLine().Across(Anchor.Bottom, 30, 80);
            _check = this.AddPicture("Check", "kit/check").Sized(80).At(Anchor.Bottom, 0, 36);
        }

        /// <summary>
        /// Sets everything that differs between goals, since a pooled view may still carry the last
        /// goal's state.
        /// </summary>
        public void Show(LevelGoalInfo goal)
        {
            (_icon.Sprite, _count.Text) = (goal.SpriteGoal, $"{goal.CountGoal}");
            // A count of 1 still shows the number; 0 or less shows the tick instead, so the two
            // never appear together.
            _check.Node.Active = goal.CountGoal < 1;
            _count.Node.Active = !_check.Node.Active;
        }
    }
}
