using Zennora.Game.UI.Components;

namespace Zennora.Game.UI.Kit;

/// <summary>
/// The shell of a window: framed paper that pops in, a ribbon and a close button. What a template adds to it lands on the
/// paper. The ribbon takes the paper's top 110 units, and a window up to 1200 high fits every screen.
/// </summary>
public sealed class KitWindow : IOnNode
{
    /// <summary>How far below the panel's top its corner buttons sit: narrower windows have the ribbon's ends over their corners.</summary>
    private readonly float _cornerDrop;

    public KitWindow(string name, float width, float height, string? titleKey = null, bool closable = true)
    {
        Root = new Node(name).Stretched();
        Group = Root.Add<CanvasGroup>();
        Panel = Root.AddNode("Panel").At(0, -30).Sized(width, height);
        Frame = Panel.AddFrame();
        Paper = Panel.AddNode("Paper").Stretched(new Insets(26, 38, 26, 26));
        Ribbon = Panel.AddRibbon("Ribbon", Math.Clamp(width - 140, 700, 1150)).At(Anchor.Top, 0, -4);
        Ribbon.Label.Localized(titleKey);
        _cornerDrop = width < 1400 ? -160 : -24;
        Close = closable ? Panel.AddCloseButton().At(Anchor.TopRight, -18, _cornerDrop) : null;

        Animator = Root.Add<Animator>();
        Animator.Add("Appear", 0.4f)
            .Scale(Panel, 0.6f, (0.34f, 1, Ease.OutBack))
            .Scale(Ribbon.Node, 0.7f, (0.1f, 0.7f), (0.4f, 1, Ease.OutBack))
            .Alpha(Group, 0, (0.12f, 1));
        Animator.Add("Disappear", 0.15f).Scale(Panel, 1, 0.8f).Alpha(Group, 1, 0);
    }

    /// <summary>Covers the window's layer, and carries the view.</summary>
    public Node Root { get; }

    /// <summary>Everything that pops in.</summary>
    public Node Panel { get; }

    public Node Paper { get; }

    public Image Frame { get; }

    public Captioned Ribbon { get; }

    public Label Title => Ribbon.Label;

    public ButtonBehaviour? Close { get; }

    public CanvasGroup Group { get; }

    /// <summary>Has "Appear" and "Disappear".</summary>
    public Animator Animator { get; }

    Node IOnNode.Node => Paper;

    /// <summary>
    /// The round info button, on the frame's top left corner as the close button is on the right: clear of the ribbon and of
    /// whatever the paper shows.
    /// </summary>
    public ButtonBehaviour AddInfoButton() => Panel.AddRoundButton("Info", Tone.Blue, "kit/sign_info").At(Anchor.TopLeft, 18, _cornerDrop).Sized(120);

    /// <summary>Frames and ribbons come in teal, coral, purple and gold.</summary>
    public void Recolor(Tone frame, Tone ribbon)
    {
        Frame.Sprite = frame.Piece("frame");
        Ribbon.Picture.Sprite = ribbon.Piece("ribbon");
        Title.OutlineFor(ribbon);
    }
}
