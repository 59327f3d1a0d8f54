namespace Zennora.Game.Tutorial.Actions;

/// <summary>Shows or hides the settings button, once it is there, and makes it pressable or not.</summary>
public sealed class TutorialActionHideSettingsButton(bool visible, bool isInteractable) : TutorialAction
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

    private void Check()
    {
        if (_uiLinkStorageManager.GetComponent(UILinkKey.ButtonSettings) is not { IsAlive: true } button)
            return;

        button.Node.Active = visible;
        if ((button as Control ?? button.Node.Get<Control>()) is { } control)
            control.Interactable = isInteractable;
        _timer.TICK -= Check;
        Complete(true);
    }
}
