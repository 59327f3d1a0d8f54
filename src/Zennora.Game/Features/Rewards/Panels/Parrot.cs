/*
 * Assembles a parrot from trunk, wing and head pictures under a given node and returns the
 * animator that moves them. Callers play clips by the constants or by the names in IdleClips. Each
 * clip except the looping Idle and EndLevelDisappear leads back into Idle.
 */
namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>The bird that rides on the treasure cart.</summary>
public static class Parrot
{
    public const string Idle = "Idle", Appear = "StartLevelParrotAppear", Talk = "Talk";
    public const string EndLevelAppear = "EndLevelParrotAppear", EndLevelDisappear = "EndLevelParrotDisappear";

    /// <summary>
    /// These names must match clips added in AddTo, where they are written out again.
    /// </summary>
    public static IReadOnlyList<string> IdleClips { get; } = ["Preen", "Stretch", "Hop"];

    /// <summary>Its feet are at the node.</summary>
    public static Animator AddTo(Node node)
    {
        var body = node.AddNode("Body");
        AddPart("Trunk", "chests/parrot_body", new Vector2(0.55f, 0.3f), 0, 0);
        var wing = AddPart("Wing", "chests/parrot_wing", new Vector2(0.65f, 0.85f), -6, 116);
        var head = AddPart("Head", "chests/parrot_head", new Vector2(0.42f, 0.15f), 4, 128);

        var animator = node.Add<Animator>();
        animator.Add(Idle, 2.2f).Loop().Angle(head, 0, 5, 0).ScaleY(body, 1, 1.03f, 1);
        // The body comes down from 320 and lands at 0.7, while the wing beats three times, each
        // from 0 to -90 and back.
        animator.Add(Appear, 0.8f).Y(body, 320, (0.7f, 0, Ease.OutQuad)).Angle(wing, 0, -90, 0, -90, 0, -90, 0).Then(Idle);
        animator.Add(EndLevelAppear, 0.8f).Y(body, 320, (0.7f, 0, Ease.OutQuad)).Angle(wing, 0, -90, 0, -90, 0, -90, 0).Then(Idle);
        // The flight up to 420 has no clip after it, so the bird does not drop back into Idle.
        animator.Add(EndLevelDisappear, 0.6f).Angle(wing, 0, -90, 0, -90, 0, -90).Y(body, 0, (0.6f, 420, Ease.InQuad));
        animator.Add(Talk, 1.2f).Angle(head, 0, 16, -4, 16, -4, 16, 0).Angle(wing, 0, -40, -30, -40, 0).Then(Idle);
        animator.Add("Preen", 1.6f).Angle(head, 0, -42, -30, -44, -30, 0).Angle(wing, 0, -18, -18, 0).Then(Idle);
        animator.Add("Stretch", 1.6f).Angle(wing, 0, -100, -92, 0).Angle(head, 0, 18, 18, 0).ScaleY(body, 1, 1.08f, 1).Then(Idle);
        animator.Add("Hop", 0.9f).Y(body, 0, 36, 0, 24, 0).Angle(wing, 0, -50, 0, -40, 0).Then(Idle);
        return animator;

        Node AddPart(string name, string sprite, Vector2 joint, float x, float y)
        {
            var part = body.AddPicture(name, sprite).Node;
            // The pivot is the joint the part turns about, and x and y then place that joint
            // rather than the picture's middle.
            part.Pivot = joint;
            return part.At(x, y);
        }
    }
}
