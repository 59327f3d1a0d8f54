/*
 * Drives a closed picture, an open picture and rays on one body through four named clips. Appear
 * rattles the body, swaps the pictures partway and leads into the looping Idle, while Disappear
 * shrinks it to nothing. Callers start the clips and read their lengths to time what comes next.
 */
namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>A chest that rattles and bursts open.</summary>
public sealed class ChestRewardsWindowChestView : Component
{
    private const string Shut = "Shut", Idle = "ChestRewardIdle", Appear = "ChestRewardAppear", Disappear = "ChestRewardDisappear";
    private const float BurstAt = 0.6f;

    private readonly Animator _animator;

    public ChestRewardsWindowChestView(Node node, string shutPicture, string openPicture)
    {
        var body = node.Add(this).AddNode("Body");
        var rays = body.AddRays(640).Hidden().Node;
        var (shut, open) = (body.AddPicture("Shut", shutPicture).Node, body.AddPicture("Open", openPicture).Hidden().Node);

        void SetOpen(bool isOpen) => (shut.Active, open.Active, rays.Active) = (!isOpen, isOpen, isOpen);

        _animator = node.Add(new Animator { DefaultState = Shut });
        // Entering the default clip closes the chest and restores the full size, which Disappear
        // leaves at 0.
        _animator.Add(Shut, 0.1f).Scale(body, 1, 1).OnEnter(() => SetOpen(false));
        // Keys are pairs of seconds and value. The swings grow to 9 degrees at 0.4 s and are back
        // to 0 at 0.6 s, just as the chest opens, and the scale then overshoots to 1.2.
        _animator.Add(Appear, 0.9f)
            .Angle(body, 0, (0.1f, 6), (0.2f, -7), (0.3f, 8), (0.4f, -9), (0.5f, 5), (BurstAt, 0))
            .Scale(body, 1, (0.5f, 0.88f), (0.68f, 1.2f, Ease.OutQuad), (0.9f, 1))
            .At(BurstAt, () => SetOpen(true))
            .Then(Idle);
        _animator.Add(Idle, 2.4f).Loop().Scale(body, 1, 1.03f, 1);
        _animator.Add(Disappear, 0.25f).Scale(body, 1, 0);
    }

    public float AppearDuration => _animator.LengthOf(Appear);

    public float DisappearDuration => _animator.LengthOf(Disappear);

    public void AnimateAppear() => _animator.Play(Appear);

    public void AnimateIdle() => _animator.Play(Idle);

    public void AnimateDisappear() => _animator.Play(Disappear);
}
