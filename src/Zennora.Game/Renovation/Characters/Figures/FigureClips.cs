namespace Zennora.Game.Renovation.Characters.Figures;

/// <summary>
/// The states that scenarios name, for any figure built on a <see cref="CharacterRig"/>: "idle" and "walk" (entered through
/// their bools), poses "Standing_n", "Walking_n" and "Sitting_n", and furniture work "Room_r_Furniture_f", which ends in
/// "Default_Renovation". Angles turn a limb about its joint; a positive one swings it forwards, towards where the figure faces.
/// The walks send the message "Walk" at each step, for the footsteps.
/// </summary>
public static class FigureClips
{
    public const string Idle = "idle", Walk = "walk", RenovationEnd = "Default_Renovation", StepMessage = "Walk";

    /// <summary>The rooms and pieces that have a work of their own; every piece of them gets one.</summary>
    public static readonly int[] WorkRooms = [1, 2, 3, 30];

    public const int PiecesPerRoom = 12;

    /// <summary>The kinds of furniture work: hammering, brushing and lifting.</summary>
    public enum WorkKind { Hammering, Brushing, Lifting }

    public static WorkKind KindOf(int room, int piece) => (WorkKind)((room + piece) % 3);

    /// <summary>In the hammering work, when the hammer comes down.</summary>
    public static readonly float[] Blows = [0.48f, 0.96f, 1.44f, 1.92f];

    /// <param name="step">Called as each foot comes down.</param>
    public static void AddTo(Animator animator, CharacterRig rig, Action step)
    {
        animator.DefaultState = Idle;
        AddIdle(animator, rig);
        AddWalk(animator.Add(Walk, 0.64f).Loop(), rig, step, stride: 26);
        animator.When(Walk, to: Walk);
        animator.When(Idle, to: Idle, afterEnd: true);

        AddStanding(animator, rig);
        AddWalk(animator.Add("Walking_1", 0.7f).Loop(), rig, step, stride: 18, carry: true);
        AddWalk(animator.Add("Walking_2", 0.44f).Loop(), rig, step, stride: 32);
        AddSitting(animator, rig);

        foreach (var room in WorkRooms)
        {
            for (var piece = 1; piece <= PiecesPerRoom; piece++)
                AddWork(animator.Add($"Room_{room}_Furniture_{piece}", 2.4f), rig, KindOf(room, piece));
        }

        animator.Add(RenovationEnd, 0.5f)
            .Y(rig.Body, 0, 0.08f, 0)
            .Angle(rig.ArmNear, 30, -10, 0)
            .Angle(rig.ArmFar, -30, 10, 0)
            .Then(Idle);
    }

    private static void AddIdle(Animator animator, CharacterRig rig) =>
        animator.Add(Idle, 2.4f).Loop()
            .Y(rig.Body, 0, 0.012f, 0)
            .ScaleY(rig.Torso, 1, 1.025f, 1)
            .Angle(rig.Head, 0, 1.5f, 0, -1.5f, 0)
            .Angle(rig.ArmNear, 0, 2, 0)
            .Angle(rig.ArmFar, 0, -2, 0)
            .Active(rig.EyesShut, (0, false), (1.6f, true), (1.72f, false));

    // Legs swing against the arms, the body rises at each step and the feet stay level. A foot is down when the legs are
    // furthest apart, at the start and the middle of the round.
    private static void AddWalk(Clip clip, CharacterRig rig, Action step, float stride, bool carry = false)
    {
        clip.At(0, step).At(clip.Length / 2, step);
        clip.Eased(Ease.InOutSine)
            .Angle(rig.LegNear, stride, -stride, stride)
            .Angle(rig.LegFar, -stride, stride, -stride)
            .Angle(rig.ShoeNear, -stride * 0.5f, stride * 0.5f, -stride * 0.5f)
            .Angle(rig.ShoeFar, stride * 0.5f, -stride * 0.5f, stride * 0.5f)
            .Y(rig.Body, 0, 0.05f, 0, 0.05f, 0)
            .Angle(rig.Head, -1.5f, 1.5f, -1.5f);
        if (carry)
        {
            clip.Angle(rig.ArmNear, 75, 70, 75).Angle(rig.ArmFar, 75, 80, 75);
            return;
        }

        clip.Angle(rig.ArmNear, -stride * 0.8f, stride * 0.8f, -stride * 0.8f)
            .Angle(rig.ArmFar, stride * 0.8f, -stride * 0.8f, stride * 0.8f);
    }

    private static void AddStanding(Animator animator, CharacterRig rig)
    {
        // A wave with the near hand.
        animator.Add("Standing_1", 1.8f)
            .Angle(rig.ArmNear, (0, 0), (0.25f, 150), (0.5f, 125), (0.75f, 155), (1f, 125), (1.25f, 150), (1.8f, 0))
            .Angle(rig.Head, (0, 0), (0.3f, -4), (1.5f, -4), (1.8f, 0))
            .Then(Idle);

        // A shrug.
        animator.Add("Standing_2", 1.4f)
            .Angle(rig.ArmNear, (0, 0), (0.3f, -35), (1f, -35), (1.4f, 0))
            .Angle(rig.ArmFar, (0, 0), (0.3f, 35), (1f, 35), (1.4f, 0))
            .Y(rig.Head, (0, 0), (0.3f, -0.05f), (1f, -0.05f), (1.4f, 0))
            .Angle(rig.Head, (0, 0), (0.3f, 6), (1f, 6), (1.4f, 0))
            .Then(Idle);

        // A cheer: a hop with both hands up.
        animator.Add("Standing_3", 1.2f)
            .Y(rig.Body, (0, 0), (0.15f, -0.06f), (0.4f, 0.3f, Ease.OutQuad), (0.65f, 0, Ease.InQuad), (0.8f, -0.04f), (1.2f, 0))
            .Angle(rig.ArmNear, (0, 0), (0.35f, 165), (0.9f, 160), (1.2f, 0))
            .Angle(rig.ArmFar, (0, 0), (0.35f, 165), (0.9f, 160), (1.2f, 0))
            .Angle(rig.LegNear, (0, 0), (0.4f, 10), (0.65f, 0))
            .Angle(rig.LegFar, (0, 0), (0.4f, -10), (0.65f, 0))
            .Then(Idle);

        // Pointing ahead.
        animator.Add("Standing_4", 1.6f)
            .Angle(rig.ArmNear, (0, 0), (0.3f, 95), (1.3f, 92), (1.6f, 0))
            .Angle(rig.Head, (0, 0), (0.3f, -3), (1.3f, -3), (1.6f, 0))
            .Then(Idle);

        // A nod.
        animator.Add("Standing_5", 1f)
            .Angle(rig.Head, 0, -8, 2, -6, 0)
            .Y(rig.Head, 0, -0.02f, 0, -0.015f, 0)
            .Then(Idle);

        // Holding out what the near hand has, and looking at it.
        animator.Add("Standing_6", 2.6f)
            .Angle(rig.ArmNear, (0, 0), (0.35f, FigureProps.HeldOut - 2), (2.2f, FigureProps.HeldOut + 2), (2.6f, 0))
            .Angle(rig.ArmFar, (0, 0), (0.35f, 12), (2.2f, 12), (2.6f, 0))
            .Angle(rig.Head, (0, 0), (0.35f, -7), (2.2f, -7), (2.6f, 0))
            .Y(rig.Body, (0, 0), (0.35f, -0.02f), (2.2f, -0.02f), (2.6f, 0))
            .Then(Idle);
    }

    private static void AddSitting(Animator animator, CharacterRig rig)
    {
        // Seated, thighs forward and shins hidden below them: the feet stay under the knees.
        animator.Add("Sitting_1", 3f).Loop()
            .Y(rig.Body, -0.42f, -0.41f, -0.42f)
            .Angle(rig.LegNear, 88, 88, 88)
            .Angle(rig.LegFar, 84, 84, 84)
            .Angle(rig.ShoeNear, -88, -88, -88)
            .Angle(rig.ShoeFar, -84, -84, -84)
            .Angle(rig.ArmNear, 25, 27, 25)
            .Angle(rig.ArmFar, 20, 22, 20)
            .ScaleY(rig.Torso, 1, 1.02f, 1)
            .Active(rig.EyesShut, (0, false), (2.2f, true), (2.32f, false));

        // Seated, reading what he holds, and swinging a foot.
        animator.Add("Sitting_2", 2f).Loop()
            .Y(rig.Body, -0.42f, -0.42f, -0.42f)
            .Angle(rig.LegNear, 88, 78, 88)
            .Angle(rig.LegFar, 84, 84, 84)
            .Angle(rig.ShoeNear, -88, -78, -88)
            .Angle(rig.ShoeFar, -84, -84, -84)
            .Angle(rig.ArmNear, 70, 72, 70)
            .Angle(rig.ArmFar, 65, 67, 65)
            .Angle(rig.Head, -6, -7, -6);
    }

    // Three kinds of work, by piece: hammering, brushing and lifting.
    private static void AddWork(Clip clip, CharacterRig rig, WorkKind kind)
    {
        switch (kind)
        {
            case WorkKind.Hammering:
                clip.Angle(rig.ArmNear, 0, 120, 45, 120, 45, 120, 45, 120, 45, 120, 0)
                    .Angle(rig.ArmFar, 0, 40, 40, 40, 40, 40, 40, 40, 40, 40, 0)
                    .Y(rig.Body, 0, -0.05f, -0.03f, -0.05f, -0.03f, -0.05f, -0.03f, -0.05f, -0.03f, -0.05f, 0)
                    .Angle(rig.Head, 0, -5, -5, -5, -5, -5, -5, -5, -5, -5, 0);
                break;
            case WorkKind.Brushing:
                clip.Angle(rig.ArmNear, 0, 70, 125, 70, 125, 70, 125, 0)
                    .Angle(rig.Body, 0, 3, -3, 3, -3, 3, -3, 0)
                    .Angle(rig.Head, 0, -6, -2, -6, -2, -6, -2, 0);
                break;
            default:
                clip.Y(rig.Body, (0, 0), (0.4f, -0.18f), (1.2f, -0.18f), (1.6f, 0.02f), (2.4f, 0))
                    .ScaleY(rig.Torso, (0, 1), (0.4f, 0.95f), (1.2f, 0.95f), (1.6f, 1), (2.4f, 1))
                    .Angle(rig.ArmNear, (0, 0), (0.4f, 80), (1.6f, 110), (2f, 100), (2.4f, 0))
                    .Angle(rig.ArmFar, (0, 0), (0.4f, 80), (1.6f, 110), (2f, 100), (2.4f, 0))
                    .Angle(rig.LegNear, (0, 0), (0.4f, 14), (1.2f, 14), (1.6f, 0))
                    .Angle(rig.LegFar, (0, 0), (0.4f, -10), (1.2f, -10), (1.6f, 0));
                break;
        }

        clip.Then(RenovationEnd);
    }
}
