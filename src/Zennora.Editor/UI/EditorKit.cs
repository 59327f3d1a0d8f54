namespace Zennora.Editor.UI;

/// <summary>The kit's controls at the editor's smaller sizes, for panels that hold many of them.</summary>
public static class EditorKit
{
    public const string SelectorName = "Selector";
    public const float IconSide = 100;

    /// <summary>What <paramref name="add"/> puts on a node, as a root of its own, to be attached by a template.</summary>
    public static Node Detached(Func<Node, IOnNode> add)
    {
        var node = add(new Node("Holder")).Node;
        node.SetParent(null);
        return node;
    }

    extension(IOnNode parent)
    {
        /// <summary>A button with a caption from the texts.</summary>
        public ButtonLabel AddSmallButton(string name, Tone tone, string? key, float width = 200, float height = 84)
        {
            var button = parent.AddButton(name, tone, key).Sized(width, height);
            button.Label!.Style = new TextStyle(34).Outlined(tone.Dark);
            button.Label.Stretched(new Insets(14, 12, 14, 6));
            return button;
        }

        /// <summary>A square button with a picture and a hidden "Selector" highlight.</summary>
        public ButtonBehaviour AddIconButton(string name, Sprite? icon, Tone? tone = null, float side = IconSide)
        {
            var button = parent.AddControl(name, new ButtonBehaviour(), (tone ?? Tone.Gold).Piece("slot")).Sized(side);
            button.Look.AddPicture("Icon", icon).Stretched(new Insets(side * 0.14f));
            button.Node.AddPicture(SelectorName, "editor/selector").Stretched(new Insets(-8)).Hidden();
            return button;
        }

        /// <summary>A round button with a white sign, such as "kit/sign_plus", and a hidden "Selector" highlight.</summary>
        public ButtonBehaviour AddSignButton(string name, Tone tone, string sign, float side = IconSide)
        {
            var button = parent.AddRoundButton(name, tone, sign).Sized(side);
            button.Node.AddPicture(SelectorName, "editor/selector").Stretched(new Insets(-8)).Hidden();
            return button;
        }

        /// <summary>A field for a few characters, such as a number.</summary>
        public InputField AddSmallField(string name, float width = 120, float height = 74)
        {
            var field = parent.AddField(name).Sized(width, height);
            field.Label.Style = new TextStyle(34);
            field.Label.Wraps = false;
            field.Placeholder?.Node.Active = false;
            field.Node.Find("View")!.Stretched(new Insets(14, 6));
            return field;
        }

        /// <summary>Brown words for paper, from the texts.</summary>
        public Label AddWords(string name, string key, float size = 34) => parent.AddText(name, size).Localized(key).OneLine();

        /// <summary>Brown words that code sets.</summary>
        public Label AddValue(string name, float size = 34) => parent.AddText(name, size).Literal().OneLine();

        public ToggleOverride AddSmallCheckBox(string name, float side = 64)
        {
            var toggle = parent.AddCheckBox(name).Sized(side);
            return toggle;
        }

        /// <summary>A paper panel that takes the taps on it.</summary>
        public Node AddPaper(string name, Tone? tone = null)
        {
            var node = parent.AddNode(name);
            node.AddFrame(tone ?? Tone.Gold);
            return node;
        }
    }
}
