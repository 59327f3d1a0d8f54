namespace Zennora.Game.Level.Hud.Panel;

/// <summary>The goals, two in a row, and one that is left over in the middle. It grows with them.</summary>
public sealed class HudGeneralGoalComponent : Component
{
    private const float GoalWidth = 164, GoalHeight = 192;

    private readonly ComponentBasePoolFactory _pool;

    public HudGeneralGoalComponent(Node node)
    {
        node.Add(this);
        _pool = node.Add(new ComponentBasePoolFactory(Template.Of(() => new HudGeneralGoalItemView()), node));
    }

    /// <summary>In the order of the level's goals.</summary>
    public List<HudGeneralGoalItemView> Collection { get; } = [];

    public HudGeneralGoalItemView AddItem()
    {
        Collection.Add(_pool.Get<HudGeneralGoalItemView>()!.Named($"Goal{Collection.Count}"));
        Node.Sized(2 * GoalWidth + 20, (Collection.Count + 1) / 2 * GoalHeight + 30);
        foreach (var (index, item) in Collection.Index())
        {
            var isAlone = index == Collection.Count - 1 && index % 2 == 0;
            item.At(Anchor.Top, isAlone ? 0 : (index % 2 - 0.5f) * GoalWidth, -86 - index / 2 * GoalHeight);
        }

        return Collection[^1];
    }

    public void Clear()
    {
        Collection.Clear();
        _pool.Dispose();
    }
}
