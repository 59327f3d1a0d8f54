/*
 * Checks how the two passing messages over the board go away. A notification window closes by its
 * timer, or by a tap if it is skippable, and a hero tooltip closes by a tap only if it was opened
 * that way.
 */
using Zennora.Game.Tests.UI;
using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;

namespace Zennora.Game.Tests.Level;

public sealed class BoardHintTests : OnStageTest
{
    [Fact]
    public void ANotificationWindowClosesASecondAfterItsTimeOrWhenSkipped()
    {
        Windows.Open(WindowType.m2_LevelFieldNotification, new NotificationData("TXT_NO_MOVES", duration: 1));
        // The window outlasts its duration of 1: it still stands at 2.4 seconds and is gone by
        // 2.6.
        StepSeconds(2.4f);
        Assert.Equal(WindowType.m2_LevelFieldNotification, Windows.GetOpenedWindowType);
        StepSeconds(0.2f);
        Assert.Equal(WindowType.None, Windows.GetOpenedWindowType);

        var skips = 0;
        Windows.Open(WindowType.m2_LevelFieldNotification,
            new NotificationData("TXT_NO_MOVES", skippable: true, timeDependent: false, skipCallback: () => skips++));
        // Five seconds would be enough for a timed window to close, so the tap is what closes this
        // one and runs the callback once.
        StepSeconds(5);
        TapCorner();
        Assert.Equal((1, WindowType.None), (skips, Windows.GetOpenedWindowType));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void AHintClosesAtATapOnlyIfItMay(bool isCloseByClick, float y)
    {
        var tooltips = Managers.TooltipsManager;
        tooltips.Open(ToolTipType.Hero_ToolTip_Match2, new HeroToolTipMatch2PopupData("Hi", isCloseByClick, new Vector2(0, y), false));
        // An offset of 2 must be the container's height, within 0.01. An offset of 0 must not be,
        // so 0 leaves the tooltip at a height of its own.
        Assert.Equal(y != 0, Math.Abs(SceneTree.Require("Hero_ToolTip_Match2/Container").Position.Y - y) < 0.01f);

        TapCorner();

        Assert.Equal(!isCloseByClick, tooltips.ToolTipShowing);
    }
}
