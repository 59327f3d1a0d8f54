using System.Diagnostics;
using System.IO;
using Zennora.Desktop.Windowing;
using Zennora.Platform.Geometry;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Playtest.Bench;

/// <param name="Median">Milliseconds for a whole frame, as is <paramref name="Worst"/>, the 99th percentile.</param>
internal sealed record Figures(double Median, double Worst, int DrawCalls, long BytesPerFrame, long PeakMegabytes, double LaunchSeconds);

/// <summary>Measures one scene in a new process, so that its memory is its own.</summary>
internal static class BenchRun
{
    public const string CommandName = "measure", FloorName = "floor";

    public static readonly Vector2Int Size = new(1280, 720);

    /// <summary>
    /// Long enough for what a scene brings on by itself to have been drawn once, such as the hint that an idle house shows after a
    /// quiet spell: a picture's first drawing decodes it, which is loading, not the frame's garbage.
    /// </summary>
    private const int WarmUpFrames = 720, Frames = 600;

    /// <summary>Null when the scene failed; its errors are on standard error.</summary>
    public static Figures? InNewProcess(string scene)
    {
        var start = Programs.Playtest(CommandName, scene);
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        child.StandardOutput.ReadLine();
        var launch = watch.Elapsed.TotalSeconds;

        var numbers = child.StandardOutput.ReadToEnd().Split(' ');
        child.WaitForExit();
        return child.ExitCode == 0 && numbers is [var median, var worst, var calls, var bytes, var memory]
            ? new Figures(double.Parse(median), double.Parse(worst), int.Parse(calls), long.Parse(bytes), long.Parse(memory), launch)
            : null;
    }

    /// <summary>Seconds from starting the real program, for the first time, to its first frame.</summary>
    public static double Launch()
    {
        var data = Directory.CreateTempSubdirectory("zennora-");
        var watch = Stopwatch.StartNew();
        using (var game = new GameProcess(Programs.Game("--data", data.FullName)))
        {
            game.Ask(new { @do = "step", frames = 1 });
            watch.Stop();
        }

        data.Delete(recursive: true);
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>The new process's side: writes one line at the first frame, and the figures at the end.</summary>
    public static bool Measure(string name)
    {
        if (name == FloorName)
        {
            using var floor = new Floor(Size);
            Measure(floor.Draw);
            return true;
        }

        var scene = BenchScenes.All.First(scene => scene.Name == name);
        using var window = new Window(Size);
        using var game = new GameHarness { Window = window };
        game.Install();
        scene.Show(game);
        Measure(() =>
        {
            window.Poll();
            scene.EachFrame?.Invoke();
            game.Step();
            window.Draw();
            return window.DrawCalls;
        });
        return game.ReportErrors();
    }

    /// <param name="frame">Gives the number of draw calls that it made.</param>
    private static void Measure(Func<int> frame)
    {
        frame();
        Console.WriteLine("shown");
        for (var i = 0; i < WarmUpFrames; i++)
            frame();

        var times = new double[Frames];
        var drawCalls = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            drawCalls = Math.Max(drawCalls, frame());
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        using var process = Process.GetCurrentProcess();
        var megabytes = process.PeakWorkingSet64 >> 20;
        Console.Write($"{times[Frames / 2]} {times[Frames * 99 / 100]} {drawCalls} {allocated / Frames} {megabytes}");
    }
}
