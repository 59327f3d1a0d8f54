namespace Zennora.Game.Tutorial.Actions;

/// <summary>Waits, for as long as it takes, until a piece of the UI is linked under the key.</summary>
public class TutorialWaitForExistKey(UILinkKey key) : TutorialAction
{
    public readonly UILinkKey Key = key;

    public override void Dispose()
    {
        base.Dispose();
        _uiLinkStorageManager.LINK_ADDED -= OnLinkAdded;
    }

    protected override bool Do()
    {
        if (_uiLinkStorageManager.HasKey(Key))
            return OnLinkExisted();

        _uiLinkStorageManager.LINK_ADDED += OnLinkAdded;
        return false;
    }

    /// <summary>The piece is there. Subclasses do their work here; true when the action is over.</summary>
    protected virtual bool OnLinkExisted()
    {
        Complete(true);
        return true;
    }

    private void OnLinkAdded(UILinkKey added, Component component)
    {
        if (added == Key)
            OnLinkExisted();
    }
}
