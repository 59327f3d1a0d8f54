using Zennora.Playtest.Bench;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Pictures;

/// <param name="Show">Gets a game that is installed but not started. It may boot it, step it and use the hand.</param>
/// <param name="Seconds">How long the picture is left to settle afterwards.</param>
public sealed record GalleryEntry(string Name, Action<GameHarness> Show, float Seconds = 1.5f);

/// <summary>Every window and screen, each with sample data. A feature adds its own here.</summary>
public static class GalleryEntries
{
    public static IReadOnlyList<GalleryEntry> All { get; } =
    [
        new("launch", game => game.Launch()),
        new("loading", _ => LoadingScreenSample.Show(dissolve: 0)),
        new("loading-dissolve", _ => LoadingScreenSample.Show(dissolve: 0.6f)),
        new("loading-logo", _ => LoadingScreenSample.ShowLogo(), Seconds: 2),
        new("test-card", _ => TestCard.Show()),
        new("kit", _ => KitSheet.Show()),
        new("long-list", _ => StressScenes.ShowList()),
    ];
}
