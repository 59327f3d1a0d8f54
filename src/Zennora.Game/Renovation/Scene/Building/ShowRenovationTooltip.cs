using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>
/// A lesson's step that shows Oliver with a hint over the house, over the blocker's darkness or without it. Without
/// close-by-click the step is done at once and the hint stays until something else closes it; with it, the step is done at
/// the first close of any tooltip.
/// </summary>
public sealed class ShowRenovationTooltip(string text, ToolTipType tipType, bool isCloseByClick, bool isDarkness, bool blockRaycasts)
    : ActionBase
{
    public bool IsDarkness => isDarkness;

    public void Confirmation(ToolTipType type)
    {
        _managersContexts.TooltipsManager.CLOSE -= Confirmation;
        Complete(true);
    }

    protected override bool Do()
    {
        // A hint that leaves the house visible clears the blocker's darkness.
        if (!isDarkness)
            _managersContexts.TutorialManager.BlockerAlpha = 0;

        var data = new HeroToolTipRenovationPopUpData(text.Localize(LocalesCategory.Tutorial), isCloseByClick, blockRaycasts);
        _managersContexts.TooltipsManager.Open(tipType, data);
        if (!isCloseByClick)
            return true;

        _managersContexts.TooltipsManager.CLOSE += Confirmation;
        return false;
    }
}
