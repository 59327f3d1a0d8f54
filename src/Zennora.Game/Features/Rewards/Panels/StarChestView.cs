namespace Zennora.Game.Features.Rewards.Panels;

public sealed class StarChestView : StarTrackView
{
    private const string OpenReady = "ChestPanelOpenReady";

    public OneListener OPEN_ANIMATION_COMPLETE = new();

    private Tween? _opening;

    public StarChestView(Node node) : base(node, "chests/chest_closed") => Animator.Add(OpenReady, 1.2f).Loop()
        .Y(Picture.Node, 0, (0.18f, 44, Ease.OutQuad), (0.36f, 0, Ease.InQuad))
        .Angle(Picture.Node, 0, (0.12f, 7), (0.24f, -7), (0.36f, 4), (0.5f, 0));

    public float OpenDuration => Animator.LengthOf(OpenReady);

    /// <summary>Shows that it is ready to be opened.</summary>
    public void Open()
    {
        // Also as the default, because it is told before its window is switched on.
        Animator.Play(Animator.DefaultState = OpenReady);
        ShowShineffect = true;
        _opening?.Kill();
        _opening = Tween.Call(OpenDuration, OPEN_ANIMATION_COMPLETE.Invoke).OwnedBy(this);
    }

    public void Close()
    {
        Animator.DefaultState = "Appear";
        if (Animator.IsIn(OpenReady))
            Animator.Play("Idle");
        (ShowShineffect, ShowProgress) = (false, true);
    }
}
