using System.Globalization;
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Debug.Difficulty;

public static class DDAViewHelper
{
    /// <summary>The kind (or its first letter) and its numbers, run together: "Cubes12and4", "Moves5".</summary>
    public static string GenerateConditionString(DDAColorConditionEntity entity, bool isShort)
    {
        var name = entity.Condition.ToString();
        var text = isShort ? name[..1] : name;
        string Value(int index) => entity.Values.Length > index ? entity.Values[index].ToString(CultureInfo.InvariantCulture) : "";
        return entity.Condition switch
        {
            ColorConditions.Moves or ColorConditions.Goals => text + Value(0),
            ColorConditions.Cubes => text + Value(0) + "and" + Value(1),
            _ => text,
        };
    }

    /// <summary>The colour a chance is drawn in; what has no colour of its own is white.</summary>
    public static Color ElementColorToDisplayColor(ElementColors color) => color switch
    {
        ElementColors.Blue => ParseHex("#51CAF4FF"),
        ElementColors.Green => ParseHex("#B6D300FF"),
        ElementColors.Orange => ParseHex("#FFA735FF"),
        ElementColors.Purple => ParseHex("#780F8FFF"),
        ElementColors.Red => ParseHex("#E42626FF"),
        ElementColors.Yellow => ParseHex("#FFF149FF"),
        ElementColors.Super => ParseHex("#FFFFFFFF"),
        _ => Color.White,
    };

    /// <summary>Red, green, blue and alpha in hexadecimal; transparent black when the text is not that.</summary>
    public static Color ParseHex(string hex) =>
        hex is ['#', .. var digits] && digits.Length == 8 && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex(rgba >> 8, (rgba & 0xff) / 255f)
            : Color.Clear;
}
