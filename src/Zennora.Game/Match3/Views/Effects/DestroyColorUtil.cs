/*
 * Maps a cube's colour to the tint of its burst; values without one, such as None and Super, get
 * pure blue. ZNCubeDestroyFx searches this mapping backwards, from tint to colour.
 */
namespace Zennora.Game.Match3.Views.Effects;

public static class DestroyColorUtil
{
    public static Color GetDestroyColor(ElementColors color) => color switch
    {
        ElementColors.Blue => ColorConstants.BlueDestroyColor,
        ElementColors.Green => ColorConstants.GreenDestroyColor,
        ElementColors.Orange => ColorConstants.OrangeDestroyColor,
        ElementColors.Purple => ColorConstants.PurpleDestroyColor,
        ElementColors.Red => ColorConstants.RedDestroyColor,
        ElementColors.Yellow => ColorConstants.YellowDestroyColor,
        _ => new Color(0, 0, 1),
    };
}
