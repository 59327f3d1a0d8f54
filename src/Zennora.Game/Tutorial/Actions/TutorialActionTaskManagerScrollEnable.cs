namespace Zennora.Game.Tutorial.Actions;

/// <summary>Lets the task list scroll, or holds it still while a lesson points into it.</summary>
public sealed class TutorialActionTaskManagerScrollEnable(bool enable) : TutorialAction
{
    protected override bool Do()
    {
        if (_uiLinkStorageManager.GetComponent(UILinkKey.TasksScroll) is ScrollArea { IsAlive: true } scroll)
            scroll.Enabled = enable;
        return true;
    }
}
