namespace Zennora.Game.UI.Kit;

/// <summary>Pictures, and the surfaces that other things stand on. None takes taps unless it says so.</summary>
public static class KitPanels
{
    // The frame's picture holds its shadow, which lies outside the rectangle that a template lays out.
    private const float FrameShadow = 40;

    extension(IOnNode parent)
    {
        /// <summary>A sprite at its own size. Resized, it is nine-sliced if it has a border, and else keeps its shape.</summary>
        public Image AddPicture(string name, Sprite? sprite)
        {
            var image = parent.AddNode(name).Add(new Image { Sprite = sprite, TakesTaps = false });
            image.PreserveAspect = sprite == null || sprite.Border == default;
            image.SetNativeSize();
            return image;
        }

        public Image AddPicture(string name, string sprite) => parent.AddPicture(name, Art.Get(sprite));

        /// <summary>A plain colour over all of the parent, which takes taps.</summary>
        public Image AddVeil(string name, Color color) => parent.AddNode(name).Add(new Image { Color = color }).Stretched();

        /// <summary>A picture that covers all of the parent and keeps its shape, so two of its edges may be lost.</summary>
        public Image AddBackdrop(string name, Sprite? sprite)
        {
            var image = parent.AddPicture(name, sprite);
            image.Node.Add<CoverParent>();
            return image;
        }

        /// <summary>Framed paper behind all of the parent, which takes taps.</summary>
        public Image AddFrame(Tone? tone = null)
        {
            parent.AddVeil("Ground", Color.Clear);
            return parent.AddPicture("Frame", (tone ?? Tone.Teal).Piece("frame")).Stretched(-FrameShadow);
        }

        /// <summary>A hollow in the paper.</summary>
        public Image AddInset(string name) => parent.AddPicture(name, "kit/inset");

        /// <summary>A card for a list; <see cref="Tone.Go"/>, gold or blue marks one out.</summary>
        public Image AddCard(string name, Tone? mark = null) => parent.AddPicture(name, mark?.Piece("row") ?? Art.Get("kit/row"));

        /// <summary>A coloured slab for a big number or a heading.</summary>
        public Image AddPlate(string name, Tone tone) => parent.AddPicture(name, tone.Piece("plate"));

        /// <summary>A speech bubble; "kit/bubble_tail" makes its tail.</summary>
        public Image AddBubble(string name) => parent.AddPicture(name, "kit/bubble");

        public Captioned AddRibbon(string name, float width, Tone? tone = null)
        {
            tone ??= Tone.Coral;
            var ribbon = parent.AddPicture(name, tone.Piece("ribbon")).Sized(width, 200);
            return new Captioned(ribbon, ribbon.AddCaption("Title", 80, tone).Stretched(new Insets(125, 50, 125, 12)));
        }

        /// <summary>A count on the corner of something.</summary>
        public Captioned AddBadge(string name, Tone? tone = null)
        {
            var badge = parent.AddPicture(name, (tone ?? Tone.Coral).Piece("badge")).Sized(80, 76);
            var count = badge.AddText("Count", 42).OneLine().Tinted(Color.White).Stretched(new Insets(8, 8, 8, 2));
            return new Captioned(badge, count);
        }

        /// <summary>An amount or a time, with its icon over the left end.</summary>
        public Captioned AddCounter(string name, string icon, float width = 340)
        {
            var pill = parent.AddPicture(name, "kit/pill").Sized(width, 96);
            pill.AddPicture("Icon", icon).At(Anchor.Left, 22, 2).Sized(120);
            return new Captioned(pill, pill.AddText("Value", 46).OneLine().Stretched(new Insets(86, 12, 26, 6)));
        }

        /// <summary>Slowly turning light, to go behind a prize.</summary>
        public Image AddRays(float size, Color? color = null)
        {
            var rays = parent.AddPicture("Rays", "kit/rays").Sized(size).Tinted(color ?? Tone.Gold.Light);
            rays.Node.Add<Animator>().Add("Idle", 24).Loop().Angle(rays.Node, 0, (24, -360, Ease.Linear));
            return rays;
        }

        /// <summary>Its children stand side by side, centred, at their own sizes.</summary>
        public RowLayout AddRow(string name, float spacing = 32) => parent.AddNode(name).Add(new RowLayout { Spacing = spacing });

        public ColumnLayout AddColumn(string name, float spacing = 24) => parent.AddNode(name).Add(new ColumnLayout { Spacing = spacing });
    }

    public static T Tinted<T>(this T item, Color color) where T : ITinted
    {
        item.Color = color;
        return item;
    }
}

/// <summary>A picture with a label on it.</summary>
public sealed record Captioned(Image Picture, Label Label) : IOnNode
{
    public Node Node => Picture.Node;
}
