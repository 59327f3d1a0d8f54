using Zennora.Desktop.Hosting;
using Zennora.Playtest.Bench;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Pictures;

/// <param name="Show">Gets a game that is installed but not started. It may start it, step it and use the hand.</param>
/// <param name="Seconds">How long the picture is left to settle afterwards.</param>
public sealed record GalleryEntry(string Name, Action Show, float Seconds = 1.5f);

/// <summary>Every window and screen, each with sample data. A feature adds its own here.</summary>
public static class GalleryEntries
{
    public static IReadOnlyList<GalleryEntry> All { get; } =
    [
        new("launch", () => Wiring.Start()),
        new("test-card", TestCard.Show),
        new("long-list", StressScenes.ShowList),
    ];
}
