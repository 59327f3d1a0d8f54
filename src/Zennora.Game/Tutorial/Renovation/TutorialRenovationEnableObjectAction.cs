/*
 * Switches the nodes of linked UI pieces on or off within a single Do call, so a script can go
 * straight on to its next action.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Renovation;

/// <summary>Shows or hides pieces of the UI; those that do not exist are passed over.</summary>
public sealed class TutorialRenovationEnableObjectAction : TutorialAction
{
    private readonly bool _enable;
    private readonly List<UILinkKey> _linkKeys;

    public TutorialRenovationEnableObjectAction(bool enable, List<UILinkKey> keys) => (_enable, _linkKeys) = (enable, keys);

    public TutorialRenovationEnableObjectAction(bool enable, UILinkKey key) : this(enable, [key]) { }

    protected override bool Do()
    {
        EnableObjects();
        return true;
    }

    private void EnableObjects()
    {
        // Keys are looked up when the action runs, not when the script is built. The change is not
        // registered for clean-up, so a script that hides a piece has to show it again itself.
        foreach (var key in _linkKeys)
            if (_uiLinkStorageManager.GetComponent(key) is { } element && element.Exists())
                element.Node.Active = _enable;
    }
}
