using Zennora.Desktop.Hosting;
using Zennora.Playtest.Bots;

namespace Zennora.Playtest.Bench;

/// <summary>Sets each scene's figures beside the floor's, and marks those that miss their target.</summary>
internal static class BenchReport
{
    private const int NameWidth = 16, CellWidth = 20;
    private const double LaunchLimit = 3, LeastHeadlessSpeed = 100;

    private static readonly Column[] Columns =
    [
        new("median ms", "F2", figures => figures.Median, Limit: 1.5, IsRatio: true),
        new("99th pct ms", "F2", figures => figures.Worst, Limit: 3, IsRatio: true),
        new("draw calls", "F0", figures => figures.DrawCalls, Limit: 40),
        new("bytes a frame", "F0", figures => figures.BytesPerFrame, Limit: 255, Binds: scene => scene.EachFrame == null),
        new("peak MB", "F0", figures => figures.PeakMegabytes, Limit: 2, IsRatio: true),
    ];

    public static bool HasScenes(string? only) => Chosen(only).Count > 0;

    /// <summary>False if a scene failed or missed a target.</summary>
    public static bool Print(string? only)
    {
#if DEBUG
        Console.WriteLine("This is a debug build; the targets are for -c Release.");
#endif
        var scenes = Chosen(only);
        var checksRecords = RecordBench.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase);
        if (scenes.Count == 0 && checksRecords)
            return RecordBench.Print();
        if (scenes.Count == 0)
            throw new LaunchException(
                $"'{only}' is not among {string.Join(", ", BenchScenes.All.Select(scene => scene.Name).Append(RecordBench.Name))}.");

        var floor = BenchRun.InNewProcess(BenchRun.FloorName) ?? throw new LaunchException("the floor could not be measured.");
        PrintRow("", Columns.Select(column => column.Title));
        PrintRow("target", Columns.Select(column => column.IsRatio ? $"x{column.Limit}" : $"{column.Limit}"));
        PrintRow(BenchRun.FloorName, Columns.Select(column => column.Read(floor).ToString(column.Format)));

        var launch = BenchRun.Launch();
        var launchIsMet = launch <= LaunchLimit * floor.LaunchSeconds;
        var allMet = launchIsMet;
        foreach (var scene in scenes)
        {
            var figures = BenchRun.InNewProcess(scene.Name);
            PrintRow(scene.Name, figures == null ? ["failed"] : Columns.Select(column => column.Cell(scene, figures, floor)));
            allMet &= figures != null && !Columns.Any(column => column.Misses(scene, figures, floor));
        }

        Console.WriteLine($"Launch to first frame: {launch:F2} s, x{launch / floor.LaunchSeconds:F2} of the floor's "
            + $"{floor.LaunchSeconds:F2} s; the target is x{LaunchLimit}.{(launchIsMet ? "" : " !")}");

        var speed = HeadlessSpeed();
        allMet &= speed >= LeastHeadlessSpeed;
        Console.WriteLine($"A level played headless: x{speed:F0} of real time; the target is x{LeastHeadlessSpeed}."
            + (speed >= LeastHeadlessSpeed ? "" : " !"));
        if (checksRecords)
            allMet &= RecordBench.Print();
        Console.WriteLine(allMet ? "Every target is met." : "A target is missed (!).");
        return allMet;
    }

    // The first games only warm the code up.
    private static double HeadlessSpeed()
    {
        var games = Enumerable.Range(1, 30).Select(seed => new BotGame(null, seed, Manner.Goals).Play()).ToList()[10..];
        return games.Sum(game => game.GameSeconds) / games.Sum(game => game.Seconds);
    }

    private static List<BenchScene> Chosen(string? only) =>
        [.. BenchScenes.All.Where(scene => scene.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase))];

    private static void PrintRow(string name, IEnumerable<string> cells) =>
        Console.WriteLine((name.PadRight(NameWidth) + string.Concat(cells.Select(cell => cell.PadRight(CellWidth)))).TrimEnd());

    /// <param name="IsRatio">Whether the limit is a multiple of the floor's figure.</param>
    /// <param name="Binds">The scenes that the limit holds for; null is all.</param>
    private sealed record Column(
        string Title, string Format, Func<Figures, double> Read, double Limit, bool IsRatio = false,
        Predicate<BenchScene>? Binds = null)
    {
        public bool Misses(BenchScene scene, Figures figures, Figures floor) =>
            Binds?.Invoke(scene) != false && Read(figures) > Limit * (IsRatio ? Read(floor) : 1);

        public string Cell(BenchScene scene, Figures figures, Figures floor) =>
            Read(figures).ToString(Format)
            + (IsRatio ? $" (x{Read(figures) / Read(floor):F2})" : "")
            + (Misses(scene, figures, floor) ? " !" : "");
    }
}
