using Zennora.Game.Level.Start;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Lifts pieces of the UI above the blocker once all of them exist, and with a tap asked for, lets them take taps through it
/// and waits for one. The tap clears the lesson's marks: all of them, or with <c>isClear</c> false only its objects. A window
/// that goes with the pieces untapped ends the lesson unfinished, since they can no longer be tapped; one that another
/// window only covers is waited for, and pieces that it built afresh when it came back are lifted again. Pieces that have
/// yet to register are waited for while their window can still bring them: the lift ends unfinished when the game leaves the
/// scene, and one without a tap also when they are still missing with no window on screen, covered or on its way.
/// </summary>
public sealed class TutorialRenovationShowUI : TutorialAction
{
    private const string SortingLayerName = nameof(LayerCanvasUI.UI);

    private readonly List<UILinkKey> _keys;
    private readonly bool _isClick;
    private readonly int _layer;
    private readonly bool _isClear = true;
    private readonly List<(Canvas Canvas, bool OverrideSorting, string SortingLayer, int SortingOrder, bool TakesTaps)> _borrowed = [];
    private readonly Dictionary<BaseWindowView, LessonWindow> _windows = [];
    private readonly Dictionary<UILinkKey, Component> _lifted = [];
    private readonly LessonArrival _arrival;
    private bool _waiting;

    public TutorialRenovationShowUI(UILinkKey key) : this([key], false, 0, true) { }

    public TutorialRenovationShowUI(UILinkKey key, bool click) : this([key], click, 0, true) { }

    public TutorialRenovationShowUI(UILinkKey key, bool click, int order) : this([key], click, order, true) { }

    public TutorialRenovationShowUI(UILinkKey key, bool click, int order, bool clear) : this([key], click, order, clear) { }

    public TutorialRenovationShowUI(List<UILinkKey> keys, bool click, int order, bool clear)
    {
        (_keys, _isClick, _layer, _isClear) = (keys, click, order, clear);

        // Pieces to tap stay on their way for as long as the scene does; the others need a window that brings them.
        _arrival = new LessonArrival(WaightLink, onlyFromAWindow: !click, NeverRegistered);
    }

    public enum LayerCanvasUI { UI = 5, UI_POPUP = 6 }

    public override void Dispose()
    {
        // A borrowed canvas is given back at the next clean-up, which comes after the lift has ended.
        _arrival.Stop();
        if (_waiting)
            RemoveListeners();
        StopWatchingWindows();
        base.Dispose();
    }

    /// <summary>The tap: stops listening, clears the marks and completes.</summary>
    public void CleanUp()
    {
        if (!_waiting)
            return;

        RemoveListeners();
        StopWatchingWindows();
        if (_isClear)
            _managersContexts.TutorialCleanupManager.CleanUp();
        else
            _managersContexts.TutorialCleanupManager.CleanUpGameObjects();
        Complete(true);
    }

    public void OnOpen(WindowType windowType) => CleanUp();

    protected override bool Do()
    {
        _arrival.Start(tryNow: false);
        return false;
    }

    // At each tick until every piece is registered; then lifts them all in one frame.
    private bool WaightLink()
    {
        if (_keys.Any(key => !_uiLinkStorageManager.HasKey(key)))
            return false;

        foreach (var key in _keys)
        {
            var element = _uiLinkStorageManager.GetComponent(key)!;
            var canvas = Lift(element.Node);
            if (!_isClick)
                continue;

            _lifted[key] = element;
            AddListener(key, element);
            canvas.TakesTaps = true;
            if (element.Node.GetInParents<BaseWindowView>() is { } window && !_windows.ContainsKey(window))
                (_windows[window] = new LessonWindow(window, GiveUp, OnWindowBack)).Watch();
        }

        if (!_isClick)
        {
            Complete(true);
            return true;
        }

        _waiting = true;
        return true;
    }

    // A canvas of the element's own goes back to how it was at the clean-up; only one that the lesson added is removed.
    private Canvas Lift(Node node)
    {
        var canvas = node.Get<Canvas>();
        if (canvas == null)
        {
            // Drawn above the blocker; unless a tap is asked for, taps go on to what lies under it.
            canvas = node.Add<Canvas>();
            canvas.TakesTaps = false;
            _managersContexts.TutorialCleanupManager.AddForCleanup(canvas);
        }
        else
        {
            if (_borrowed.Count == 0)
                _managersContexts.TutorialCleanupManager.OnCleanup.Add(RestoreBorrowed);
            _borrowed.Add((canvas, canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder, canvas.TakesTaps));
        }

        (canvas.Enabled, canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, true, SortingLayerName, _layer);
        return canvas;
    }

    private void RestoreBorrowed()
    {
        _managersContexts.TutorialCleanupManager.OnCleanup.Remove(RestoreBorrowed);
        foreach (var (canvas, overrideSorting, layer, order, takesTaps) in _borrowed.Where(entry => entry.Canvas.IsAlive))
            (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder, canvas.TakesTaps) = (overrideSorting, layer, order, takesTaps);
        _borrowed.Clear();
    }

    private void AddListener(UILinkKey key, Component element)
    {
        switch (key, element)
        {
            case (UILinkKey.TasksButton or UILinkKey.Renovation_Button_Check or UILinkKey.Renovation_Button_Close, ButtonBehaviour button):
                button.onClick.Add(CleanUp);
                break;
            case (UILinkKey.ButtomTaskItem, ButtonLabel button):
                button.onClick.Add(CleanUp);
                break;
            case ( >= UILinkKey.Renovation_Item_1 and <= UILinkKey.Renovation_Item_3, RenovationWindowItemView item):
                item.ON_TOOGLE_CLICK.Add(CleanUp);
                break;
            case ( >= UILinkKey.PreLevel_Rocket and <= UILinkKey.PreLevel_ColorCompass, StartLevelBoosterItem booster):
                booster.IsSelected = false;
                booster.ON_TOOGLE_CLICK.Add(CleanUp);
                _managersContexts.WindowsManager.OPEN.Add(OnOpen);
                break;
        }
    }

    // A window keeps its buttons and their listeners while covered, but may build other pieces again when it shows, as the
    // looks of a piece are: then the lift starts over with the pieces it has now.
    private void OnWindowBack()
    {
        if (!_waiting || _lifted.All(piece => _uiLinkStorageManager.GetComponent(piece.Key) == piece.Value))
            return;

        RemoveListeners(unlink: false);
        StopWatchingWindows();
        _arrival.Start(tryNow: false);
    }

    private void NeverRegistered(string why)
    {
        Log.Info(Channel.Tutorial, $"{string.Join(", ", _keys)} never came: {why}; the lesson ends here.");
        Complete(false);
    }

    // The tap that a lesson waits for may itself close the window, and be heard after it: the window's verdict comes a
    // frame later.
    private void GiveUp()
    {
        StopWatchingWindows();
        if (!_waiting)
            return;

        Log.Info(Channel.Tutorial, $"The window of {string.Join(", ", _keys)} closed untapped; the lesson ends here.");
        RemoveListeners();
        Complete(false);
    }

    private void StopWatchingWindows()
    {
        foreach (var watch in _windows.Values)
            watch.Stop();
        _windows.Clear();
    }

    private void RemoveListeners(bool unlink = true)
    {
        _waiting = false;
        foreach (var key in _keys)
        {
            switch (_lifted.GetValueOrDefault(key) ?? _uiLinkStorageManager.GetComponent(key))
            {
                case ButtonBehaviour button:
                    button.onClick.Remove(CleanUp);
                    break;
                case RenovationWindowItemView item:
                    item.ON_TOOGLE_CLICK.Remove(CleanUp);
                    break;
                case StartLevelBoosterItem booster:
                    booster.ON_TOOGLE_CLICK.Remove(CleanUp);
                    break;
                case null:
                    continue;
            }

            // The task's view registers these again when it is shown, so a later lift waits for the fresh ones.
            if (unlink && key == UILinkKey.ButtomTaskItem)
            {
                _uiLinkStorageManager.Unlink(UILinkKey.ButtomTaskItem);
                _uiLinkStorageManager.Unlink(UILinkKey.ItemTask);
            }
        }

        _lifted.Clear();
        _managersContexts.WindowsManager.OPEN.Remove(OnOpen);
    }
}
