/*
 * Builds the cell of one goal, an icon above its count, on a node of its own, so that the goals
 * popup can pool such cells and refill them.
 */
namespace Zennora.Game.Level.GoalsPopup;

public sealed class LevelGoalItemView : Component
{
    private readonly Image _icon;
    private readonly Label _count;

    public LevelGoalItemView()
    {
        var node = new Node("Goal").Sized(210, 280);
        node.Add(this);
        _icon = node.AddPicture("Icon", (Sprite?)null).Sized(180).At(0, 38);
        _count = node.AddCaption("Count", 80).OneLine().Across(Anchor.Bottom, 40, 100);
    }

    public void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;

    public void SetCount(int value) => _count.Text = $"{value}";
}
