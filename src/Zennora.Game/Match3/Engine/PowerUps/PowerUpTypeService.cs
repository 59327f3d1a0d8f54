/*
 * Maps an element type to its power-up in one switch: both line directions give LinePowerUp, and a
 * type without an arm gives None.
 */
namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Says which power-up a kind of element is.</summary>
public sealed class PowerUpTypeService : BaseService
{
    public PowerUp ConvertToPowerUp(ElementTypes elementType) => elementType switch
    {
        ElementTypes.Bomb => PowerUp.RadialBomb,
        ElementTypes.LineVert or ElementTypes.LineHor => PowerUp.LinePowerUp,
        ElementTypes.ColorBomb => PowerUp.ColorCompass,
        _ => PowerUp.None,
    };
}
