/*
 * Plays pointer input against buttons, toggles, sliders and dropdowns, and checks which events
 * come out and in what order. Listeners append words to one shared list, so a single comparison
 * proves the order and the absence of extra events. Coordinates are canvas units around the
 * centre, and a default box is 200 by 100.
 */
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Platform.UI.Layouts;
using Zennora.Platform.UI.Pointing;
using Zennora.Tests;

namespace Zennora.Platform.Tests.UI;

public sealed class ControlTests : UITest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_button_clicks_only_when_pressed_and_released_on_it()
    {
        var button = NewButton(Box(), "click");
        // A small box on top takes the press at the origin. The release at 80 lies outside it but
        // still on the button, and has to count as a click.
        Box(width: 20, height: 20, parent: button.Node);
        button.StateChanged.Add(state => _heard.Add(state.ToString()));

        MoveTo(0, 0);
        PressAt(0, 0);
        ReleaseAt(80, 0);
        PressAt(0, 0);
        ReleaseAt(500, 0);
        PressAt(500, 0);
        ReleaseAt(0, 0);
        // The state leaves Pressed before the click is reported. Releasing at 500 gives no click,
        // nor does a press that began outside.
        Assert.Equal("Highlighted Pressed Highlighted click Pressed Normal Highlighted", string.Join(' ', _heard));
    }

    [Fact]
    public void A_disabled_button_or_router_swallows_the_tap()
    {
        NewButton(Box(), "under");
        var button = NewButton(Box(), "click");
        // Disabling through a group changes the state at once. The blocked button must still cover
        // the one beneath, so neither hears the tap.
        var group = Root.Add(new CanvasGroup { Interactable = false });
        Assert.Equal(ControlState.Disabled, button.State);
        Tap();
        group.Interactable = true;

        PressAt(0, 0);
        // Switching the router off cancels the press under way, which is why the later release on
        // the button clicks nothing. While off, it claims to be over UI even at 900, where there
        // is no box.
        PointerRouter.Enabled = false;
        MoveTo(900, 0);
        Assert.True(PointerRouter.IsOverUI);
        Assert.Equal(ControlState.Normal, button.State);
        PointerRouter.Enabled = true;
        Assert.False(PointerRouter.IsOverUI);
        ReleaseAt(0, 0);
        Assert.Empty(_heard);
    }

    [Fact]
    public void The_global_press_sees_the_new_selection_and_a_failing_listener_stops_no_other()
    {
        var button = Box().Add<Button>();
        button.Clicked.Add(() => throw new InvalidOperationException("broken"));
        // Runs after a listener that throws, so the button is destroyed only if the failure is
        // contained.
        button.Clicked.Add(button.Node.DestroyNow);
        PointerRouter.Pressed += () => _heard.Add(PointerRouter.Selected == button ? "button" : "none");

        Tap();
        Assert.Null(PointerRouter.Selected);
        Tap();
        // The press selects the button before the global event fires. The second tap finds it gone
        // and the selection empty.
        Assert.Equal(["button", "none"], _heard);
        ExpectError("broken");
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var group = Root.Add<ToggleGroup>();
        var (a, b) = (Box().Add(new Toggle { IsOn = true, Group = group }), Box(300).Add(new Toggle { Group = group }));
        b.OnLook = new Node("Mark", b.Node);
        a.ValueChanged.Add(on => _heard.Add($"a {on}"));
        b.ValueChanged.Add(on => _heard.Add($"b {on}"));
        // Assigning the look applies the current state at once, without waiting for a change.
        Assert.False(b.OnLook.Active);

        Tap(300);
        // Tapping the toggle that is on changes nothing while the group needs one on, and setting
        // the same value raises no event either.
        Tap(300);
        b.IsOn = true;
        Assert.Equal(["a False", "b True"], _heard);
        Assert.True(b.OnLook.Active);

        group.AllowsNone = true;
        Tap(300);
        Assert.Null(group.Current);
    }

    /// <summary>
    /// On a 400-unit track the press at (100, 50) is 300 / 400 along horizontally and 250 / 400
    /// vertically, giving 7.5 and 6.25 of 10. Reversed directions give the remainder.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 7.5f, 10)]
    [InlineData(SliderDirection.RightToLeft, 2.5f, 0)]
    [InlineData(SliderDirection.BottomToTop, 6.25f, 10)]
    [InlineData(SliderDirection.TopToBottom, 3.75f, 0)]
    public void A_slider_follows_the_pointer_within_its_range(SliderDirection direction, float pressed, float dragged)
    {
        var track = Box(width: 400, height: 400);
        var slider = track.Add(new Slider { Direction = direction, MaxValue = 10, Handle = new Node("Handle", track) });
        PressAt(100, 50);
        Assert.Equal(pressed, slider.Value, 0.01f);
        AssertNear(slider.IsHorizontal ? new Vector2(100, 0) : new Vector2(0, 50), slider.Handle!.LocalPosition);

        // Far outside the track, the value stops at an end of its range.
        ReleaseAt(600, 600);
        Assert.Equal(dragged, slider.Value);
    }

    [Fact]
    public void A_dropdown_unfolds_over_its_neighbours_and_closes_on_a_choice_or_a_press_outside()
    {
        var node = Box();
        // Comes after the dropdown in the tree and fills the same space as the list, so the list
        // gets the tap only if it is raised above its neighbours.
        NewButton(Box(0, -150, height: 200), "neighbour");
        var list = new Node("List", node) { Size = new Vector2(200), AnchoredPosition = new Vector2(0, -150) };
        list.Add<ColumnLayout>();
        var dropdown = node.Add(new Dropdown
        {
            Options = ["one", "two"],
            Caption = new Node("Caption", node).Add<Label>(),
            List = list,
            BuildItem = _ => Box().Add<Button>(),
        });
        dropdown.ValueChanged.Add(index => _heard.Add($"chose {index}"));

        Tap();
        // The list spans -50 to -250 and its rows are 100 high, so -200 is the middle of the
        // second.
        Tap(0, -200);
        Assert.Equal(("two", false), (dropdown.Caption.Text, list.Active));
        Tap();
        // A press outside closes the list, and the next tap at the same spot reaches the
        // neighbour.
        Tap(900, 0);
        Tap(0, -200);
        Assert.Equal(["chose 1", "neighbour"], _heard);
    }

    private Button NewButton(Node node, string word)
    {
        var button = node.Add<Button>();
        button.Clicked.Add(() => _heard.Add(word));
        return button;
    }
}
