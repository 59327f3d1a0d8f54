namespace Zennora.Game.UI.Tooltips;

/// <param name="position">In the world; zero leaves the bubble where its template puts it.</param>
public sealed class HeroToolTipMatch2PopupData(string text, bool isCloseByClick, Vector2 position, bool blockRaycasts)
    : BaseToolTipData(text)
{
    public bool IsCloseByClick => isCloseByClick;

    public Vector2 Position => position;

    public bool BlockRaycasts => blockRaycasts;
}
