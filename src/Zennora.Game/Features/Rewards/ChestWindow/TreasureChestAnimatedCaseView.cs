/*
 * Builds a closed picture, an open picture and rays on one body, and an animator that pops the
 * body up, rattles it and swaps the pictures as it bursts. The owner activates the case, since its
 * node starts hidden, then calls Animate and can use ClipDuration to time the next step.
 */
using Zennora.Game.Features.Rewards.Chests;

namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>One case of the cart as it bursts open in the window.</summary>
public sealed class TreasureChestAnimatedCaseView : Component
{
    private const string Shut = "Shut";
    private const float BurstAt = 0.7f;

    private readonly Animator _animator;

    public TreasureChestAnimatedCaseView(Node parent, ChestType type, string sprite, float size, string clipName = "CaseOpen")
    {
        (Type, ClipName) = (type, clipName);
        var body = parent.AddNode($"{type}").Hidden().Add(this).AddNode("Body");
        var rays = body.AddRays(size * 2.2f).Hidden().Node;
        var shut = body.AddPicture("Shut", sprite).Sized(size, size * 0.85f).Node;
        // The open picture's name is derived, so a sprite called "case" needs a partner called
        // "case_open".
        var open = body.AddPicture("Open", $"{sprite}_open").Sized(size, size * 0.85f).Hidden().Node;

        void SetOpen(bool isOpen) => (shut.Active, open.Active, rays.Active) = (!isOpen, isOpen, isOpen);

        _animator = Node.Add(new Animator { DefaultState = Shut });
        _animator.Add(Shut, 0.1f).Scale(body, 1, 1).OnEnter(() => SetOpen(false));
        // The body grows from 0.4 to 1.1 and settles at 1 by 0.3 s. The angle is held at 0 until
        // 0.35 s, so the rattle starts only after that, and it ends at 0.7 s as the case opens.
        _animator.Add(clipName, 1.1f)
            .Scale(body, 0.4f, (0.25f, 1.1f, Ease.OutBack), (0.3f, 1), (0.62f, 0.9f), (0.8f, 1.2f, Ease.OutQuad), (1.1f, 1))
            .Angle(body, 0, (0.35f, 0), (0.4f, 7), (0.45f, -7), (0.5f, 8), (0.55f, -8), (0.6f, 5), (BurstAt, 0))
            .At(BurstAt, () => SetOpen(true));
    }

    public ChestType Type { get; }

    /// <summary>
    /// The same name registers the clip, plays it and looks up its length, so it is fixed at
    /// construction.
    /// </summary>
    public string ClipName { get; }

    /// <summary>The length of its opening.</summary>
    public float ClipDuration => _animator.LengthOf(ClipName) is > 0 and var length ? length : 1;

    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public Vector2 Position
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    public Vector2 Scale
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    public Node? Parent => Node.Parent;

    public bool AnimationsEnabled
    {
        get => _animator.Enabled;
        set => _animator.Enabled = value;
    }

    public void Animate() => _animator.Play(ClipName);
}
