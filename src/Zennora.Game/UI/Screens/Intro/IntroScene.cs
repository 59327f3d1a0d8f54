/*
 * Builds the node tree of the opening film from one table, Shots, which feeds both the slides and
 * the subtitles, so the two stay in step. Build is an iterator: nothing is created until its
 * result is enumerated. The skip button starts hidden, and IntroPlayer shows it when the film
 * plays.
 */
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Screens.Intro;

/// <summary>The film of a first start: the player inherits Zennora, and meets Oliver.</summary>
public static class IntroScene
{
    private const float ShotSeconds = 5.5f, LineDelay = 0.5f, LineSeconds = 3.9f;

    private static readonly (string Picture, string Line, Framing From, Framing To)[] Shots =
    [
        ("intro/letter", "INTRO_LETTER", new(1), new(1.2f, 0.5f, 0.35f)),
        ("intro/road", "INTRO_ROAD", new(1.16f, 0, 0.2f), new(1.1f, 1, 0.7f)),
        ("intro/ruin", "INTRO_RUIN", new(1.05f), new(1.45f, 0.5f, 0.5f)),
        ("intro/welcome", "INTRO_OLIVER", new(1), new(1.14f, 0.5f, 0.6f)),
        ("intro/hall", "INTRO_KEY", new(1.16f, 0.7f, 0.7f), new(1)),
    ];

    public static IEnumerable<Node> Build()
    {
        var root = UILayers.RootCanvas("Intro", UISubLayer.UI_ROOT).Node;
        root.AddVeil("Dark", Tone.Ink.Dark);

        var film = root.AddNode("Film").Stretched().Add<SlideShow>();
        film.Slides = [.. Shots.Select(shot => new Slide(Art.Get(shot.Picture), ShotSeconds) { From = shot.From, To = shot.To })];

        // Each line starts half a second into its shot. The second, for example, starts at 1 * 5.5
        // + 0.5 = 6 s. The first shows from 0.5 s to 4.4 s and has faded by 5.4 s, just before its
        // shot ends at 5.5 s.
        var lines = Shots.Select((shot, index) => new SubtitleData(index * ShotSeconds + LineDelay, shot.Line, LineSeconds));
        var label = root.AddCaption("Subtitle", 72).Tinted(Color.White.WithAlpha(0)).Across(Anchor.Bottom, 150, 220, margin: 220);
        var subtitles = root.Add(new VideoSubtitles(new SubtitlesSO([.. lines]), label));

        var skip = root.AddButton("Skip", Tone.Teal).Pin(Anchor.TopRight, -50, -44).Sized(340, 140).Hidden();
        yield return root.Add(new IntroPlayer(film, skip, subtitles) { Soundtrack = MusicName.Music_HO }).Node;
    }
}
