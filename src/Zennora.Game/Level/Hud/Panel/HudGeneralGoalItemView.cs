using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Level.Hud.Panel;

/// <summary>One goal on the panel. Its node lies at the middle of the icon, where collected items land.</summary>
public sealed class HudGeneralGoalItemView : Component
{
    private const float MarkDelay = 0.2f;

    private readonly Image _icon, _completeIcon;
    private readonly Label _count;
    private readonly ParticleEmitter _burst;
    private readonly Animator _animator, _markAnimator;

    public HudGeneralGoalItemView()
    {
        new Node("Goal").Add(this);
        _icon = Node.AddPicture("Icon", (Sprite?)null).Sized(120);
        _count = Node.AddCaption("Count", 56).OneLine().Sized(156, 72).At(0, -96);
        _completeIcon = Node.AddPicture("Complete", "kit/check").Sized(88).At(0, -88).Hidden();
        _burst = HudEffects.AddSparkles(Node, count: 6, reach: 1);
        _animator = Node.Add<Animator>();
        _animator.Add("Bump", 0.22f).Scale(_icon.Node, 1, (0.07f, 1.22f), 1).Scale(_count.Node, 1, (0.07f, 1.15f), 1);
        _markAnimator = _completeIcon.Node.Add<Animator>();
        _markAnimator.Add("Active", 0.4f).Scale(_completeIcon.Node, 0, (0.4f, 1, Ease.OutBackBy(4)))
            .Angle(_completeIcon.Node, -40, 0);
    }

    public ElementTypes Type { get; private set; }

    /// <summary>Shows after a moment. A goal that opens again gets its count back.</summary>
    public bool GoalComplete { set => Tween.Call(MarkDelay, () => Mark(value)).OwnedBy(this); }

    /// <summary>Also makes this the place to which the goal's items fly.</summary>
    public void SetIcon(Sprite? sprite, LevelGoalInfo goal)
    {
        HudViewContext.Instance?.ViewHud.ListTarget.Add(new GoalInfo(goal, Node));
        (_icon.Sprite, Type) = (sprite, goal.Type);
    }

    public void SetCount(int value)
    {
        if (_count.Text == $"{value}")
            return;

        _count.Text = $"{value}";
        _burst.Play();
        _animator.Play("Bump");
    }

    private void Mark(bool isComplete)
    {
        if (isComplete == _completeIcon.Node.Active)
            return;

        (_count.Node.Active, _completeIcon.Node.Active) = (!isComplete, isComplete);
        if (isComplete)
            _markAnimator.Play("Active");
    }
}
