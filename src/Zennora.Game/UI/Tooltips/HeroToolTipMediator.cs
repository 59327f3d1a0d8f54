/*
 * Fills a hero's speech bubble from its data and decides whether the player can close it. The
 * match variant also places the bubble.
 */
namespace Zennora.Game.UI.Tooltips;

/// <summary>A hint that the player may or may not be allowed to close. Whoever opened it always can.</summary>
public abstract class HeroToolTipMediator<TView, TData> : BaseToolTipMediator<TView, TData>
    where TView : HeroToolTipView where TData : HeroToolTipData
{
    public override void Close()
    {
        // Only data that forbids it blocks closing; without data the tooltip closes. Calling the
        // manager's Close directly does not pass this check.
        if (Data is not { IsCloseByClick: false })
            base.Close();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TextLabel = Data?.Text ?? "";
        Target.CanvasGroup.TakesTaps = Data is { BlockRaycasts: true };
        Target.EnableCloseButton = Data is not { IsCloseByClick: false };
    }
}

public sealed class HeroToolTipMatch2PopupMediator : HeroToolTipMediator<HeroToolTipMatch2PopupView, HeroToolTipMatch2PopupData>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        // Zero, also used without data, puts the bubble back in its home place.
        Target.MoveTo(Data?.Position ?? Vector2.Zero);
    }
}

public sealed class HeroToolTipRenovationPopUpMediator
    : HeroToolTipMediator<HeroToolTipRenovationPopUpView, HeroToolTipRenovationPopUpData>;
