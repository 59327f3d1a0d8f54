using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tutorial.Popups;

/// <summary>Opens the hero popup of the puzzle with a lesson's text, and tells when it has closed.</summary>
public static class TutorialPopupPlace
{
    /// <summary>Where a popup given no place stands: below the middle of the board.</summary>
    public static readonly Vector2 DefaultCell = new(4, 7);

    /// <summary>The scene point for a place given in board cells.</summary>
    public static Vector2 ScenePosition(Vector2 cell, float cameraX) => new(
        cell.X * Match3.Model.Config.WidthCell + Match3.Model.Config.LeftUpPosField.X + cameraX,
        Match3.Model.Config.LeftUpPosField.Y - 0.5f * Match3.Model.Config.HeightCell - cell.Y * Match3.Model.Config.HeightCell);

    public static void Open(string textKey, bool isCloseByClick, Vector2 position, bool blockRaycasts)
    {
        var managers = Context.Managers;
        managers.TooltipsManager.SetTutorialLayer(ToolTipType.Hero_ToolTip_Match2, UITutorialLayer.POPUP);
        managers.TutorialManager.HideBlocker();
        var text = textKey.Localize(LocalesCategory.Tutorial);
        managers.TooltipsManager.Open(ToolTipType.Hero_ToolTip_Match2,
            new HeroToolTipMatch2PopupData(text, isCloseByClick, position, blockRaycasts));
    }
}
