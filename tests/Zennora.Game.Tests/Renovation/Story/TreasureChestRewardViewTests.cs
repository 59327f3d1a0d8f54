/*
 * Checks that a reward view built with null parts ignores writes and reads back null and an empty
 * string, while a default one keeps its count.
 */
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class TreasureChestRewardViewTests : GameTest
{
    [Fact]
    public void AnItemWithoutItsPartsReadsNothingAndIgnoresWrites()
    {
        var bare = new TreasureChestRewardView(null, null, new Node("Bare")) { Image = null, Count = "x3" };
        Assert.Null(bare.Image);
        Assert.Equal("", bare.Count);

        var item = new TreasureChestRewardView { Count = "x3" };
        Assert.Equal("x3", item.Count);
    }
}
