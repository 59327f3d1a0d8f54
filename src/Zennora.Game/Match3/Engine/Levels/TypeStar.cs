/*
 * Holds the point values and maps an element type to one of them, with any type the switch does
 * not list getting the 250 of Crash.
 */
namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Points. In the level controller's names, "stars" is the score.</summary>
public enum TypeStar
{
    RegularElement = 20,
    Rocket = 150,
    Bomb = 250,
    ColorCompas = 500,
    DropElement = 1500,
    /// <summary>
    /// Equal to DropElement, so the two compare as the same value, as do Bomb and Crash.
    /// </summary>
    FinishLevel = 1500,
    Crash = 250,
}

public static class TypeStarHelper
{
    public static int GetStarPoints(ElementTypes type) => (int)(type switch
    {
        ElementTypes.Cell or ElementTypes.SuperCell => TypeStar.RegularElement,
        ElementTypes.LineVert or ElementTypes.LineHor => TypeStar.Rocket,
        ElementTypes.Bomb => TypeStar.Bomb,
        ElementTypes.ColorBomb => TypeStar.ColorCompas,
        ElementTypes.DropElement or ElementTypes.BigDropElement or ElementTypes.Ufo => TypeStar.DropElement,
        _ => TypeStar.Crash,
    });
}
