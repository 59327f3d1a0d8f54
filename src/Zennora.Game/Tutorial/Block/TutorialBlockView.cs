/*
 * Builds the darkening's node tree and gives lessons one place to steer it. The blocker node holds
 * the image, its button and the tap filter, while two behaviours on the root, one for round and
 * one for rectangular holes, write the same image's UV rectangle. InitWindow must run before
 * OnCreateMediator, as it makes the mediator that passes lesson settings in and clicks out. A
 * click goes from the button to the view's listener and on to the mediator's.
 */
namespace Zennora.Game.Tutorial.Block;

/// <summary>The darkening that lessons lay over the game, with its hole and its one way through.</summary>
public sealed class TutorialBlockView : TutorialView
{
    private readonly OneListener _onBlockerClickListener = new(), _onSkipClickListener = new();
    private readonly ButtonBehaviour _btnBlocker;
    private readonly TutorialDarkeningImage _imgBlocker;
    private readonly PointOnTargetBehaviour _pointOnTargetBehaviour;
    private readonly PointOnTargetRectBehaviour _pointOnTargetRectBehaviour;
    private readonly RaycastOnTargetMask _raycastOnTargetMask;
    private readonly Sprite?[] _maskTextures;
    private TutorialBlockMaskType _maskType = TutorialBlockMaskType.Circle;

    public TutorialBlockView()
    {
        var root = new Node(nameof(TutorialBlockView)).Stretched();
        root.Add(this);
        // Kept in the enum's order, because a mask type is cast straight to an index here. A
        // texture that is not found stays null, and the image then draws plain darkness.
        _maskTextures = [.. Enum.GetValues<TutorialBlockMaskType>().Select(type => Art.TryGet(MaskName(type)))];

        var blocker = root.AddNode("Blocker").Stretched();
        _imgBlocker = blocker.Add(new TutorialDarkeningImage { Texture = _maskTextures[(int)_maskType] });
        _btnBlocker = blocker.Add<ButtonBehaviour>();
        _raycastOnTargetMask = blocker.Add<RaycastOnTargetMask>();
        _pointOnTargetBehaviour = root.Add(new PointOnTargetBehaviour { _imgTarget = _imgBlocker });
        // Starts disabled so that its updates do not overwrite the UV rectangle set by the round
        // one.
        _pointOnTargetRectBehaviour = root.Add(new PointOnTargetRectBehaviour { _imgTarget = _imgBlocker, Enabled = false });
    }

    public OneListener ON_BLOCKER_CLICK => _onBlockerClickListener;

    /// <summary>Nothing in the lessons offers a skip; the event is there for one that does.</summary>
    public OneListener ON_SKIP_CLICK => _onSkipClickListener;

    public TutorialBlockMediator? Mediator { get; private set; }

    public TutorialDarkeningImage Image => _imgBlocker;

    public PointOnTargetBehaviour PointOnTarget => _pointOnTargetBehaviour;

    public PointOnTargetRectBehaviour PointOnTargetRect => _pointOnTargetRectBehaviour;

    public float Alpha
    {
        get => _imgBlocker.Color.A;
        set => _imgBlocker.Color = _imgBlocker.Color with { A = value };
    }

    public Color Color
    {
        get => _imgBlocker.Color;
        set => _imgBlocker.Color = value;
    }

    public TutorialBlockMaskType CurrentMaskType
    {
        get => _maskType;
        set
        {
            if (value == _maskType)
                return;

            _maskType = value;
            _imgBlocker.Texture = _maskTextures[(int)value];
        }
    }

    /// <summary>
    /// Goes back to the round mask, since an earlier rectangular target may have left another
    /// texture in place. Null clears the radius, which closes the hole.
    /// </summary>
    public TargetProxy? PointTarget
    {
        set
        {
            CurrentMaskType = TutorialBlockMaskType.Circle;
            _pointOnTargetBehaviour.Enabled = true;
            _pointOnTargetBehaviour.Target = value;
        }
    }

    public Node? DetectTarget
    {
        set => _raycastOnTargetMask.Target = value;
    }

    public bool RaycastTarget
    {
        set => _imgBlocker.TakesTaps = value;
    }

    public bool IsExtendedVerification
    {
        set => _raycastOnTargetMask.IsExtendedVerification = value;
    }

    /// <summary>
    /// ForStack, for example, gives "tutorial/mask_forstack"; renaming an enum member therefore
    /// changes which art is looked up.
    /// </summary>
    public static string MaskName(TutorialBlockMaskType type) => $"tutorial/mask_{type.ToString().ToLowerInvariant()}";

    /// <summary>
    /// Hands the image to one behaviour at a time: a proxy turns the rectangular one on and the
    /// round one off, and null does the reverse. The target is set last, and its setter updates the
    /// image at once, even on a disabled behaviour, so null closes the hole without waiting for a
    /// frame.
    /// </summary>
    public void SetPointRectTarget(TargetProxy? proxy, bool pokerButtons)
    {
        CurrentMaskType = pokerButtons ? TutorialBlockMaskType.PokerButtons : TutorialBlockMaskType.Rect;
        _pointOnTargetBehaviour.Enabled = proxy == null;
        _pointOnTargetRectBehaviour.Enabled = proxy != null;
        _pointOnTargetRectBehaviour.Target = proxy;
    }

    public override void InitWindow(ManagersContexts managersContexts)
    {
        Mediator = new TutorialBlockMediator { Target = this };
        // Mediate links the view and subscribes to its listeners through Target, so Target has to
        // be set first.
        Mediator.Mediate(null);

    }

    public override void OnCreateMediator(out ITutorialMediator mediator) =>
        mediator = Mediator ?? throw new InvalidOperationException($"{nameof(TutorialBlockView)} is used before {nameof(InitWindow)}.");

    protected override void OnEnable() => _btnBlocker.onClick.Add(_onBlockerClickListener.Invoke);

    /// <summary>
    /// Empties the button's whole click event, not just this view's entry; the mediator's
    /// subscription sits on the view's own listener and outlasts it, so enabling again restores the
    /// path.
    /// </summary>
    protected override void OnDisable() => _btnBlocker.onClick.Clear();
}
