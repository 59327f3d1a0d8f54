using Zennora.Game.Content;
using Zennora.Game.Tutorial.Block;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Pointers;

/// <summary>The hand, the arrow and the lesson windows.</summary>
public static class TutorialPointerTemplates
{
    /// <summary>The clip of the hand; its length is one press.</summary>
    public const string TapClip = "Tap";
    public const float TapLength = 1.5f;

    public static void Register()
    {
        PrefabName.TutorialArrow.Register(BuildArrow);
        PrefabName.TutorialHand.Register(BuildHand);
        WindowsProvider.Register<TutorialBlockView>(WindowType.TutorialBlocker);
        WindowsProvider.Register<TutorialElementsView>(WindowType.TutorialElement);
        WindowsProvider.Register<TutorialArrowView>(WindowType.TutorialArrowView);
        WindowsProvider.Register<TutorialSlideArrowView>(WindowType.TutorialSlideArrowView);
    }

    /// <summary>Points down at what lies below it, and bobs so that the eye finds it.</summary>
    public static Node BuildArrow()
    {
        var root = new Node(nameof(PrefabName.TutorialArrow)) { Size = Vector2.Zero };
        var bob = root.AddNode("Bob");
        bob.Size = Vector2.Zero;
        bob.AddPicture("Arrow", "tutorial/arrow");
        var animator = bob.Add<Animator>();
        animator.DefaultState = "Bob";
        animator.Add("Bob", 1).Loop().Y(bob, 0, (0.5f, 36, Ease.InOutSine), (1, 0, Ease.InOutSine));
        return root;
    }

    /// <summary>
    /// A hand whose fingertip is at its origin; its first child presses, again and again. Unturned, it points down from above,
    /// so that it stays on screen over the lowest row of the board; the lessons turn it sideways for the highest.
    /// </summary>
    public static Node BuildHand()
    {
        var root = new Node(nameof(PrefabName.TutorialHand)) { Size = Vector2.Zero };
        var pointer = root.AddNode("Pointer");
        pointer.Size = Vector2.Zero;
        pointer.LocalScale = new Vector2(1, -1);
        var spot = pointer.AddPicture("Spot", "tutorial/spot");
        spot.Node.Size = new Vector2(150);
        var hand = pointer.AddNode("Hand");
        hand.Size = Vector2.Zero;
        var picture = hand.AddPicture("Picture", "tutorial/hand");
        picture.Node.Pivot = new Vector2(0.43f, 0.95f);
        picture.Node.LocalPosition = Vector2.Zero;

        var animator = pointer.Add<Animator>();
        animator.DefaultState = TapClip;
        animator.Add(TapClip, TapLength).Loop()
            .Move(hand, (0, 40, -50), (0.45f, 0, 0, Ease.InOutSine), (0.75f, 0, 0), (1.2f, 40, -50, Ease.InOutSine))
            .Scale(hand, 1, (0.45f, 1, Ease.Linear), (0.55f, 0.9f, Ease.OutQuad), (0.8f, 1, Ease.OutQuad))
            .Scale(spot.Node, 0, (0.45f, 0), (0.5f, 0.4f), (1.0f, 1.1f, Ease.OutQuad))
            .Alpha(spot, 0, (0.45f, 0), (0.5f, 0.9f), (1.0f, 0, Ease.InQuad));
        return root;
    }
}
