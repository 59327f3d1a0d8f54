/*
 * Lets a press on the linked button count for the lesson alone: once the button is linked, its
 * click event is swapped for a fresh one holding only OnBtnActionClicked, and Dispose puts the
 * stored event back so that the button's own handlers run again.
 */
using Zennora.Game.Tutorial.Block;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>As its base, but the button's own handlers are set aside while it waits: the press only moves the lesson on.</summary>
public sealed class TutorialDetectClickWithoutAction : TutorialDetectClickOnTargetAction
{
    private ControlEvent? _storedClickedEvent;

    public TutorialDetectClickWithoutAction(UILinkKey key, int rotation, bool isCircleMask) : base(key, rotation, isCircleMask) { }

    public TutorialDetectClickWithoutAction(UILinkKey key, int rotation, TutorialBlockMaskType tutorialBlockMaskType)
        : base(key, rotation, tutorialBlockMaskType) { }

    public override void Dispose()
    {
        if (_btnAction != null && _storedClickedEvent != null)
            _btnAction.Clicked = _storedClickedEvent;
        _storedClickedEvent = null;
        base.Dispose();
    }

    protected override void OnLinkAdded(Component component)
    {
        base.OnLinkAdded(component);
        if (_btnAction == null)
            return;

        // Taken off before the event is stored, or the event that Dispose restores would still
        // call this action.
        _btnAction.RemoveClickListener(OnBtnActionClicked);
        _storedClickedEvent = _btnAction.Clicked;
        _btnAction.Clicked = new ControlEvent();
        _btnAction.AddClickListener(OnBtnActionClicked);
    }
}
