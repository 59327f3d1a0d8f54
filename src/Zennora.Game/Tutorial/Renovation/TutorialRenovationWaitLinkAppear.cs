using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>Waits until a piece of the UI exists; for the pre-level and renovation windows, also until they have shown it.</summary>
public sealed class TutorialRenovationWaitLinkAppear(UILinkKey link) : TutorialAction
{
    private Component? _view;

    public override void Dispose()
    {
        _timer.TICK -= WaitLink;
        Unsubscribe();
        base.Dispose();
    }

    protected override bool Do()
    {
        _timer.TICK += WaitLink;
        return false;
    }

    private void WaitLink()
    {
        _view = _uiLinkStorageManager.GetComponent(link);
        if (!_view.Exists())
            return;

        _timer.TICK -= WaitLink;
        switch (link, _view)
        {
            case (UILinkKey.StartLevelWindowView, BaseWindowView window):
                window.ON_SHOW_END.Add(OnShown);
                break;
            case (UILinkKey.Renovation_Window_View, RenovationWindowView window):
                window.ITEMS_SHOWN.Add(OnShown);
                break;
            default:
                Complete(true);
                break;
        }
    }

    private void OnShown()
    {
        Unsubscribe();
        Complete(true);
    }

    private void Unsubscribe()
    {
        switch (_view)
        {
            case RenovationWindowView window:
                window.ITEMS_SHOWN.Remove(OnShown);
                break;
            case BaseWindowView window:
                window.ON_SHOW_END.Remove(OnShown);
                break;
        }
    }
}
