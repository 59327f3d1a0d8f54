/*
 * Draws one reward as an icon with a count over turning rays, or greyed out under a lock. The
 * constructor builds a hidden node and three clips; the owner then fills it with SetData and shows
 * it with SetActive. In is the animator's default state and leads into the looping Idle.
 * AnimateOut shrinks the body but leaves the node active, so hiding it afterwards is up to the
 * owner.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Items;

/// <summary>One reward with its count. It is made hidden, and pops in when shown.</summary>
public sealed class ChestRewardsWindowItemView : Component
{
    private const string In = "In", Out = "Out", Idle = "Idle";

    private static readonly Color LockedTint = Color.Hex(0xdfdfdf);

    private readonly Node _iconLock, _effectsHolder;
    private readonly Label _countText;
    private readonly Animator _animator;

    public ChestRewardsWindowItemView(Node parent)
    {
        // The component sits on the outer node, while the clips scale and move the inner body. The
        // position that SetData gives the outer node is therefore not disturbed by the bobbing of
        // Idle.
        var body = parent.AddNode("Reward").Hidden().Add(this).AddNode("Body");
        _effectsHolder = body.AddNode("Effects");
        Glow = _effectsHolder.AddRays(480);
        Image = body.AddPicture("Icon", "kit/coin").Sized(256);
        _countText = body.AddCaption("Count", 76).OneLine().At(0, -150).Sized(310, 110);
        _iconLock = body.AddPicture("Lock", "kit/lock").At(96, 84).Sized(120).Hidden().Node;

        _animator = Node.Add(new Animator { DefaultState = In });
        _animator.Add(In, 0.35f).Scale(body, 0, (0.35f, 1, Ease.OutBack)).Then(Idle);
        _animator.Add(Idle, 2).Loop().Y(body, 0, 10, 0);
        _animator.Add(Out, 0.2f).Scale(body, 1, 0);
    }

    public RewardType Type { get; private set; }

    public Image Image { get; }

    public Image Glow { get; }

    public float InDuration => _animator.LengthOf(In);

    public float OutDuration => _animator.LengthOf(Out);

    public float IdleDuration => _animator.LengthOf(Idle);

    /// <summary>
    /// The position is set in world space, so the item need not share a parent with the slot it was
    /// read from.
    /// </summary>
    public void SetData(RewardsWindowItemViewEntity data) =>
        (Type, Image.Sprite, Node.Position, _countText.Text) = (data.Type, data.Sprite, data.Position, data.FormattedCount);

    public void SetActive(bool active) => Node.Active = active;

    public void AnimateIn() => _animator.Play(In);

    public void AnimateOut() => _animator.Play(Out);

    public void AnimateIdle() => _animator.Play(Idle);

    public void Locked() => SetLocked(true);

    public void UnLocked() => SetLocked(false);

    protected override void OnDestroy() => Tween.KillAll(Node);

    /// <summary>
    /// The lock and the effects exclude each other: one is switched on as the other goes off. White
    /// restores the icon and the count after the grey.
    /// </summary>
    private void SetLocked(bool locked)
    {
        Image.Color = _countText.Color = locked ? LockedTint : Color.White;
        (_iconLock.Active, _effectsHolder.Active) = (locked, !locked);
    }
}
