/*
 * Runs a darkening animation and a wait for a button press side by side, and completes when both
 * are done, in whichever order they end. Do takes the button if it is already linked, else listens
 * for its link; a button without a width yet is polled on each tick until it has one. Only then
 * are the arrow, hole and click listener set. The press and the end of the animation each raise a
 * flag and call TryClose, which acts on the second of the two calls.
 */
using Zennora.Game.Tutorial.Block;
using Zennora.Game.Tutorial.Board;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>
/// Darkens the screen but for a hole over a linked button, points the arrow at it and lets taps through only there. It is
/// over once the button has been pressed, which keeps its own effect, and the darkening has finished.
/// </summary>
public class TutorialDetectClickOnTargetAction : TutorialDarknessScreenAction
{
    private readonly UILinkKey _key;
    private readonly int _rotation;
    private readonly bool _isCircleMask;
    private readonly TutorialBlockMaskType _tutorialBlockMaskType;
    private bool _isAnimationCompleted, _isActionClicked;

    public TutorialDetectClickOnTargetAction(UILinkKey key, int rotation, bool isCircleMask) : base(kDefaultDuration) =>
        (_key, _rotation, _isCircleMask, _tutorialBlockMaskType) =
            (key, rotation, isCircleMask, isCircleMask ? TutorialBlockMaskType.Circle : TutorialBlockMaskType.Rect);

    /// <summary>
    /// The circle flag stays false here, so even a Circle mask type is set through the rect target
    /// and CurrentMaskType, not through PointTarget.
    /// </summary>
    public TutorialDetectClickOnTargetAction(UILinkKey key, int rotation, TutorialBlockMaskType tutorialBlockMaskType)
        : base(kDefaultDuration) => (_key, _rotation, _tutorialBlockMaskType) = (key, rotation, tutorialBlockMaskType);

    /// <summary>The button being watched.</summary>
    protected Button? _btnAction { get; private set; }

    public override string ToString() => $"{GetType().Name} {_key}";

    public override void Dispose()
    {
        base.Dispose();
        _timer.TICK -= WaitForSize;
        _uiLinkStorageManager.LINK_ADDED -= OnLinkAdded;
        _btnAction.RemoveClickListener(OnBtnActionClicked);
        // With the button forgotten, a click that still arrives is ignored by the check in
        // OnBtnActionClicked.
        _btnAction = null;
    }

    protected override bool Do()
    {
        // When the darkness is already at its goal no animation is started, so the flag must be
        // set here; otherwise the action would wait for an end that never comes.
        _isAnimationCompleted = IsReached();
        if (!_isAnimationCompleted)
            Animate();
        _isActionClicked = false;

        if (_uiLinkStorageManager.GetComponent(_key) is { IsAlive: true } component)
            OnLinkAdded(_key, component);
        else
            _uiLinkStorageManager.LINK_ADDED += OnLinkAdded;
        return false;
    }

    protected virtual void OnLinkAdded(Component component)
    {
        _btnAction = TutorialAddButtonListener.ButtonOf(component);
        var manager = _tutorialManager;
        manager.ArrowRotation = _rotation;
        if (_isCircleMask)
        {
            manager.PointTarget = component;
        }
        else
        {
            manager.SetPointRectTarget(component, false);
            manager.CurrentMaskType = _tutorialBlockMaskType;
        }

        manager.DetectTarget = component;
        _btnAction.AddClickListener(OnBtnActionClicked);
    }

    protected virtual void OnBtnActionClicked()
    {
        if (_btnAction == null)
            return;

        // The target is cleared at the press, even if the darkening is still running; the raised
        // flag then lets OnAnimationCompleted finish the action.
        _tutorialManager.DetectTarget = null;
        _isActionClicked = true;
        TryClose();
    }

    protected override void OnAnimationCompleted()
    {
        _isAnimationCompleted = true;
        TryClose();
    }

    protected virtual void DetectedSuccess()
    {
        _tutorialManager.SetPointRectTarget(null, false);
        _tutorialManager.PointTarget = null;
        _tutorialManager.DetectTarget = null;
    }

    private void OnLinkAdded(UILinkKey key, Component component)
    {
        // LINK_ADDED reports other keys too, so the subscription is kept until the right one
        // arrives.
        if (key != _key)
            return;

        // Do also calls this directly without having subscribed; removing a handler that is not
        // there does nothing.
        _uiLinkStorageManager.LINK_ADDED -= OnLinkAdded;

        // A piece that is not laid out yet has no place for the hole.
        if (component.Node.HasRect && component.Node.Size.X <= 0)
            _timer.TICK += WaitForSize;
        else
            OnLinkAdded(component);
    }

    private void WaitForSize()
    {
        // The component is looked up afresh on each tick, so one that was destroyed or replaced
        // during the wait is not used.
        if (_uiLinkStorageManager.GetComponent(_key) is not { IsAlive: true } component || component.Node.Size.X == 0)
            return;

        _timer.TICK -= WaitForSize;
        OnLinkAdded(component);
    }

    private void TryClose()
    {
        if (!_isAnimationCompleted || !_isActionClicked)
            return;

        // The targets are cleared before completion is reported, so that whatever completion sets
        // off does not have its own targets wiped afterwards.
        DetectedSuccess();
        Complete(true);
    }
}
