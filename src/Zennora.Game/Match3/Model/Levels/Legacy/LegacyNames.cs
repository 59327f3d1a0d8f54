/*
 * Maps the strings and colour numbers of older levels to today's enums, for ElementConverter and
 * LegacyOptions alike. PowerUp, PlainObstacle and Containing answer None or null for a name they
 * do not know, so that a caller can try the next lookup. Kind chains them: the type decides where
 * it is enough, then whole subs, then parts of subs. What falls through throws, as does an empty
 * type.
 */
using System.Text.RegularExpressions;
using static System.StringComparison;
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Model.Levels.Legacy;

/// <summary>What the names in a level of the older form stand for.</summary>
internal static class LegacyNames
{
    /// <summary>
    /// No name means None, and case does not matter. An unknown name, or a number such as 3,
    /// throws.
    /// </summary>
    public static ElementColors Color(string? name) =>
        string.IsNullOrEmpty(name) ? ElementColors.None : Named<ElementColors>(name, ignoreCase: true);

    /// <summary>A colour's name, as opposed to a number, which the older files never wrote for one.</summary>
    public static T Named<T>(string name, bool ignoreCase = false) where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(known => known.Equals(name, ignoreCase ? OrdinalIgnoreCase : Ordinal)) is { } known
            ? Enum.Parse<T>(known)
            : throw new FormatException($"'{name}' is not a colour.");

    /// <summary>
    /// The cast relies on both enums giving a colour the same number. A number outside the older
    /// enum becomes None, where the string overload would throw.
    /// </summary>
    public static ElementColors Color(TypeColorsLegacy color) => Enum.IsDefined(color) ? (ElementColors)color : ElementColors.None;

    /// <summary>
    /// additionalMoves5 gives 5. Digits elsewhere in the name do not count, and a name that does
    /// not end in digits gives null.
    /// </summary>
    public static int? TrailingNumber(string name) =>
        Regex.Match(name, "[0-9]+$") is { Success: true } digits ? int.Parse(digits.Value) : null;

    /// <summary>
    /// Case counts here. None is the sign for no power-up, which ElementConverter and Kind test
    /// before they go on.
    /// </summary>
    public static ElementTypes PowerUp(string? name) => name switch
    {
        "bomb" => Bomb,
        "lineVert" => LineVert,
        "lineHor" => LineHor,
        "colorBomb" => ColorBomb,
        _ => None,
    };

    /// <summary>
    /// The whole name must fit, so one that carries a number, such as Brick_2, gives null and is
    /// left to the prefix tables.
    /// </summary>
    public static ElementTypes? PlainObstacle(string sub) => sub switch
    {
        "BeachBall" => Ball,
        "Bubble" => Bubble,
        "FishingCupcake" => ColoredBall,
        "Cherry" => ClayAim,
        "ColorEgg" => ColoredBall2,
        "Pearl" => SuitCase,
        "Chocolate" => Chocolate,
        "Soap" => Soap,
        _ => null,
    };

    /// <summary>The kind that a name has in the lists of spawned obstacles and of columns.</summary>
    public static ElementTypes Kind(LegacyElement.BaseName name) => (name.type, name.sub) switch
    {
        ("", _) => throw new FormatException("Type is null!"),
        ("cell", _) => Cell,
        ("ufo", _) => Ufo,
        ("goals", _) => DropElement,
        ("endGoals", _) => EndGoals,
        ("endDropMultiCell", _) => EndGoalsBigDrop,
        ("emptyCell", _) => DisabledCellPassable,
        (_, "") => throw new FormatException("Sub is null!"),
        ("multiCells", var sub) =>
            Containing(sub, ("BigDropElement_", BigDropElement), ("BigCake_", BigGoal), ("BoxOfSweets_", BoxOfSweets)),
        ("obstacle", var sub) => PlainObstacle(sub) ?? Containing(
            sub, ("Jelly_", Cage), ("Brick_", StaticBlocker), ("SpongeCake_", Clay), ("SpongeCakeEmpty_", ClayEmpty),
            ("FishingCupcake", ColoredBall)) ?? LayeredFalling(sub),
        ("dropItem", "goals_goals") => DropElement,
        ("dropItem", "obstacle_BeachBall" or "obstacle_FishingCupcake" or "obstacle_ColorEgg" or "obstacle_Pearl"
            or "obstacle_Soap") => PlainObstacle(name.sub["obstacle_".Length..]),
        ("dropItem", var sub) => Containing(sub, ("additionalMoves", AdditionalMoves)) ?? LayeredFalling(sub),
        ("dropItemCell", var sub) => Containing(sub, ("color", Cell)),
        (_, "endGoals") => EndGoals,
        (_, "emptyCell") => DisabledCellPassable,
        var (_, sub) => PowerUp(sub) is not None and var powerUp ? powerUp : null,
    } ?? throw new FormatException($"Element of type ({name.type}|{name.sub}) not converted!");

    private static ElementTypes? LayeredFalling(string sub) =>
        Containing(sub, ("Barrel", Barrel), ("Fireworks", Fireworks), ("Clock", ElementTypes.Clock));

    /// <summary>
    /// The first part found anywhere in the name wins, so a part that is contained in another has
    /// to come after it.
    /// </summary>
    private static ElementTypes? Containing(string sub, params ReadOnlySpan<(string Part, ElementTypes Type)> kinds)
    {
        foreach (var (part, type) in kinds)
            if (sub.Contains(part))
                return type;
        // Null lets the ?? chains in Kind go on to the next table, or at the end to the exception.
        return null;
    }
}
