/*
 * Checks when a renovation hint counts as complete and what it does to the tutorial blocker. Each
 * hint is run directly on the action manager, with no frames stepped, so completion has to come
 * from Run itself or from the CLOSE event.
 */
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Tests.Renovation.Scene;

public sealed class RenovationTooltipTests : GameTest
{
    [Fact]
    public void AHintThatIsNotClosedByClickIsDoneAtOnceAndOneThatIsWaitsForAnyClose()
    {
        var quiet = new ShowRenovationTooltip("TUTORIAL_STEP_1", ToolTipType.Hero_ToolTip_UpperRight, false, false, false);
        quiet.Run(Managers.ActionManager);
        Assert.True(quiet.IsComplete);

        var waiting = new ShowRenovationTooltip("TUTORIAL_STEP_1", ToolTipType.Hero_ToolTip_BottomCenter, true, false, true);
        waiting.Run(Managers.ActionManager);
        Assert.False(waiting.IsComplete);

        // The type closed here is not the one being waited for, which shows that the hint does not
        // filter by type.
        Managers.TooltipsManager.CLOSE.Invoke(ToolTipType.Text_ToolTip_Top);
        Assert.True(waiting.IsComplete);
        // The hint must take its listener off once done, or later closes would still reach a
        // finished action.
        Assert.Equal(0, Managers.TooltipsManager.CLOSE.Count);
    }

    [Fact]
    public void OnlyAHintOverTheDarknessLeavesTheBlockerDark()
    {
        // Starts above zero, so that a kept value and a cleared one look different.
        Managers.TutorialManager.BlockerAlpha = 0.63f;
        new ShowRenovationTooltip("TUTORIAL_STEP_52", ToolTipType.Hero_ToolTip_BottomCenter, false, true, true).Run(Managers.ActionManager);
        Assert.Equal(0.63f, Managers.TutorialManager.BlockerAlpha);

        new ShowRenovationTooltip("TUTORIAL_STEP_07", ToolTipType.Hero_ToolTip_UpperRight, false, false, true).Run(Managers.ActionManager);
        Assert.Equal(0, Managers.TutorialManager.BlockerAlpha);
    }
}
