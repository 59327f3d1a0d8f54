namespace Zennora.Game.Tutorial.Actions;

/// <summary>Adds a callback to the click of linked buttons, or takes it off again. A key with nothing linked is skipped.</summary>
public sealed class TutorialAddButtonListener(List<UILinkKey> keyLinks, bool link, Action action) : TutorialAction
{
    private readonly List<UILinkKey> _keyLinks = keyLinks;
    private readonly bool _toLink = link;
    private readonly Action _action = action;

    public TutorialAddButtonListener(UILinkKey keyLink, bool link, Action action) : this([keyLink], link, action) { }

    /// <summary>The component itself when it is a button, else the button on its node or below it.</summary>
    public static Button? ButtonOf(Component component) =>
        component as Button ?? component.Node.Get<Button>() ?? component.Node.GetInChildren<Button>();

    protected override bool Do()
    {
        foreach (var key in _keyLinks)
        {
            if (_uiLinkStorageManager.GetComponent(key) is not { } component || !component.Exists())
                continue;

            if (_toLink)
                ButtonOf(component).AddClickListener(_action);
            else
                ButtonOf(component).RemoveClickListener(_action);
        }

        return true;
    }
}
