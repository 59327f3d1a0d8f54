using Zennora.Game.Tutorial.Board;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tutorial.Popups;

/// <summary>
/// Waits for a power-up of one kind, then opens the hero popup in one of two places: the first when the power-up is in the
/// upper part of the board, the second when it is low, so that the popup does not hide it.
/// </summary>
public sealed class TutorialShowPopupRelativeToPowerUpAction : TutorialAction
{
    /// <summary>Below this scene height a power-up counts as low.</summary>
    public const float LowLine = -2;

    private readonly string _text;
    private readonly bool _isCloseByClick;
    private readonly PowerUp _powerUp;
    private readonly Vector2 _offset, _popupMinPosition, _popupMaxPosition;
    private readonly TutorialPoll _poll;
    private Vector2 _powerupPosition;

    public TutorialShowPopupRelativeToPowerUpAction(
        string text, bool isCloseByClick, PowerUp powerUp, Vector2 offset, Vector2 popupMinPosition, Vector2 popupMaxPosition)
    {
        (_text, _isCloseByClick, _powerUp, _offset) = (text, isCloseByClick, powerUp, offset);
        (_popupMinPosition, _popupMaxPosition) = (popupMinPosition, popupMaxPosition);
        _poll = new TutorialPoll(TryFind, Open, () => Complete(false));
    }

    public Vector2 PowerupPosition => _powerupPosition;

    public override void Dispose()
    {
        _poll.Stop();
        _managersContexts.TooltipsManager.CLOSE.Remove(OnClose);
        base.Dispose();
    }

    protected override bool Do()
    {
        if (_poll.Start())
            Open();
        return false;
    }

    private bool TryFind()
    {
        if (Match2Events.GetAllMatrixPositionPowerUpByType(_powerUp) is not [var first, ..])
            return false;

        _powerupPosition = Match2Events.GetLocalPositionByMatrix((int)first.X, (int)first.Y) + _offset;
        return true;
    }

    private void Open()
    {
        var cell = _powerupPosition.Y >= LowLine ? _popupMinPosition : _popupMaxPosition;
        TutorialPopupPlace.Open(_text, _isCloseByClick, TutorialPopupPlace.ScenePosition(cell, 0), blockRaycasts: true);
        if (_isCloseByClick)
            _managersContexts.TooltipsManager.CLOSE.Add(OnClose);
        else
            Complete(true);
    }

    private void OnClose(ToolTipType type)
    {
        if (type != ToolTipType.Hero_ToolTip_Match2)
            return;

        _managersContexts.TooltipsManager.CLOSE.Remove(OnClose);
        Complete(true);
    }
}
