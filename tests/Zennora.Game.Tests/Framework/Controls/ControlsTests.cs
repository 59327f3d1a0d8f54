/*
 * Checks the interface controls with simulated presses and stepped time. The slider tests share
 * _settled, which the listener added in NewSlider fills, so they compare every reported value and
 * not just the last position. The other tests build one small node each and watch it through local
 * counters or lists, covering toggles, click listeners, stored links, panel bounds and sorting
 * layers.
 */
using Zennora.Game.Framework.Controls;
using Zennora.Game.Framework.Events;
using Zennora.Game.Framework.Links;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework.Controls;

public sealed class ControlsTests : UITest
{
    private readonly List<float> _settled = [];

    [Fact]
    public void A_slider_glides_to_its_newest_target_and_reports_it_once()
    {
        var slider = NewSlider();
        slider.ValueInstant = 3;
        slider.ValueByInertia = 50;
        // Replaces the target 50 before a frame has passed, so 50 is never reported. A quarter of
        // a second later the slider is halfway from 3 to 7.6, at 5.3.
        slider.ValueByInertia = 7.6f;
        StepSeconds(0.25f);
        Assert.Equal(5.3f, slider.Value, 0.2f);
        StepSeconds(0.5f);

        slider.ValueByInertiaCustomDuration(20, 2);
        StepSeconds(1);
        // Breaks off the two-second glide to 20 at its middle. The wait that follows would show a
        // glide that still went on, and 20 must not be reported.
        slider.ValueInstant = 1;
        StepSeconds(2);
        Assert.Equal([3, 7.6f, 1], _settled);
    }

    // The track is 100 units, or 50 pixels, to a whole number.
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 2, 5.4f)]
    [InlineData(SliderDirection.LeftToRight, 40, 8)]
    [InlineData(SliderDirection.RightToLeft, 40, 2)]
    public void A_released_slider_settles_or_carries_on_the_way_it_was_flung(SliderDirection direction, float lastMove, float end)
    {
        var slider = NewSlider();
        (slider.MaxValue, slider.Direction) = (10, direction);
        PressAt(0, 0);
        // The pointer ends at 40 units, which is 0.4 of a number past the middle value 5. A last
        // move of 2 units settles there, at 5.4; a last move of 40 is a fling and carries on to 8,
        // or to 2 when the direction is reversed.
        MoveTo(40 - lastMove, 0);
        ReleaseAt(40, 0);
        StepSeconds(1);
        Assert.Equal([5, end], _settled.Select(value => MathF.Round(value, 2)));
        Assert.Equal(end, slider.Value, 0.01f);
    }

    [Fact]
    public void A_dragged_slider_reports_each_whole_step_once()
    {
        NewSlider().MaxValue = 10;
        PressAt(0, 0);
        // The positions stand for 5.2, 5.6, 5.9, 6.6, 6.4 and 5.2. Both 5.6 and 5.9 round to 6,
        // which is reported once.
        foreach (var x in new[] { 20, 60, 90, 160, 140, 20 })
            MoveTo(x, 0);
        Assert.Equal([5, 6, 7, 6, 5], _settled);
    }

    [Fact]
    public void A_toggle_changes_silently_and_tells_the_change_before_the_click()
    {
        List<string> heard = [];
        var toggle = Box().Add<ToggleOverride>();
        toggle.AddToggleListener(on => heard.Add($"{on}"));
        toggle.AddClickListener(() => heard.Add("click"));
        // Leaves no line in the list; the tap then turns the toggle off, so "False" comes first
        // and "click" second.
        toggle.ChangeValueWithoutCallback(true);
        Tap();
        Assert.Equal(["False", "click"], heard);

        toggle.TurnOffAndDisable();
        Tap();
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_list_wired_twice_and_unwired_once_still_hears_the_click()
    {
        var (button, list, clicks) = (Box().Add<Button>(), new OneListener(), 0);
        list.Add(() => clicks++);
        // A missing button must be passed over without an exception.
        UIUtils.AddClickListener((Button?)null, list);
        button.AddClickListener(list);
        button.AddClickListener(list);
        Tap();
        button.RemoveClickListener(list);
        Tap();
        // The first tap is heard twice and the second once, as one removal takes away only one of
        // the two wirings.
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_link_is_replaced_and_a_destroyed_one_counts_as_absent()
    {
        const UILinkKey Key = UILinkKey.TasksButton;
        var (links, announced) = (new UILinkStorageManager(), 0);
        links.LINK_ADDED += (_, _) => announced++;
        var button = Box().Add<Button>();
        links.Link(Key, Box().Require<Image>());
        links.Link(Key, button);
        Assert.Equal((2, true), (announced, links.HasKey(Key)));
        // The button has taken the place of the image under this key, and asking for the wrong
        // type throws instead of giving null.
        Assert.Throws<InvalidCastException>(() => links.GetComponent<Image>(Key));

        button.Node.DestroyNow();
        // HasKey turns false once the node is destroyed, yet the stored object itself can still be
        // fetched until the storage is disposed.
        Assert.Equal((false, button), (links.HasKey(Key), links.GetComponent<Button>(Key)));
        links.Dispose();
        Assert.Null(links.GetComponent(Key));
    }

    [Fact]
    public void Bounds_fill_the_parent_again_after_a_resize_but_call_back_only_at_the_start()
    {
        var (panel, calls) = (new Node("Panel", Root), 0);
        panel.Add(new SetCanvasBoundsVertical { UpdatePanel = true }).ON_UPDATE_AREA += () => calls++;
        AssertNear(Root.Size, panel.Size);
        // Changed by hand to show that an ordinary frame leaves the anchor alone; only the resize
        // sets it back, without a second callback.
        panel.AnchorMax = Vector2.Zero;
        Step();
        Assert.Equal(Vector2.Zero, panel.AnchorMax);

        Screen.Resize(1080, 1920);
        Step();
        Assert.Equal((Vector2.One, 1), (panel.AnchorMax, calls));
    }

    [Fact]
    public void A_world_label_is_put_on_its_layer()
    {
        var label = Stage.Spawn<WorldLabel>();
        label.Node.Add(new SortingOrderController("PowerUp", 7));
        Assert.Equal(("PowerUp", 7), (label.SortingLayer, label.SortingOrder));
    }

    private SliderOverride NewSlider()
    {
        // At 1000 units wide, a maximum of 10 makes 100 units to a number, with the middle of the
        // track at 0.
        var slider = Box(width: 1000).Add(new SliderOverride { MaxValue = 100, UseInertia = true });
        slider.AddValueChangeListener(_settled.Add);
        return slider;
    }
}
