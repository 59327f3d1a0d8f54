using Zennora.Game.Framework.Controls;
using Zennora.Game.UI.Components;

namespace Zennora.Game.UI.Kit;

/// <summary>Everything that is clicked. What should move with a control goes on its <c>Look</c>.</summary>
public static class KitButtons
{
    private const string LookName = "Look";

    extension(Control control)
    {
        /// <summary>The picture that answers the pointer; add icons and badges to it.</summary>
        public Image Look => control.Node.Find(LookName)!.Require<Image>();
    }

    extension(IOnNode parent)
    {
        /// <summary>Any control with any picture, at the picture's size.</summary>
        public T AddControl<T>(string name, T control, Sprite? sprite) where T : Control
        {
            // The root takes the taps, so the edge does not slip from under the pointer when the look sinks.
            var root = parent.AddNode(name).Add(new Image { Sprite = null }).Node;
            var look = root.AddPicture(LookName, sprite);
            root.Size = look.Node.Size;
            look.Stretched();
            root.Add(control);
            root.Add(new ControlFeel(control, look.Node));
            return control;
        }

        /// <param name="key">The caption's text key; leave it out where code sets the text.</param>
        public ButtonLabel AddButton(string name, Tone tone, string? key = null)
        {
            var button = parent.AddControl(name, new ButtonLabel(), tone.Piece("button")).Sized(500, 168);
            button.DisabledObject = button.Look.AddPicture("Disabled", Tone.Stone.Piece("button")).Stretched().Hidden().Node;
            button.Label = button.Look.AddCaption("Caption", 68, tone).Localized(key).Stretched(new Insets(34, 26, 34, 8));
            return button;
        }

        /// <summary>A button with a word, a coin and a price, for code to fill in.</summary>
        public (ButtonLabel Button, Label Price) AddPriceButton(string name, Tone tone, string? key = null)
        {
            var button = parent.AddButton(name, tone, key).Sized(660, 168);
            button.Label!.Stretched(new Insets(34, 26, 290, 8));
            button.Look.AddPicture("Coin", "kit/coin").At(Anchor.Right, -238, 9).Sized(88);
            return (button, button.Look.AddCaption("Price", 60, tone).OneLine().At(Anchor.Right, -112, 9).Sized(156, 100));
        }

        /// <param name="sign">A white sprite, such as "kit/sign_gear".</param>
        public ButtonBehaviour AddRoundButton(string name, Tone tone, string sign)
        {
            var button = parent.AddControl(name, new ButtonBehaviour(), tone.Piece("round"));
            AddSign(button.Look, sign, 0.17f).Tinted(tone.Dark);
            AddSign(button.Look, sign, 0.21f);
            return button;
        }

        public ButtonBehaviour AddPictureButton(string name, string sprite) => parent.AddControl(name, new ButtonBehaviour(), Art.Get(sprite));

        public ButtonBehaviour AddCloseButton() => parent.AddPictureButton("Close", "kit/close");

        /// <summary>An unseen button over all of the parent.</summary>
        public ButtonBehaviour AddTapArea(string name) => parent.AddVeil(name, Color.Clear).Node.Add<ButtonBehaviour>();

        /// <summary>A round holder for a booster or a prize, with its count.</summary>
        public Slot<T> AddSlot<T>(string name, T control, Sprite? icon) where T : Control
        {
            var look = parent.AddControl(name, control, Tone.Teal.Piece("slot")).Look;
            return new Slot<T>(control, look.AddPicture("Icon", icon).At(0, 6).Sized(128), look.AddBadge("Badge").At(66, -56));
        }

        public ToggleOverride AddSwitch(string name)
        {
            var toggle = parent.AddControl(name, new ToggleOverride(), Tone.Stone.Piece("switch"));
            toggle.OffLook = toggle.Look.AddPicture("Off", "kit/knob").At(-46, 0).Node;
            toggle.OnLook = toggle.Look.AddPicture("On", Tone.Go.Piece("switch")).Node;
            toggle.OnLook.AddPicture("Tick", "kit/sign_check").At(-38, 0).Sized(52);
            toggle.OnLook.AddPicture("Knob", "kit/knob").At(46, 0);
            return toggle;
        }

        public ToggleOverride AddCheckBox(string name)
        {
            var toggle = parent.AddControl(name, new ToggleOverride(), Art.Get("kit/field"));
            toggle.OnLook = toggle.Look.AddPicture("On", "kit/check").At(8, 8).Sized(104).Node;
            return toggle;
        }

        /// <summary>One of a group of which exactly one is on.</summary>
        public ToggleOverride AddTab(string name, ToggleGroup? group, string? key = null)
        {
            var tab = parent.AddControl(name, new ToggleOverride { Group = group }, Tone.Teal.Piece("tab")).Sized(380, 112);
            tab.OnLook = tab.Look.AddPicture("On", Tone.Gold.Piece("tab")).Stretched(new Insets(0, 0, 0, -12)).Node;
            tab.Text = tab.Look.AddCaption("Caption", 48).Localized(key).Stretched(new Insets(24, 10, 24, 8));
            return tab;
        }
    }

    private static Image AddSign(Image look, string sign, float bottom)
    {
        var image = look.AddPicture("Sign", sign).Stretched();
        (image.Node.AnchorMin, image.Node.AnchorMax) = (new Vector2(0.17f, bottom), new Vector2(0.83f, bottom + 0.64f));
        return image;
    }
}

public sealed record Slot<T>(T Control, Image Icon, Captioned Badge) : IOnNode where T : Control
{
    public Node Node => Control.Node;
}
