namespace Zennora.Game.Tutorial.Actions;

/// <summary>Shows or hides the settings button, once it is there, and makes it pressable or not.</summary>
public sealed class TutorialActionHideSettingsButton(bool visible, bool isInteractable) : TutorialAction, ILessonEnd
{
    public override void Dispose()
    {
        base.Dispose();
        _timer.TICK -= Check;
    }

    protected override bool Do()
    {
        _timer.TICK += Check;
        return false;
    }

    /// <summary>Sets the button now, if it is there.</summary>
    public void GiveBack() => SetButtonNow(visible, isInteractable);

    /// <summary>Sets the settings button that is there now; false when there is none.</summary>
    public static bool SetButtonNow(bool visible, bool isInteractable)
    {
        if (_managersContexts.UILinkStorageManager.GetComponent(UILinkKey.ButtonSettings) is not { IsAlive: true } button)
            return false;

        button.Node.Active = visible;
        if ((button as Control ?? button.Node.Get<Control>()) is { } control)
            control.Interactable = isInteractable;
        return true;
    }

    private void Check()
    {
        if (!SetButtonNow(visible, isInteractable))
            return;

        _timer.TICK -= Check;
        Complete(true);
    }
}
