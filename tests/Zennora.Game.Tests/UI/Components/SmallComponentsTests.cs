/*
 * Covers small UI components and helpers, each test standing alone. Those on input place a box on
 * the stage, press, move or release on it, and compare the words that callbacks left in _heard.
 * The others run frames and look at the resulting materials, numbers, nodes or stored data. Static
 * state, such as the counter's view action and the keychain, is reset within the tests that use
 * it.
 */
using Zennora.Game.Flow.Player;
using Zennora.Game.Framework.Controls;
using Zennora.Game.Framework.Timers;
using Zennora.Game.Framework.Utilities;
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Hud;
using Zennora.Platform.Animation;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Layouts;
using Zennora.Tests;

namespace Zennora.Game.Tests.UI.Components;

public sealed class SmallComponentsTests : UITest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_caption_follows_the_state_and_a_button_that_is_not_enabled_still_clicks()
    {
        var (own, pressed, off) = (Color.Hex(0x112233), Color.Hex(0x445566), Color.Hex(0x778899));
        var node = Box();
        var button = node.Add(new ButtonLabel
        {
            Label = new Node("Caption", node).Add(new Label { Color = own }),
            DisabledObject = new Node("Off", node),
            PressedTextColor = pressed.WithAlpha(0),
            DisabledTextColor = off,
        });
        button.onClick.Add(() => _heard.Add("click"));

        button.IsEnabled = false;
        Tap();
        // The click is counted although the button is off: IsEnabled changes the caption's colour
        // and the extra object, not the input.
        Assert.Equal((off, true, 1), (button.TextColor, button.DisabledObject!.Active, _heard.Count));
        button.IsEnabled = true;
        Assert.Equal(own, button.TextColor);
        PressAt(0, 0);
        // The pressed colour was given with alpha 0 but shows opaque, so its alpha isn't used.
        Assert.Equal(pressed, button.TextColor);
        // Hiding the node while it is still pressed has to bring back the caption's own colour, as
        // no release will follow.
        node.Active = false;
        Assert.Equal(own, button.TextColor);

        button.Label!.Node.Add(new SizeFitter { FitsWidth = true });
        button.Text = "Play";
        // The width must fit as soon as the text is set, since no frame is run in between.
        Assert.Equal(button.TextPreferredWidth, button.Label.Node.Size.X, 0.01f);
    }

    /// <summary>
    /// At 500 the pointer is off the button when released, and the click must still come exactly
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void A_press_button_clicks_once_wherever_it_is_released(float x)
    {
        var button = Box().Add<ButtonLabelWithPress>();
        button.ON_PRESS += () => _heard.Add("press");
        button.onClick.Add(() => _heard.Add("click"));
        PressAt(0, 0);
        ReleaseAt(x, 0);
        Assert.Equal(["press", "click"], _heard);
    }

    /// <summary>
    /// END carries the last step, or 1 if the hold was too short for START. The steps go from 1 to
    /// 5, then 10, 20 and on by twenties until they stay at 100.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "down end:1")]
    [InlineData(3.2f, "down start 1 2 3 end:3")]
    [InlineData(6.15f, "down start 1 2 3 4 5 10 20 40 60 80 100 100 end:100")]
    public void A_held_counter_speeds_up(float seconds, string expected)
    {
        var button = Box().Add<ButtonLabelCounter>();
        button.POINTER_DOWN += () => _heard.Add("down");
        button.START += () => _heard.Add("start");
        button.COUNT += step => _heard.Add($"{step}");
        button.END += step => _heard.Add($"end:{step}");
        PressAt(0, 0);
        StepSeconds(seconds);
        // Leaving the button ends the count; neither the further second nor the release outside
        // may add a word.
        MoveTo(500, 0);
        StepSeconds(1);
        ReleaseAt(500, 0);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void Greying_spares_immune_nodes_and_reaches_new_children_only_when_forced()
    {
        var (panel, immune) = (Box(), Box());
        immune.SetParent(panel);
        var switcher = panel.Add(new ShaderSwitcher { ImmunableObjects = [immune] });
        // The null entry checks that the collector passes over missing switchers.
        new ShaderSwitcherCollector { ShaderSwitchers = [null, switcher] }.SetDisable();
        // Added after the greying and under the immune node: being spared doesn't extend to
        // children.
        var late = Box(parent: immune);
        // Already grey, so without force this changes nothing and the late child keeps its plain
        // material.
        switcher.Switch(true);
        Assert.Equal([Material.Grey, null, null], Materials());
        switcher.Switch(true, force: true);
        Assert.Equal([Material.Grey, null, Material.Grey], Materials());
        switcher.Toggle();
        Assert.All(Materials(), Assert.Null);

        List<Material?> Materials() => [.. new[] { panel, immune, late }.Select(node => node.Require<Image>().Material)];
    }

    [Theory]
    [InlineData(1, 40)]
    [InlineData(0, 1)]
    public void A_counter_runs_down_to_exactly_its_end(float seconds, int leastDistinctValues)
    {
        var timers = Stage.Spawn<TimerMB>();
        List<int> shown = [];
        // A static hook, cleared again below so that later tests don't write into this list.
        MainScreenAction.ChangeViewAction = (_, value) => shown.Add(value);
        new CounterEffect(GameValueType.coins, 100, 50, seconds, 0.5f).StartCounting();
        StepSeconds(0.45f);
        // Taken before the 0.5 s delay is over, hence the expected 0.
        var early = shown.Count;
        StepSeconds(2);
        MainScreenAction.ChangeViewAction = null;
        timers.Node.DestroyNow();

        Assert.Equal((0, 50), (early, shown[^1]));
        Assert.Equal(shown.OrderDescending(), shown);
        // From 100 down to 50 there are 51 possible values, and a run of one second must show at
        // least 40 of them. With no duration only the end value may appear.
        Assert.InRange(shown.Distinct().Count(), leastDistinctValues, seconds > 0 ? 51 : 1);
    }

    [Fact]
    public void Pieces_lie_where_they_do_in_their_texture()
    {
        var texture = new Texture("sheet", 400, 200, () => []);
        var node = Box(width: 400, height: 200);
        // An older child, which building the pieces has to remove: a single child is expected
        // afterwards.
        Box(parent: node);
        node.Add(new ImageByMultipleSprite { Sprites = [new("top left", texture, new Rect(0, 0, 100, 50))] });

        var piece = Assert.Single(node.Children);
        // The piece's centre is (50, 25) from the top left of a 400 by 200 sheet. Measured from
        // the middle with y upwards, that is 50 - 200 = -150 and 100 - 25 = 75.
        Assert.Equal((new Vector2(100, 50), new Vector2(-150, 75)), (piece.Size, piece.AnchoredPosition));
    }

    [Fact]
    public void A_spin_takes_either_ending()
    {
        var animator = Box().Add<Animator>();
        animator.Add("Spin", 1);
        animator.Node.Add(new RandomSpinEnds("Spin"));
        HashSet<int> endings = [];
        // The ending is picked anew at each play, so the spin is repeated until both have had
        // ample chance to come up.
        for (var i = 0; i < 20; i++)
        {
            animator.Play("Spin");
            Step();
            endings.Add(animator.GetInt("EndIndex"));
        }

        Assert.Equal([0, 1], endings.Order());
    }

    [Fact]
    public void The_keychain_never_overwrites_and_survives_a_damaged_item()
    {
        IOSKeyChainStorage.RemoveAllData();
        // Text that can't be parsed: the first SetData logs an error and starts over with an empty
        // set, and the second finds "id" taken and leaves it.
        Keychain.Write("znappkey", "{ cut");
        IOSKeyChainStorage.SetData("id", "first");
        IOSKeyChainStorage.SetData("id", "second");
        Assert.Equal("""{"id":"first"}""", Keychain.Read("znappkey"));
        ExpectError("Cant parse keychain json! ");

        IOSKeyChainStorage.RemoveAllData();
        Assert.Null(IOSKeyChainStorage.GetData("id"));
    }

    [Fact]
    public void Every_implementation_of_a_type_is_made()
    {
        // For the same type the first call yields only the derived class, while the second makes
        // two objects.
        Assert.Equal([typeof(SetCanvasBoundsVertical)], ReflectionExtensions.CreateAbstractClassImplementations<SetCanvasBounds>().Keys);
        Assert.Equal(2, ReflectionExtensions.CreateInterfaceImplementations<SetCanvasBounds>().Count);
    }
}
