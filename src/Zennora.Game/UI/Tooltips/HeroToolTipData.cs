namespace Zennora.Game.UI.Tooltips;

/// <param name="text">Already translated.</param>
public abstract class HeroToolTipData(string text, bool isCloseByClick, bool blockRaycasts) : BaseToolTipData(text)
{
    public bool IsCloseByClick => isCloseByClick;

    /// <summary>Whether the bubble keeps taps from what lies under it.</summary>
    public bool BlockRaycasts => blockRaycasts;
}

/// <param name="position">In the world; zero leaves the bubble where its template puts it.</param>
public sealed class HeroToolTipMatch2PopupData(string text, bool isCloseByClick, Vector2 position, bool blockRaycasts)
    : HeroToolTipData(text, isCloseByClick, blockRaycasts)
{
    public Vector2 Position => position;
}

public sealed class HeroToolTipRenovationPopUpData(string text, bool isCloseByClick, bool blockRaycasts)
    : HeroToolTipData(text, isCloseByClick, blockRaycasts);
