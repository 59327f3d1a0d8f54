/*
 * Opens tooltips on a target node in the HUD layer and checks where they point, that they stay on
 * the screen, what closes them and how one replaces another. The text tooltips go through
 * TooltipsManager with data naming the target and a side; the tests then look up the built nodes
 * in the scene tree or listen to the manager's open and close events.
 */
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.UI.Tooltips;

public sealed class TooltipTests : OnStageTest
{
    private readonly Node _target;

    /// <summary>
    /// Centred on (300, 200) and 200 by 100 in size, the target has its edges at x 200 and 400 and
    /// y 150 and 250. The expected points in the first test are the middles of those edges.
    /// </summary>
    public TooltipTests() => _target = Managers.UILayersManager.GetLayer(UILayer.HUD).AddNode("Target").At(300, 200).Sized(200, 100);

    private static TooltipsManager Tooltips => Managers.TooltipsManager;

    [Theory]
    [InlineData(ToolTipType.Text_ToolTip_Top, TextTooltipPosition.Top, 300, 250)]
    [InlineData(ToolTipType.Text_ToolTip_Bottom, TextTooltipPosition.Bottom, 300, 150)]
    [InlineData(ToolTipType.Text_ToolTip_Left, TextTooltipPosition.Left, 200, 200)]
    [InlineData(ToolTipType.Text_ToolTip_Right, TextTooltipPosition.Right, 400, 200)]
    public void ATextTooltip_PointsAtItsSideOfTheTarget(ToolTipType type, TextTooltipPosition side, float x, float y)
    {
        Tooltips.Open(type, new TextToolTipData("Hello", _target, side));
        StepSeconds(0.5f);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), SceneTree.Require($"{type}").AnchoredPosition), 0, 0.1f);
        Assert.False(SceneTree.Require("Pop/Bubble").WorldRect.Overlaps(_target.WorldRect));
    }

    [Fact]
    public void ATextTooltip_StaysOnTheScreen()
    {
        // Moves the target against the right edge, where a bubble wider than it would run off the
        // screen if it stayed centred above.
        _target.At(Anchor.Right, -100, 0);
        OpenHint();
        StepSeconds(0.5f);
        Assert.InRange(Canvas.ScreenRectOf(SceneTree.Require("Pop/Bubble")).Max.X, 0, Screen.Width);
    }

    [Fact]
    public void ATap_AWindowsClosing_AndEscape_EachCloseATextTooltip()
    {
        foreach (var dismiss in new Action[] { TapCorner, Windows.Close, PressEscape })
        {
            OpenHint();
            // Drops the sound of opening, so the PopupOpen found below can only come from the
            // dismissal.
            Heard.Clear();
            dismiss();
            Assert.False(Tooltips.ToolTipShowing || IsShown("Pop/Bubble"));
            Assert.Contains("PopupOpen", Heard);
        }
    }

    [Fact]
    public void AReplacedTextTooltip_DoesNotCloseItsSuccessor_WhichMayDarkenTheScene()
    {
        List<string> events = [];
        Tooltips.OPEN += type => events.Add($"open {(int)type}");
        Tooltips.CLOSE += type => events.Add($"close {(int)type}");
        TooltipsProvider.Register(ToolTipType.Hero_ToolTip_Match2, () => new BareView());

        OpenHint();
        Tooltips.Open(ToolTipType.Hero_ToolTip_Match2, null);
        // This tap would have closed the text tooltip. Its successor must not react, so the list
        // ends with "open 14" and holds one close, raised before the new tooltip opened.
        TapCorner();
        Assert.Equal(["open 10", "close 10", "open 14"], events);
        Assert.True(IsShown("DarkeningPanel/Veil"));
    }

    private void OpenHint() =>
        Tooltips.Open(ToolTipType.Text_ToolTip_Top, new TextToolTipData("Unlocks at level 12", _target, TextTooltipPosition.Top));

    private sealed class BareView : BaseToolTipView
    {
        protected override BaseToolTipMediator CreateMediator() => new();
    }
}
