/*
 * Maps element names to placement rules and answers whether an item may go into a cell. Initialize
 * fills the table, and ValidateInput looks up the incoming item's name and hands the cell to the
 * rule it finds. A name without a rule falls back to needing an empty cell.
 */
using Zennora.Editor.Elements;
using Zennora.Editor.Managers;

namespace Zennora.Editor.Rules;

/// <summary>Whether an element may be added to a cell, by the placement rule of its name.</summary>
public sealed class ElementsValidatorManager : BaseManager
{
    /// <summary>
    /// Ordinal keys make the match exact and case-sensitive: "barrel" would miss "Barrel" and get
    /// the fallback.
    /// </summary>
    private readonly Dictionary<string, BaseElementValidator> _validatorsDict = new(StringComparer.Ordinal);

    public override void Initialize()
    {
        base.Initialize();
        // Clearing first lets a repeated call rebuild the table from nothing.
        _validatorsDict.Clear();
        _validatorsDict["ColorBlock"] = new ColorBlockValidator();
        _validatorsDict["AdditionalMoves"] = new AdditionalMovesValidator();
        _validatorsDict["BallPlus2"] = new BallPlusTwoValidator();
        _validatorsDict["Barrel"] = new BarrelValidator();
        _validatorsDict["BoxOfSweets"] = new BoxOfSweetsValidator();
        _validatorsDict["Bubbles"] = new BubbleValidator();
        _validatorsDict["Butterflies"] = new ButterfliesValidator();
        _validatorsDict["BigCactus"] = new CactusValidator();
        _validatorsDict["Cactus"] = new CactusValidator();
        _validatorsDict["Chocolate"] = new ChockolateValidator();
        _validatorsDict["ColoredBalls"] = new ColoredBallsValidator();
        _validatorsDict["ColoredCrate"] = new ColoredCrateValidator();
        _validatorsDict["ColoredLanterns"] = new ColoredLanternsValidator();
        _validatorsDict["Fireworks"] = new FireworkkValidator();
        _validatorsDict["GeneratorAim"] = new GeneratorAimValidator();
        _validatorsDict["GeneratorBubble"] = new GeneratorBubbleValidator();
        _validatorsDict["GiantPinata"] = new GiantPinataValidator();
        _validatorsDict["Ice"] = new IceValidator();
        // "Chain" shares the rule of "Ice", so a change to IceValidator alters both.
        _validatorsDict["Chain"] = new IceValidator();
        _validatorsDict["MetalCrate"] = new MetalCrateValidator();
        _validatorsDict["SameColoredLanterns"] = new SameColoredLanternsValidator();
        _validatorsDict["Sand"] = new SandValidator();
        _validatorsDict["SkyLantern"] = new SkyLanternValidator();
        _validatorsDict["SouvenirBall"] = new SouvenirBallValidator();
        _validatorsDict["Suitcase"] = new SuitcaseValidator();
        // Both teleport names need their entries although the rule accepts everything: without
        // them the fallback would demand an empty cell.
        _validatorsDict["TeleportsIn"] = new TeleportsValidator();
        _validatorsDict["TeleportsOut"] = new TeleportsValidator();
        _validatorsDict["Ufo"] = new UFOValidator();
    }

    /// <summary>
    /// Only the incoming item's rule is asked, not those of the elements already in the cell.
    /// </summary>
    public bool ValidateInput(ItemData itemToInstall, CellData fieldCell) =>
        _validatorsDict.TryGetValue(itemToInstall.name, out var validator) ? validator.CanPutIn(fieldCell) : CellData.IsEmpty(fieldCell);

    public override void Dispose() { }
}
