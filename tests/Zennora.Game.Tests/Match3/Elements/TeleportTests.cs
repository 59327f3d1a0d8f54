/*
 * Covers columns joined by an entry and an exit: what falls into the entry goes on from the exit,
 * unless the element can't travel or the index is ambiguous.
 */
using System.Numerics;
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class TeleportTests : PuzzleTest
{
    [Fact]
    public void AnExitsColumnIsFedThroughItsEntryInOrder()
    {
        Open("b x / clay:2 x / in>y out>g / x r / x r");
        AssertBoard("b - / clay:2 - / y g / - r / - r");

        Rig.Play(1, 4);

        // Two cells empty below the exit. g drops to the bottom, y follows through the entry, the
        // clay stops on the exit and b waits on the entry.
        AssertBoard("p - / p - / b clay:2 / - y / - g");
        Assert.Equal(Vector2.One, Rig.ViewAt(1, 3).Scale);
        Assert.True(Rig[1, 3]!.isInteractive);
    }

    [Fact]
    public void FixedAndLargeElementsStayOnTheirEntries()
    {
        Open("bigdrop + y x x / + in>+ in:2>mole out>_ out:2>_ / x x x x bigexit>g");

        AssertBoard("bigdrop + y - - / + + mole _ _ / - - - - g");
    }

    [Fact]
    public void ADoubledIndexLeavesItsTeleportsIdle()
    {
        Open("in>y x b / x out>r r");
        Services.ItemEntity.CreateTeleport(2, 0, new Element(ElementTypes.Teleport) { TeleportIndex = 1 });
        Services.TeleportService.InitSettingsTeleports();

        Rig.Play(1, 1);

        AssertBoard("y - . / - _ b");
    }
}
