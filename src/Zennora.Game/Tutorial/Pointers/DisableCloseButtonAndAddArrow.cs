using Zennora.Game.Content;
using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Level.Start;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Pointers;

/// <summary>
/// Waits for the pre-level window or the not-enough-keys window, points an arrow at its button, and ends when the player
/// presses it. With closing allowed, the window's close button ends it too; without, that button is hidden meanwhile, from
/// the window's first frame on. A window that another only covers is waited for, with the arrow hidden until it is back.
/// One that closes, or is closed, without the player's press ends the lesson unfinished, and so does one that has not come
/// while no window at all is on screen: it opens from a window's button, the task list's or the missing-keys window's.
/// </summary>
public sealed class DisableCloseButtonAndAddArrow : TutorialAction
{
    // Beside the play button, as in the pre-level window, and clear of its level badge: above it, the arrow would cover
    // the words that explain the keys.
    private static readonly Vector2 StartOffset = new(-2.5f, 0), PlayOffset = new(-3.2f, 0);

    private readonly UILinkKey _key;
    private readonly bool _disableClosing;
    private readonly LessonArrival _arrival;
    private Node? _arrow;
    private BaseWindowView? _view;
    private Component? _button;
    private Vector2 _offset;
    private bool _following, _starChestInfo;
    private LessonWindow? _watch;

    public DisableCloseButtonAndAddArrow(UILinkKey key, bool disableClosing)
    {
        (_key, _disableClosing) = (key, disableClosing);
        _arrival = new LessonArrival(TakeWindow, onlyFromAWindow: true, NeverCame);
    }

    private TimerManager Timer => _managersContexts.GlobalTimersManagers.TimerManager;

    public override void Dispose()
    {
        _watch?.Stop();
        _arrival.Stop();
        StopFollowing();
        base.Dispose();
    }

    protected override bool Do()
    {
        _managersContexts.TutorialManager.BlockerAlpha = 0;

        // A window that is on screen already loses its close button now, before a frame can show it.
        _arrival.Start();
        return false;
    }

    // A window stays linked while it is closed; the arrow waits until it is on screen.
    private bool TakeWindow()
    {
        if (_managersContexts.UILinkStorageManager.GetComponent(_key) is not BaseWindowView view || !LessonWindow.IsShown(view))
            return false;

        _view = view;
        switch (view)
        {
            case StartLevelWindowView start:
                TreatCloseButton(start);
                _button = start.StartButton;
                AddArrow(start.StartButton, StartOffset, 90);
                start.StartButton.Clicked.Add(Click);
                start.StarChestView.CLICK.Add(OnStarChestClick);

                // Start leads into the level, and is heard before the level begins, so that what follows in the lesson
                // starts in the house.
                _managersContexts.GameStateManager.START_STATE_CHANGE.Add(OnStateChange);
                break;
            case NotEnoughKeysWindowView keys:
                TreatCloseButton(keys);
                _button = keys.PlayMatch2HudItem.Button;
                AddArrow(keys.PlayMatch2HudItem.Button, PlayOffset, 90);
                keys.PlayMatch2HudItem.Button.Clicked.Add(Click);
                break;
            default:
                NeverCame("it has no button to play");
                return true;
        }

        (_watch = new LessonWindow(view, ClosedWithoutPlay)).Watch();
        return true;
    }

    private void OnStateChange(GameState state)
    {
        if (state == GameState.Match2)
            Click();
    }

    private void NeverCame(string why)
    {
        Log.Info(Channel.Tutorial, $"{_key} did not open: {why}; the lesson ends here.");
        Complete(false);
    }

    // Only the window's own close button is the player's way out; a close by anything else is not a press of Play.
    private void TreatCloseButton(BaseWindowView view)
    {
        if (_disableClosing)
            view.IsVisibleButtonClose(false);
        else
            view.CLOSE_BUTTON_CLICK.Add(Click);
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
        (_arrow, _offset) = (arrow, offset);

        // The window may still be popping in: the arrow keeps to its button until the step ends.
        _following = true;
        Timer.TICK += Follow;
    }

    // Hidden while the window is covered, and while the star chest's help stands over it.
    private void Follow()
    {
        if (_arrow is not { IsAlive: true } arrow || _button is not { IsAlive: true } button)
            return;

        arrow.Active = button.Node.ActiveInHierarchy && !_starChestInfo;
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
        _starChestInfo = true;
        _arrow?.Active = false;
    }

    private void OnStarChestInfoClose(UI.Tooltips.ToolTipType _)
    {
        _managersContexts.TooltipsManager.CLOSE.Remove(OnStarChestInfoClose);
        _starChestInfo = false;
        Follow();
    }

    // The button that the lesson waits for closes the window too, maybe before its press reaches us: the window's verdict
    // comes a frame later, when the press has been heard.
    private void ClosedWithoutPlay()
    {
        Log.Info(Channel.Tutorial, $"{_view?.GetType().Name} closed without its button; the lesson ends here.");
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
        _watch?.Stop();
        StopFollowing();
        _managersContexts.TutorialCleanupManager.CleanUp();
        _managersContexts.TooltipsManager.CLOSE.Remove(OnStarChestInfoClose);
        _managersContexts.GameStateManager.START_STATE_CHANGE.Remove(OnStateChange);
        _view?.CLOSE_BUTTON_CLICK.Remove(Click);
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
