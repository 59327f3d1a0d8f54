/*
 * Draws a sheet of UI kit controls straight onto the stage, without starting the game. Show makes
 * a camera and a window, has AddList fill the left side and AddControls the right, and hangs the
 * finished window on a canvas last. The values are fixed samples, chosen so that states such as
 * on, locked and partly filled can be seen together.
 */
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Kit;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;

namespace Zennora.Playtest.Pictures;

/// <summary>Every piece of the UI kit in one window, to judge them beside each other and to try them.</summary>
internal static class KitSheet
{
    public static void Show()
    {
        Stage.Add(new Node("Camera")).Add(new Camera { Background = Color.Hex(0x3c4470) });

        // Measured about their centres, the sides span -970 to -70 and 0 to 980, which fits the
        // half width of 1050; a wider side needs a wider window.
        var window = new KitWindow("Kit", 2100, 1200);
        window.Title.Text = "The kit";
        window.Animator.DefaultState = "Appear";
        AddList(window.AddNode("Left").At(-520, -50).Sized(900, 960));
        AddControls(window.AddColumn("Right", 30).At(490, -50).Sized(980, 960));
        window.Root.SetParent(Stage.Add(new Node("Canvas")).Add<Canvas>().Node);
    }

    private static void AddList(Node side)
    {
        var tabs = side.AddRow("Tabs", 12).Across(Anchor.Top, -56, 112);
        // Both tabs share this group, and the first is switched on so that the sheet opens with a
        // chosen tab.
        var group = tabs.Node.Add<ToggleGroup>();
        tabs.AddTab("First", group, "TITLE_GOALS").IsOn = true;
        tabs.AddTab("Second", group, "TITLE_BANK");

        // The inset of 108 makes room for the tab row, which is 112 high, so change the two
        // together.
        var list = side.AddList("List").Stretched(new Insets(0, 0, 0, 108));
        // Thirty cards of 140 come to 4200, far more than the 960 of the side, so the list has
        // something to scroll. Card 3 alone gets a tone, to stand out against the plain ones.
        for (var place = 1; place <= 30; place++)
        {
            var card = list.Content.AddCard($"Row{place}", place == 3 ? Tone.Go : null).Sized(0, 140);
            card.AddPicture("Icon", place % 2 == 0 ? "kit/key" : "kit/star").At(Anchor.Left, 80, 4).Sized(100);
            card.AddText("Name").Saying($"Mend floorboard {place}").Aligned(TextAlign.Left).Stretched(new Insets(150, 14, 30, 6));
        }
    }

    private static void AddControls(IOnNode side)
    {
        var counters = side.AddRow("Counters", 80).Sized(980, 110);
        counters.AddCounter("Lives", "kit/life").Label.Text = "5 Full";
        counters.AddCounter("Coins", "kit/coin").Label.Text = "1 250";

        var slots = side.AddRow("Slots", 44).Sized(980, 200);
        slots.AddSlot("Slot", new ButtonBehaviour(), Art.Get("kit/clock")).Badge.Label.Text = "3";
        slots.AddRoundButton("Gear", Tone.Teal, "kit/sign_gear");
        slots.AddSwitch("On").IsOn = true;
        slots.AddCheckBox("Check").IsOn = true;

        side.AddBar("Bar").Sized(860, 56).Value = 0.6f;
        side.AddField("Field").Sized(860, 112).Placeholder!.Text = "Your name";

        var buttons = side.AddRow("Buttons").Sized(980, 168);
        buttons.AddButton("Play", Tone.Go).Sized(440, 168).Text = "Play";
        // Interactable is off here to show the disabled look beside the live Play button.
        var locked = buttons.AddButton("Locked", Tone.Gold).Sized(400, 140);
        (locked.Text, locked.Interactable) = ("Later", false);

        var (buy, price) = side.AddPriceButton("Buy", Tone.Gold);
        (buy.Text, price.Text) = ("Refill", "900");
    }
}
