/*
 * Builds a bubble and its tail around a root point, then lays them against a target on request.
 * The constructor fixes the direction from target to bubble, which sets the pivot and the turn of
 * the tail. PointAt measures the label, so the text must be set before it runs, and it needs the
 * side the constructor was given.
 */
namespace Zennora.Game.UI.Tooltips;

/// <summary>A speech bubble on one side of its root, which is the tip of its tail.</summary>
public sealed class TextToolTipView : BaseToolTipView
{
    private const float TailLength = 34, MaxTextWidth = 720, ScreenMargin = 12;

    private static readonly Insets Padding = new(56, 50, 56, 42);

    private readonly Node _bubble;
    private readonly Label _label;
    private readonly Vector2 _away;

    public TextToolTipView(TextTooltipPosition side) : base(new Node(nameof(TextToolTipView)).At(0, 0).Sized(0))
    {
        _away = DirectionOf(side);
        var pop = this.AddNode("Pop");
        _bubble = pop.AddBubble("Bubble").Node;
        // The pivot is the middle of the edge that faces the target, so the bubble grows away from
        // it: for Top that is the bottom edge.
        _bubble.Pivot = Anchor.Center - _away / 2;
        Text = _label = _bubble.AddText("Text", 46).Stretched(Padding);

        // The bubble's picture has a wider margin below, for its shadow.
        var reach = TailLength + (side == TextTooltipPosition.Top ? 25 : 17);
        var tail = pop.AddPicture("Tail", "kit/bubble_tail").Turned(Maths.AngleOf(_away) - 90);
        tail.Node.Pivot = Anchor.Top;
        tail.At(_away.X * reach, _away.Y * reach);

        Animator = Node.Add<Animator>();
        Animator.Add(ShowAnimationName, 0.25f).Scale(pop, 0.3f, (0.25f, 1, Ease.OutBack));
    }

    public override string ShowAnimationName => "Show";

    public override string HideAnimationName => "Close";

    /// <summary>Puts the tail on a side of the target, and the bubble, sized to its text, within the screen.</summary>
    public void PointAt(Node target, TextTooltipPosition side)
    {
        Node.Position = target.Position;
        Node.AnchoredPosition += DirectionOf(side) * target.Size / 2;
        _bubble.FitAround(_label, Padding, MaxTextWidth, minHeight: 80);

        var screen = Node.Parent?.Rect ?? default;
        // How far the root may lie from the middle before the bubble leaves the screen: a width of
        // 1000 and a bubble of 600 give 500 - 300 - 12 = 188. A bubble too large gets 0, as a
        // negative range would turn the clamp's limits around.
        var room = Vector2.Max(screen.Size / 2 - _bubble.Size / 2 - new Vector2(ScreenMargin), Vector2.Zero);
        var slide = Vector2.Clamp(Node.AnchoredPosition, -room, room) - Node.AnchoredPosition;
        // Only the slide along the edge counts: for Top the bubble moves sideways, while the tail
        // stays on the target.
        _bubble.AnchoredPosition = _away * TailLength + slide * (Vector2.One - Vector2.Abs(_away));
    }

    protected override BaseToolTipMediator CreateMediator() => new TextToolTipMediator();

    private static Vector2 DirectionOf(TextTooltipPosition side) => side switch
    {
        TextTooltipPosition.Top => Vector2.UnitY,
        TextTooltipPosition.Bottom => -Vector2.UnitY,
        TextTooltipPosition.Left => -Vector2.UnitX,
        TextTooltipPosition.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };
}
