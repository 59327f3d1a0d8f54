using Zennora.Game.Match3.Views.Board;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tutorial.Popups;

/// <summary>
/// The hero says a lesson's text by the board. Closed by a tap, it ends when it closes; else at once. Words whose board has
/// gone, left or built again, can no longer be read there: the wait ends unfinished at the next frame.
/// </summary>
public sealed class TutorialShowPopupAction(string text, bool isCloseByClick, Vector2 position, bool blockRaycasts) : TutorialAction
{
    private readonly Vector2 _position = position == Vector2.Zero ? TutorialPopupPlace.DefaultCell : position;
    private int _board;
    private bool _waiting;

    public override void Dispose()
    {
        StopWaiting();
        base.Dispose();
    }

    protected override bool Do()
    {
        var cameraX = CameraHelper.WorldCamera?.Node.Position.X ?? 0;
        TutorialPopupPlace.Open(text, isCloseByClick, TutorialPopupPlace.ScenePosition(_position, cameraX), blockRaycasts);
        if (!isCloseByClick)
            return true;

        (_board, _waiting) = (Match2Events.BoardRun, true);
        _managersContexts.TooltipsManager.CLOSE.Add(OnClose);
        _timer.TICK += WatchBoard;
        return false;
    }

    private void OnClose(ToolTipType type)
    {
        if (type != ToolTipType.Hero_ToolTip_Match2)
            return;

        StopWaiting();
        Complete(true);
    }

    private void WatchBoard()
    {
        if (!_waiting || Match2Events.IsBoardOfRun(_board))
            return;

        Log.Info(Channel.Tutorial, "A lesson's board went while its words were up; the lesson ends here.");
        StopWaiting();
        Complete(false);
    }

    private void StopWaiting()
    {
        if (_waiting)
            _timer.TICK -= WatchBoard;
        _waiting = false;
        _managersContexts.TooltipsManager.CLOSE.Remove(OnClose);
    }
}
