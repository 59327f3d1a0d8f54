using Zennora.Game.Content;
using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Level.Start;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Pointers;

/// <summary>
/// Waits for the pre-level window or the not-enough-keys window, points an arrow at its button, and ends when the player
/// presses it. With closing allowed, closing the window ends it too; without, its close button is hidden meanwhile, from the
/// window's first frame on, and a missing-keys window that still closes (beside it, say) ends the lesson unfinished.
/// </summary>
public sealed class DisableCloseButtonAndAddArrow(UILinkKey key, bool disableClosing) : TutorialAction
{
    // Beside the play button, as in the pre-level window, and clear of its level badge: above it, the arrow would cover
    // the words that explain the keys.
    private static readonly Vector2 StartOffset = new(-2.5f, 0), PlayOffset = new(-3.2f, 0);

    private readonly UILinkKey _key = key;
    private readonly bool _disableClosing = disableClosing;
    private Node? _arrow;
    private Component? _view, _button;
    private Vector2 _offset;
    private bool _checking, _following;
    private NextTick? _closedWithoutPlay;

    private TimerManager Timer => _managersContexts.GlobalTimersManagers.TimerManager;

    public override void Dispose()
    {
        _closedWithoutPlay?.Cancel();
        StopChecking();
        StopFollowing();
        base.Dispose();
    }

    protected override bool Do()
    {
        _managersContexts.TutorialManager.BlockerAlpha = 0;
        _checking = true;
        Timer.TICK += CheckView;

        // A window that is on screen already loses its close button now, before a frame can show it.
        CheckView();
        return false;
    }

    private void StopChecking()
    {
        if (_checking)
            Timer.TICK -= CheckView;
        _checking = false;
    }

    private void CheckView()
    {
        // A window stays linked while it is closed; the arrow waits until it is on screen.
        if (_managersContexts.UILinkStorageManager.GetComponent(_key) is not { IsAlive: true } view || !view.Node.ActiveInHierarchy)
            return;

        StopChecking();
        _view = view;
        switch (view)
        {
            case StartLevelWindowView start:
                TreatCloseButton(start);
                AddArrow(start.StartButton, StartOffset, 90);
                start.StartButton.Clicked.Add(Click);
                start.StarChestView.CLICK.Add(OnStarChestClick);
                _managersContexts.WindowsManager.CLOSE.Add(OnClose);
                break;
            case NotEnoughKeysWindowView keys:
                TreatCloseButton(keys);
                AddArrow(keys.PlayMatch2HudItem.Button, PlayOffset, 90);
                keys.PlayMatch2HudItem.Button.Clicked.Add(Click);
                if (_disableClosing)
                    _managersContexts.WindowsManager.CLOSE.Add(OnClose);
                break;
        }
    }

    // The close button is the window's own; its press reaches us as the window's closing.
    private void TreatCloseButton(BaseWindowView view)
    {
        if (_disableClosing)
            view.IsVisibleButtonClose(false);
        else
            _managersContexts.WindowsManager.CLOSE.Add(OnClose);
    }

    private void AddArrow(Component button, Vector2 offset, float angle)
    {
        if (TutorialMarkers.Make(PrefabName.TutorialArrow, TutorialMarkers.TutorialPopupLayer.Node) is not { } arrow)
            return;

        var canvas = arrow.Add(new Canvas { OverrideSorting = true, SortingOrder = 10, SortingLayer = nameof(UISortingLayer.UI) });
        TutorialMarkers.File(canvas);
        // By the middle of what shows: the play item's button is not pinned at its middle.
        arrow.Position = button.Node.WorldRect.Center + offset;
        arrow.LocalAngle += angle;
        TutorialMarkers.File(arrow);
        (_arrow, _button, _offset) = (arrow, button, offset);

        // The window may still be popping in: the arrow keeps to its button until the step ends.
        _following = true;
        Timer.TICK += Follow;
    }

    private void Follow()
    {
        if (_arrow is { IsAlive: true } arrow && _button is { IsAlive: true } button)
            arrow.Position = button.Node.WorldRect.Center + _offset;
    }

    private void StopFollowing()
    {
        if (_following)
            Timer.TICK -= Follow;
        _following = false;
    }

    private void OnStarChestClick()
    {
        _managersContexts.TooltipsManager.CLOSE.Add(OnStarChestInfoClose);
        _arrow?.Active = false;
    }

    private void OnStarChestInfoClose(UI.Tooltips.ToolTipType _)
    {
        _managersContexts.TooltipsManager.CLOSE.Remove(OnStarChestInfoClose);
        if (_arrow is { IsAlive: true })
            _arrow.Active = true;
    }

    private void OnClose(WindowType windowType)
    {
        if (windowType == WindowType.m2_PreLevelPopup && _view is StartLevelWindowView)
            Click();
        else if (windowType == WindowType.NotEnoughKeys && _view is NotEnoughKeysWindowView)
            Close();
    }

    // Closed without its play button, the missing-keys window leaves nothing to point at; with closing allowed, that is
    // the player's other way on, otherwise the lesson cannot finish. The play button closes the window too, maybe before
    // its press reaches us: the window is given up for only when the frame has passed without one.
    private void Close()
    {
        if (!_disableClosing)
        {
            Click();
            return;
        }

        (_closedWithoutPlay ??= new NextTick(Timer, ClosedWithoutPlay)).Ask();
    }

    private void ClosedWithoutPlay()
    {
        Log.Info(Channel.Tutorial, "The missing-keys window closed without its play button; the lesson ends here.");
        Release();
        Complete(false);
    }

    private void Click()
    {
        Release();
        Complete(true);
    }

    private void Release()
    {
        _closedWithoutPlay?.Cancel();
        StopFollowing();
        _managersContexts.TutorialCleanupManager.CleanUp();
        _managersContexts.WindowsManager.CLOSE.Remove(OnClose);
        _managersContexts.TooltipsManager.CLOSE.Remove(OnStarChestInfoClose);
        switch (_view)
        {
            case StartLevelWindowView start:
                start.IsVisibleButtonClose(true);
                start.StartButton.Clicked.Remove(Click);
                start.StarChestView.CLICK.Remove(OnStarChestClick);
                break;
            case NotEnoughKeysWindowView keys:
                keys.IsVisibleButtonClose(true);
                keys.PlayMatch2HudItem.Button.Clicked.Remove(Click);
                break;
        }
    }
}
