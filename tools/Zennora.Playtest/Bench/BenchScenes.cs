using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Bench;

/// <param name="Show">Gets a game that is installed but not started. It may boot it, step it and use the hand.</param>
/// <param name="EachFrame">What keeps the scene busy. Without it the scene is idle, and is also held to the allocation target.</param>
public sealed record BenchScene(string Name, Action<GameHarness> Show, Action? EachFrame = null);

/// <summary>What the benchmark measures, each in a process of its own. A feature adds its heaviest screens here.</summary>
public static class BenchScenes
{
    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new("start", game => game.Launch()),
        new("sprites", _ => StressScenes.ShowSprites()),
        new("list", _ => StressScenes.ShowList(), StressScenes.ScrollList),
        new("board-idle", BusyBoard.Show),
        new("board-busy", BusyBoard.Show, BusyBoard.Play),
        new("house-idle", BusyHouse.Show),
        new("house-busy", BusyHouse.Show, BusyHouse.Play),
        new("club-list", Staging.ClubSamples.ShowLongList, Staging.ClubSamples.ScrollLongList),
        new("club-members", Staging.ClubSamples.ShowMembers, Staging.ClubSamples.ScrollLongList),
        new("club-log", Staging.ClubSamples.ShowLog, Staging.ClubSamples.ScrollLongList),
        new("club-search", Staging.ClubSamples.ShowSearchResults, Staging.ClubSamples.ScrollLongList),
    ];
}
