/*
 * Shows a goal's icon above either its remaining count or, once the count is below 1, a check
 * mark.
 */
namespace Zennora.Game.Level.Hud;

/// <summary>One goal on the panel. Its node lies at the middle of the icon, where collected items land.</summary>
public sealed class HudGeneralGoalItemView : Component
{
    private readonly Image _icon, _completeIcon;
    private readonly Label _count;
    private readonly Animator _animator;
    /// <summary>
    /// Null until the first SetCount. A comparison with null is false, so the first value appears
    /// without a bump.
    /// </summary>
    private int? _shown;

    public HudGeneralGoalItemView(Node node)
    {
        node.Add(this);
        _icon = node.AddPicture("Icon", (Sprite?)null).Sized(120);
        _count = node.AddCaption("Count", 56).OneLine().Sized(160, 72).At(0, -98);
        _completeIcon = node.AddPicture("Complete", "kit/check").Sized(84).At(0, -92).Hidden();
        _animator = node.Add<Animator>();
        _animator.Add("Bump", 0.22f).Scale(_icon.Node, 1, (0.07f, 1.22f), 1);
    }

    public void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;

    public void SetCount(int value)
    {
        // Only a falling count bumps: 5 to 4 does, while 4 to 4 or 4 to 6 does not.
        if (value < _shown)
            _animator.Play("Bump");

        (_shown, _count.Text) = (value, $"{value}");
        (_count.Node.Active, _completeIcon.Node.Active) = (value > 0, value < 1);
    }
}
