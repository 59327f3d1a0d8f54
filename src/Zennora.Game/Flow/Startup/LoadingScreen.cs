/*
 * Builds the node tree of the loading screen in code and returns the StartupListener that controls
 * it. Build stacks the background pictures, a hidden progress panel and a hidden logo, then hands
 * those parts to the listener, which later shows, dissolves and blurs them. AddLogo computes the
 * letters' places and a falling animation from the title's length. Underlay works by itself in the
 * late update and keeps the covered picture switched off until it can be seen.
 */
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Flow.Startup;

/// <summary>The loading screen's layout: the neglected house dissolves into the restored one, which blurs behind the logo.</summary>
public static class LoadingScreen
{
    private const string Title = "Zennora";
    private const float CubePitch = 236, DropSeconds = 0.55f, DropGap = 0.09f;

    /// <summary>
    /// Cube picks the picture, as in loading/cube_red, and Outline is the edge colour of the letter
    /// on it.
    /// </summary>
    private static readonly (string Cube, uint Outline)[] Colours =
    [
        ("red", 0xae1c38), ("orange", 0xc9500f), ("yellow", 0xb87408),
        ("green", 0x24802b), ("blue", 0x1560b8), ("purple", 0x6a2bb4),
    ];

    public static StartupListener Build()
    {
        var root = new Node("LoadingScreen") { Layer = UILayers.NodeLayer };

        // Over the HUD of the scene that loads behind it, but under the windows that the start-up flow opens.
        root.Add(new Canvas { SortingLayer = "UI_HUD", SortingOrder = 1000 });

        var background = root.AddVeil("Background", Color.Clear).Node;
        var restored = background.AddBackdrop("Restored", Art.Get("loading/restored"));
        var neglected = background.AddBackdrop("Neglected", Art.Get("loading/neglected"));
        background.Add(new Underlay(restored, neglected));
        var blurred = background.AddBackdrop("Blurred", Art.Get("loading/restored")).Hidden();

        var loading = background.AddNode("Loading").Stretched().Hidden();
        AddTitle(loading);
        var panel = loading.AddNode("Progress").Pin(Anchor.Bottom, 0, 50).Sized(1700, 250);
        var bar = panel.AddBar("Bar", Tone.Gold).Pin(Anchor.Bottom).Sized(1200, 56);

        return root.Add(new StartupListener
        {
            LoadingBackground = background,
            LoadingCanvasGroup = root.Add<CanvasGroup>(),
            ProgressBarObject = loading,
            ProgressBar = bar,
            ProgressLabel = Percentage("Percentage"),
            TtfProgressLabel = Percentage("PlainPercentage").Literal().Hidden(),
            Tips = SplashScreenTip.AddTo(panel).Pin(Anchor.Top).Sized(1700, 100),
            BackgroundMat = neglected,
            BackgroundBlur = blurred,
            LogoAnim = AddLogo(background),
        });

        // Both labels get the same place in the panel; the listener shows one of them at a time.
        Label Percentage(string name) => panel.AddCaption(name, 48).OneLine().Pin(Anchor.Bottom, 0, 62).Sized(1200, 76);
    }

    private static void AddTitle(Node parent)
    {
        var title = parent.AddCaption("Title", 190, Tone.Coral).OneLine().Saying(Title).Tinted(Tone.Gold.Light);
        title.At(Anchor.Top, 0, -135).Sized(1400, 280);
        title.Node.Add<Animator>().Add("Idle", 4).Loop().Y(title.Node, -5, 5, -5);
    }

    // Each letter is a cube that drops in, squashes as it lands, and settles.
    private static Animator AddLogo(Node parent)
    {
        var logo = parent.AddNode("Logo").At(0, 60).Hidden();
        logo.AddRays(1900, Color.White.WithAlpha(0.7f));

        var animator = logo.Add<Animator>();
        // For seven letters this is 7 × 0.09 + 0.55 + 0.4 = 1.58 s; the last cube lands at 1.18
        // and settles at 1.53, just inside the clip.
        var clip = animator.Add("Idle", Title.Length * DropGap + DropSeconds + 0.4f);
        foreach (var (index, letter) in Title.ToUpperInvariant().Index())
        {
            // Six colours for seven letters: the last one is red again.
            var (colour, outline) = Colours[index % Colours.Length];
            // Centres the row on 0: with seven letters, x runs from -708 to 708, and letters with
            // an odd index sit 26 off the line.
            var place = logo.AddNode($"Letter{index}").At((index - (Title.Length - 1) / 2f) * CubePitch, index % 2 * 26);
            var cube = place.AddPicture("Cube", $"loading/cube_{colour}").Turned(index % 2 == 0 ? 4 : -4);
            var label = cube.AddCaption("Letter", 150).OneLine().Saying($"{letter}").At(0, 12).Sized(220, 240);
            label.Style = label.Style.Outlined(Color.Hex(outline));

            var (leaves, lands) = ((index + 1) * DropGap, (index + 1) * DropGap + DropSeconds);
            // Moves the cube inside its place node, so a landing height of 0 keeps the place's own
            // offset.
            clip.Y(cube.Node, 1400, (leaves, 1400), (lands, 0, Ease.InQuad))
                .Scale(cube.Node, 1, (lands, 1), (lands + 0.08f, 1.18f, 0.8f), (lands + 0.35f, 1, Ease.OutBack));
        }

        return animator;
    }

    /// <summary>Paints the lower picture only once the upper one has begun to let it through.</summary>
    private sealed class Underlay(Image lower, Image upper) : Component
    {
        /// <summary>
        /// At dissolve 0 the neglected house covers the restored one, so painting the lower picture
        /// is skipped; hiding the upper picture uncovers it as well.
        /// </summary>
        protected override void OnLateUpdate() => lower.Enabled = !upper.IsActiveAndEnabled || upper.Material is { Dissolve: > 0 };
    }
}
