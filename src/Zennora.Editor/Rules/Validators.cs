/*
 * Decides, with a class for each placement rule, which names already in a cell keep a new element
 * out. CanPutIn walks the cell and asks CanWorkWithElement about each name, and one refusal
 * rejects the cell. Most rules look the name up in a static set that Refusing builds from
 * Occupants, with some names taken out or added. Since only the incoming element's rule runs, a
 * pair may be accepted in one order of placing and refused in the other.
 */
using Zennora.Editor.Elements;

namespace Zennora.Editor.Rules;

/// <summary>Says whether its element may join a cell, by the names of what the cell already holds.</summary>
public class BaseElementValidator
{
    /// <summary>The 21 elements that occupy a cell, which most elements refuse to share one with.</summary>
    protected static readonly string[] Occupants =
    [
        "AdditionalMoves", "BallPlus2", "Barrel", "BigCactus", "BoxOfSweets", "Butterflies", "Cactus", "Chocolate", "ColoredBalls",
        "ColoredCrate", "ColoredLanterns", "Fireworks", "GeneratorAim", "GeneratorBubble", "GiantPinata", "MetalCrate",
        "SameColoredLanterns", "Sand", "SkyLantern", "SouvenirBall", "Suitcase",
    ];

    /// <summary>
    /// Accepts everything unless overridden, so a subclass states only what it refuses.
    /// </summary>
    public virtual bool CanWorkWithElement(string elementName) => true;

    /// <summary>
    /// An empty list passes, because All is true when there is nothing to test.
    /// </summary>
    public bool CanPutIn(CellData cell) => cell.itemDataList.All(item => CanWorkWithElement(item.name));

    /// <summary>
    /// Takes "without" from the names, then adds "plus", so a name in both ends up refused. For
    /// Sand, 21 occupants less "Sand" plus "Bubbles" gives 21 names.
    /// </summary>
    protected static HashSet<string> Refusing(IEnumerable<string> names, string[]? without = null, params string[] plus) =>
        new(names.Except(without ?? [], StringComparer.Ordinal).Concat(plus), StringComparer.Ordinal);
}

/// <summary>
/// Refuses every occupant, both cactus names included, but can join "Bubbles", "Ice" or
/// "ColorBlock", which are not occupants.
/// </summary>
public sealed class CactusValidator : BaseElementValidator
{
    /// <summary>
    /// Built once for the class and shared by its instances, so the two cactus entries use the same
    /// set.
    /// </summary>
    private static readonly HashSet<string> _refused = Refusing(Occupants);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class ColoredBallsValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class SouvenirBallValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class SuitcaseValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Leaving its own name out lets the element join a cell that already holds one. A cell with
/// "AdditionalMoves" and "Barrel" is still refused, because "Barrel" stays in the set.
/// </summary>
public sealed class AdditionalMovesValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["AdditionalMoves"]);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class BallPlusTwoValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["BallPlus2"]);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class BarrelValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["Barrel"]);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class ColoredCrateValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["ColoredCrate"]);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class FireworkkValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["Fireworks"]);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class MetalCrateValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["MetalCrate"]);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Bubbles and sand refuse each other, since BubbleValidator lists "Sand" too.
/// </summary>
public sealed class SandValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["Sand"], "Bubbles");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Accepts a cell with "Chocolate", while ChockolateValidator refuses one with "Butterflies", so
/// this pair depends on which is placed first.
/// </summary>
public sealed class ButterfliesValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["Butterflies", "Chocolate"], "Ice");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Adds two names that are not occupants: 21 less 1 plus 2 makes 22 refused.
/// </summary>
public sealed class BoxOfSweetsValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["BoxOfSweets"], "Bubbles", "ColorBlock");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class ColoredLanternsValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["ColoredLanterns"], "Bubbles", "ColorBlock");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Differs from ColoredLanternsValidator in refusing "Ice" as well, and in which lantern name it
/// lets through; each of the two refuses the other's.
/// </summary>
public sealed class SameColoredLanternsValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, ["SameColoredLanterns"], "Bubbles", "ColorBlock", "Ice");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Passing null keeps its own name in the set, so a second "Chocolate" is refused. "Ice" is refused
/// here, yet IceValidator accepts a cell with "Chocolate".
/// </summary>
public sealed class ChockolateValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, null, "Ice");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class SkyLanternValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, null, "Ice");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// "Bubbles" has to be added because it is not an occupant; BubbleValidator lists both generators,
/// so those pairs are refused in either order.
/// </summary>
public sealed class GeneratorAimValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, null, "Bubbles");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class GeneratorBubbleValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, null, "Bubbles");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

public sealed class GiantPinataValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, null, "Bubbles", "ColorBlock");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// "Ufo" is not an occupant, so it must be added for a second one to be refused.
/// </summary>
public sealed class UFOValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(Occupants, null, "Ufo");

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Starts from its own list of 10 names instead of Occupants. Eight of those are occupants, so
/// bubbles can join the other 13, such as "Barrel".
/// </summary>
public sealed class BubbleValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused = Refusing(
    [
        "Bubbles", "Sand", "BoxOfSweets", "Ice", "ColoredBalls", "GeneratorAim", "ColoredLanterns", "SameColoredLanterns",
        "GeneratorBubble", "GiantPinata",
    ]);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Names neither "Ice" nor "Chain", the two elements that use this rule, so it does not refuse
/// them. Of the 21 occupants it refuses five.
/// </summary>
public sealed class IceValidator : BaseElementValidator
{
    private static readonly HashSet<string> _refused =
        Refusing(["Bubbles", "Sand", "BoxOfSweets", "ColoredLanterns", "SameColoredLanterns", "GiantPinata"]);

    public override bool CanWorkWithElement(string elementName) => !_refused.Contains(elementName);
}

/// <summary>
/// Refuses nothing but a second "ColorBlock"; occupants do not matter to it.
/// </summary>
public sealed class ColorBlockValidator : BaseElementValidator
{
    public override bool CanWorkWithElement(string elementName) => elementName != "ColorBlock";
}

/// <summary>
/// Keeps the inherited answer, so it accepts a cell whatever it holds.
/// </summary>
public sealed class TeleportsValidator : BaseElementValidator;
