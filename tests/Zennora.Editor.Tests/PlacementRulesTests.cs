/*
 * Checks which level elements the editor lets join a cell, by handing the validator one element
 * with the cell's present contents and comparing its verdict with a table.
 */
using Zennora.Editor.Elements;
using Zennora.Editor.Levels;

namespace Zennora.Editor.Tests;

public sealed class PlacementRulesTests : EditorTest
{
    /// <summary>
    /// A row reads: element to add, space-separated contents, verdict. The order counts, for Ice
    /// may join Chocolate while Chocolate may not join Ice.
    /// </summary>
    [Theory]
    [InlineData("Ice", "FieldItem", true)]
    [InlineData("Ice", "FieldItem Sand", false)]
    [InlineData("Chain", "FieldItem Sand", false)]
    [InlineData("Ice", "FieldItem Chocolate", true)]
    [InlineData("Chocolate", "FieldItem Ice", false)]
    [InlineData("BigCactus", "FieldItem Cactus", false)]
    [InlineData("Cactus", "FieldItem Ice", true)]
    [InlineData("TeleportsIn", "FieldItem Ufo Bubbles", true)]
    [InlineData("Ufo", "FieldItem Ufo", false)]
    [InlineData("AdditionalMoves", "FieldItem AdditionalMoves", true)]
    [InlineData("ColorBlock", "FieldItem ColorBlock", false)]
    [InlineData("ColorBlock", "FieldItem Cactus", true)]
    [InlineData("Butterflies", "FieldItem Chocolate", true)]
    [InlineData("Butterflies", "FieldItem Ice", false)]
    [InlineData("SameColoredLanterns", "FieldItem ColorBlock", false)]
    [InlineData("FieldItemEmpty", "FieldItem", true)]
    [InlineData("FieldItemEmpty", "FieldItemEmpty", false)]
    [InlineData("FieldItemEmpty", "", true)]
    [InlineData("Sand", "", true)]
    public void AnElementJoinsACellOnlyWhereItsRuleAllows(string element, string cell, bool allowed)
    {
        // Dropping empty entries turns "" into a list of no items; without it, Split would yield
        // one empty name and CreateItem would be asked for that.
        var contents = new CellData { itemDataList = [.. cell.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(LevelData.CreateItem)] };
        Assert.Equal(allowed, Managers.ElementsValidatorManager.ValidateInput(LevelData.CreateItem(element), contents));
    }
}
