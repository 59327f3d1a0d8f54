/*
 * Translates one record of an older level, made of type, sub and colour strings, into an element
 * of today's model. Convert tries its arms from top to bottom and hands big elements, obstacles,
 * barrels and detonators to helpers of their own. Match cuts the number out of a name such as
 * Brick_2, and Make decides whether the kind takes a colour. No state is kept between calls. Null
 * means an unknown name, whereas a bad number or colour inside a known one can throw.
 */
using System.Text.RegularExpressions;
using static Zennora.Game.Match3.Model.ElementTypes;
using static Zennora.Game.Match3.Model.Levels.Legacy.LegacyElement;

namespace Zennora.Game.Match3.Model.Levels.Legacy;

public interface IElementConverter
{
    /// <summary>Null for a name that means nothing today.</summary>
    Element? Convert(TypeName oldElement);
}

public sealed class ElementConverter : IElementConverter
{
    // In both tables the number after the prefix says which part or how many layers. The first prefix that fits decides.
    private static readonly (string Prefix, ElementTypes Type)[] BigKinds =
    [
        ("BigDropElement_", BigDropElement), ("BigCake_", BigGoal), ("SameBoxOfSweets_", SameBoxOfSweets),
        ("BoxOfSweets_", BoxOfSweets), ("GiantPinata_", GiantPinata),
    ];

    /// <summary>
    /// SpongeCakeEmpty_2 does not contain SpongeCake_, because Empty stands before the underscore,
    /// so these two cannot be confused in either order.
    /// </summary>
    private static readonly (string Prefix, ElementTypes Type)[] LayeredKinds =
    [
        ("Brick_", StaticBlocker), ("SpongeCake_", Clay), ("SpongeCakeEmpty_", ClayEmpty), ("Jelly_", Cage),
        ("Clock_", ElementTypes.Clock), ("ColoredCrate_", ColoredCrate), ("Fireworks_", Fireworks), ("MetalCrate_", MetalCrate),
    ];

    /// <summary>
    /// The order of the arms is a rule: a power-up is known by its sub whatever its type, so that
    /// arm stands before those for multiCells and obstacles, but after the cell types. A teleport's
    /// sub must be a number or int.Parse throws, while a wall's falls back to 0. The type
    /// additionalMoves5 gives a count of 5.
    /// </summary>
    public Element? Convert(TypeName oldElement) => (oldElement.type, oldElement.sub) switch
    {
        ("cell", _) =>
            new Element(Cell, oldElement.color == "" ? ElementColors.FromGroupColor : LegacyNames.Color(oldElement.color), 1),
        ("emptyCell", _) or (_, "emptyCell") => Make(DisabledCellPassable, oldElement),
        var (_, sub) when LegacyNames.PowerUp(sub) is not None and var powerUp => Make(powerUp, oldElement),
        ("multiCells", _) => ConvertBig(oldElement),
        ("obstacle", _) => ConvertObstacle(oldElement),
        ("goals", _) => Make(DropElement, oldElement),
        ("ufo", _) => Make(Ufo, oldElement),
        ("generator", "Aim") => Make(Generator, oldElement),
        ("generator", "Bubble") => Make(GeneratorBubble, oldElement),
        ("teleportIn" or "teleportOut", var sub) => new Element(Teleport, generations: 1)
        {
            TeleportType = oldElement.type == "teleportOut" ? TeleportType.Exit : TeleportType.Enter,
            TeleportIndex = int.Parse(sub),
        },
        ("wall", var sub) => new Element(Wall, generations: 1) { TeleportIndex = int.TryParse(sub, out var index) ? index : 0 },
        ("detonator", _) => ConvertDetonator(oldElement),
        var (kind, _) when kind.Contains("additionalMoves") => new Element(AdditionalMoves, generations: 1)
        {
            CountValue = LegacyNames.TrailingNumber(kind)
                ?? throw new FormatException($"Type {kind} don't contains count of moves in the end of type!"),
        },
        ("endGoals", _) => Make(EndGoals, oldElement),
        ("endDropMultiCell", _) => Make(EndGoalsBigDrop, oldElement),
        _ => null,
    };

    private static Element Make(ElementTypes type, TypeName old, int generations = 1, int size = 1)
    {
        // The colour is looked up only for kinds that carry one, so a stray colour name on another
        // kind is ignored instead of making LegacyNames.Color throw.
        var isColored = type.NeedsColor() || type is ColorBomb or DetonatorChild;
        return new Element(type, isColored ? LegacyNames.Color(old.color) : ElementColors.None, generations, null, size, size);
    }

    private static (ElementTypes Type, int Number)? Match((string Prefix, ElementTypes Type)[] kinds, string sub)
    {
        // SameBoxOfSweets_ has to come before BoxOfSweets_, which it contains. The other way
        // round, SameBoxOfSweets_0 would match the shorter prefix and leave Same0, on which
        // int.Parse throws.
        foreach (var (prefix, type) in kinds)
            if (sub.Contains(prefix))
                return (type, int.Parse(sub.Replace(prefix, "")));
        return null;
    }

    /// <summary>
    /// Part 0 stands for the whole element: BigCake_0 gives one of size 2 with 0 generations.
    /// BigCake_1 and other parts give placeholders, so the element is not created again for each
    /// part.
    /// </summary>
    private static Element? ConvertBig(TypeName old) => Match(BigKinds, old.sub) switch
    {
        (var type, 0) => Make(type, old, generations: 0, size: 2),
        null => null,
        _ => Element.Placeholder(),
    };

    private static Element? ConvertObstacle(TypeName old)
    {
        // The pattern fits only when a match was found, so Brick_3 returns here with 3 layers and
        // other names go on.
        if (Match(LayeredKinds, old.sub) is var (layered, layers))
            return Make(layered, old, layers);
        if (old.sub.Contains("Barrel"))
            return ConvertBarrel(old);

        return (old.sub == "Mole" ? Mole : LegacyNames.PlainObstacle(old.sub)) is { } type ? Make(type, old) : null;
    }

    private static Element ConvertBarrel(TypeName old)
    {
        // The first digits after an underscore are the generations: 2 in both Barrel_2 and
        // Barrel_bomb_2. Without them int.Parse gets an empty text and throws.
        var barrel = new Element(Barrel, generations: int.Parse(Regex.Match(old.sub, "_([0-9]+)").Groups[1].Value));
        // Content needs an underscore on both sides: bomb in Barrel_bomb_2, but nothing in
        // Barrel_2.
        var content = Regex.Match(old.sub, "Barrel_(.+)_").Groups[1].Value;
        if (content == "")
        {
            barrel.Color = ElementColors.Rnd;
        }
        else if (char.ToUpperInvariant(content[0]) + content[1..] is var name && Enum.IsDefined(typeof(ElementTypes), name))
        {
            // Only a kind's name counts: a number between the underscores names none.
            barrel.PowerUpType = Enum.Parse<ElementTypes>(name);
            // The name must equal a TypeColorsLegacy member, case included. An empty colour throws
            // here, while in Make it gives None.
            barrel.Color = LegacyNames.Color(LegacyNames.Named<TypeColorsLegacy>(old.color));
        }

        return barrel;
    }

    private static Element ConvertDetonator(TypeName old)
    {
        // Detonator_0_3_5 is a head with index 3 and count 5, and Detonator_1_3 a child with index
        // 3. A name without numbers gives -1, so it becomes a child too.
        var isHead = NumberAfterUnderscore(1) == 0;
        var element = isHead ? Make(Detonator, old, generations: 0, size: 2) : Make(DetonatorChild, old);
        element.TeleportIndex = NumberAfterUnderscore(2);
        element.WallMatchCount = isHead ? NumberAfterUnderscore(3) : 0;
        return element;

        // Takes the first piece that begins with digits, counting from the given one onwards, so a
        // later number can stand in for a piece of letters. Gives -1 when none is left.
        int NumberAfterUnderscore(int which) => old.sub.Split('_').Skip(which)
            .Select(piece => Regex.Match(piece, "^[0-9]+"))
            .Where(digits => digits.Success)
            .Select(digits => int.Parse(digits.Value))
            .FirstOrDefault(-1);
    }
}
