namespace Zennora.Game.Tutorial.Block;

/// <summary>What lessons tell the darkening: how dark, where the hole is, and which button may be pressed through it.</summary>
public sealed class TutorialBlockMediator() : TutorialMediator<TutorialBlockView>(false)
{
    private readonly OneListener _onBlockerClickListener = new(), _onSkipClickListener = new();

    public OneListener ON_BLOCKER_CLICK => _onBlockerClickListener;

    public OneListener ON_SKIP_CLICK => _onSkipClickListener;

    public float Alpha
    {
        get => Target.Alpha;
        set => Target.Alpha = value;
    }

    public TutorialBlockMaskType CurrentMaskType
    {
        set => Target.CurrentMaskType = value;
    }

    public Component? PointTarget
    {
        set => Target.PointTarget = GetTargetProxy(value);
    }

    /// <summary>The one piece of the UI that taps reach through the darkening; none lets none through.</summary>
    public Component? DetectTarget
    {
        set => Target.DetectTarget = value is { IsAlive: true } && value.Node.HasRect ? value.Node : null;
    }

    /// <summary>A piece of the UI, or else a picture in the scene; none for none.</summary>
    public static TargetProxy? GetTargetProxy(Component? component) => component switch
    {
        null => null,
        _ when component.Node.HasRect => new TargetRectTranformProxy(component),
        _ => new TargetLocationTransformProxy(component),
    };

    public void SetPointRectTarget(Component? component, bool pokerButtons) =>
        Target.SetPointRectTarget(GetTargetProxy(component), pokerButtons);

    public void SetRaycastTarget(bool value) => Target.RaycastTarget = value;

    public override void Mediate(object? data)
    {
        base.Mediate(data);
        LinkUIKey(UILinkKey.TutorialBlockView, Target);
        Target.ON_BLOCKER_CLICK.Add(_onBlockerClickListener.Invoke);
        Target.ON_SKIP_CLICK.Add(_onSkipClickListener.Invoke);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.ON_BLOCKER_CLICK.Remove(_onBlockerClickListener.Invoke);
        Target.ON_SKIP_CLICK.Remove(_onSkipClickListener.Invoke);
    }
}
