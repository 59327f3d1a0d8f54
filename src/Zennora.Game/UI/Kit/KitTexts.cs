using Zennora.Game.Localisation;

namespace Zennora.Game.UI.Kit;

/// <summary>Labels: brown on paper, white with a dark outline on colour. They wrap, then shrink.</summary>
public static class KitTexts
{
    extension(IOnNode parent)
    {
        /// <summary>Brown text for paper.</summary>
        public Label AddText(string name, float size = 48) => AddLabel(parent, name, new TextStyle(size), Tone.Paper.Dark);

        /// <summary>White text, outlined in the dark of what it lies on.</summary>
        public Label AddCaption(string name, float size = 56, Tone? on = null) =>
            AddLabel(parent, name, new TextStyle(size).Outlined(on?.Dark ?? Tone.Ink.Body), Color.White);
    }

    extension(Label label)
    {
        /// <summary>Binds the label to a key for good. Leave this out where code sets the text.</summary>
        public Label Localized(string? key, LocalesCategory category = LocalesCategory.UI)
        {
            if (key != null)
                label.Node.Add(new LocalizedText(key, category));
            return label;
        }

        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        /// <summary>For what players and servers wrote: tags are shown, not obeyed.</summary>
        public Label Literal()
        {
            label.IsRich = false;
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Shrinks at once, rather than wrapping first.</summary>
        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }

        /// <summary>For a caption whose ground has changed its colour.</summary>
        public void OutlineFor(Tone ground) => label.Style = label.Style.Outlined(ground.Dark);
    }

    /// <summary>Sizes a node to the text of a label that is stretched inside it by <paramref name="padding"/>.</summary>
    public static void FitAround(this Node node, Label label, Insets padding, float maxWidth, float minHeight = 0)
    {
        // A little slack, or rounding could wrap the last word.
        var width = Math.Min(label.PreferredWidth + 8, maxWidth) + padding.Total.X;
        node.Sized(width, node.Size.Y);
        node.Sized(width, Math.Max(label.PreferredHeight + 2, minHeight) + padding.Total.Y);
    }

    private static Label AddLabel(IOnNode parent, string name, TextStyle style, Color color) =>
        parent.AddNode(name)
            .Add(new Label { Style = style, Color = color, IsRich = true, Wraps = true, Sprites = TextSheet.Pictures })
            .Sized(600, style.Size * 1.5f);
}
