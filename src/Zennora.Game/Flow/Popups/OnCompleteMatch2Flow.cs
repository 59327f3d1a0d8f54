using Zennora.Game.Features.Events.Season.Actions;

namespace Zennora.Game.Flow.Popups;

/// <summary>The season's progress and the chests, shown in the puzzle scene before the way home.</summary>
/// <param name="withOrder">The player asked for a chest: that one comes before the other, and only full ones are shown.</param>
/// <param name="startingChestCheck">"StarChest"; any other text means the treasure chest.</param>
public sealed class OnCompleteMatch2Flow(Action? completeAllCallback, bool withOrder, string startingChestCheck)
    : ActionBase(completeAllCallback)
{
    private static ActionBase[] AfterWin => [new SeasonEventShowProgressPopupAction(), new ShowStarChestRewardsAction(), new ShowTreasureChestRewardsAction(checkReady: false)];

    private static ActionBase[] StarChestFirst => [new SeasonEventShowProgressPopupAction(), new ShowStarChestRewardsAction(), new ShowTreasureChestRewardsAction(checkReady: true)];

    private static ActionBase[] TreasureChestFirst =>
        [new ShowTreasureChestRewardsAction(checkReady: true), new ShowStarChestRewardsAction(), new SeasonEventShowProgressPopupAction()];

    protected override bool Do()
    {
        AddActions(!withOrder ? AfterWin : startingChestCheck == "StarChest" ? StarChestFirst : TreasureChestFirst);
        return true;
    }
}
