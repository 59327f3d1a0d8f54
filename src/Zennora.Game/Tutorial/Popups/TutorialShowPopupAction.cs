/*
 * Opens the hero popup at a board cell and, if a tap closes it, listens to the tooltip manager's
 * CLOSE to know when to complete.
 */
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tutorial.Popups;

/// <summary>The hero says a lesson's text by the board. Closed by a tap, it ends when it closes; else at once.</summary>
public sealed class TutorialShowPopupAction(string text, bool isCloseByClick, Vector2 position, bool blockRaycasts) : TutorialAction
{
    /// <summary>
    /// Zero stands for no place given, so a popup asked for at cell (0, 0) lands on (4, 7).
    /// </summary>
    private readonly Vector2 _position = position == Vector2.Zero ? TutorialPopupPlace.DefaultCell : position;

    public override void Dispose()
    {
        // The popup may still be open when the action is disposed of.
        _managersContexts.TooltipsManager.CLOSE.Remove(OnClose);
        base.Dispose();
    }

    protected override bool Do()
    {
        var cameraX = CameraHelper.WorldCamera?.Node.Position.X ?? 0;
        TutorialPopupPlace.Open(text, isCloseByClick, TutorialPopupPlace.ScenePosition(_position, cameraX), blockRaycasts);
        if (!isCloseByClick)
            return true;

        _managersContexts.TooltipsManager.CLOSE.Add(OnClose);
        return false;
    }

    private void OnClose(ToolTipType type)
    {
        // CLOSE reports other kinds of tooltip too, and those must not end the step.
        if (type != ToolTipType.Hero_ToolTip_Match2)
            return;

        _managersContexts.TooltipsManager.CLOSE.Remove(OnClose);
        Complete(true);
    }
}
