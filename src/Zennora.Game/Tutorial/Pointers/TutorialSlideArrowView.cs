/*
 * Holds the dragging hand and its press spot under one root, and offers the properties that the
 * mediator animates. The mediator moves the root, so hand and spot travel together, but it shows
 * and hides them separately. InitWindow has to run before OnCreateMediator, which throws without a
 * mediator.
 */
namespace Zennora.Game.Tutorial.Pointers;

/// <summary>A hand that drags from one point to another, with a spot where it presses.</summary>
public sealed class TutorialSlideArrowView : TutorialView
{
    private TutorialSlideArrowMediator? _mediator;
    private int _spriteIndex;

    public TutorialSlideArrowView()
    {
        var root = new Node(nameof(TutorialSlideArrowView)) { Size = Vector2.Zero };
        root.Add(this);
        Spot = root.AddPicture("Spot", "tutorial/spot").Node;
        Spot.Size = new Vector2(150);
        // Hidden until the mediator's sequence reaches the press.
        Spot.Active = false;
        HandImage = root.AddPicture("Arrow", "tutorial/hand");
        // With a zero local position, this pivot lays one point of the picture on the root's
        // origin, the point that is moved along the drag.
        HandImage.Node.Pivot = new Vector2(0.43f, 0.95f);
        HandImage.Node.LocalPosition = Vector2.Zero;
        Arrow = HandImage.Node;
        AnimationSprites = [Art.Get("tutorial/hand"), Art.Get("tutorial/hand_press")];
    }

    public Node Arrow { get; }

    public Image HandImage { get; }

    public Node Spot { get; }

    public Sprite[] AnimationSprites { get; }

    public float Alpha
    {
        get => HandImage.Color.A;
        // Only the alpha changes; the picture keeps its tint.
        set => HandImage.Color = HandImage.Color with { A = value };
    }

    public int SpriteIndex
    {
        get => _spriteIndex;
        set
        {
            // An index out of range is clamped: with two sprites, 5 gives 1 and -1 gives 0.
            _spriteIndex = Math.Clamp(value, 0, AnimationSprites.Length - 1);
            HandImage.Sprite = AnimationSprites[_spriteIndex];
        }
    }

    /// <summary>Shows or hides the hand.</summary>
    public void SetActive(bool value) => Arrow.Active = value;

    public override void InitWindow(ManagersContexts managersContexts)
    {
        _mediator = new TutorialSlideArrowMediator { Target = this };
        _mediator.Mediate(null);
    }

    public override void OnCreateMediator(out ITutorialMediator mediator) =>
        mediator = _mediator ?? throw new InvalidOperationException($"{nameof(TutorialSlideArrowView)} is used before {nameof(InitWindow)}.");
}
