/*
 * Starts the built program as a child process and judges it from outside, by its exit code, its
 * output, its log files and its answers to driver commands. Each test has a temporary data folder,
 * which Game passes with --data and Dispose deletes. Starts that must fail go through
 * AssertRefused, which wants one line of output and a given exit code. The window test instead
 * drives two running games with the same commands and compares what they report.
 */
using System.Diagnostics;
using System.IO;
using System.Net;
using System.Net.Sockets;
using Zennora.Desktop.Hosting;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Staging;
using Zennora.Tests;

namespace Zennora.Desktop.Tests.Hosting;

/// <summary>The real program, in processes of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zennora-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--colour", "'--colour'")]
    [InlineData("--size 1280", "--size takes")]
    [InlineData("--size 10x10", "--size takes")]
    [InlineData("--seed", "'--seed'")]
    [InlineData("--scene 1", "--scene takes")]
    [InlineData("--driver 70000", "--driver takes")]
    [InlineData("--headless", "needs --driver")]
    [InlineData("--driver-cheats", "needs --driver")]
    public void ABadOptionIsOneLine(string arguments, string reason) =>
        AssertRefused(Game(arguments.Split(' ')), CommandLine.BadOption, reason);

    [Fact]
    public void AFolderOrAPortThatCannotBeHadIsOneLine()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        // A folder cannot be made beneath an ordinary file, so this path fails whatever rights the
        // user has.
        AssertRefused(Programs.Game("--data", Path.Combine(file, "data")), CommandLine.CannotStart, "cannot be written");

        // Port 0 lets the system pick a free port, and the listener holds it while the program
        // tries to take the same one.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        AssertRefused(Game("--headless", "--driver", $"{((IPEndPoint)taken.LocalEndpoint).Port}"), CommandLine.CannotStart, "cannot listen");

        // The first game must still be running when the second asks for the same folder, so it is
        // disposed only when the test ends.
        using var first = new GameProcess(Game("--headless"));
        AssertRefused(Game(), CommandLine.CannotStart, "in use");
    }

    [Fact]
    public void TheLogOfTheRunBeforeIsKept()
    {
        foreach (var text in new[] { "first run", "second run" })
        {
            // Disposed at the end of each turn, so the second run opens the folder as a new start
            // would and moves the first log aside.
            using var folder = new DataFolder(_folder);
            folder.Log(new LogMessage(text, "", LogKind.Warning));
        }

        Assert.EndsWith("Warning: second run", Assert.Single(File.ReadAllLines(Path.Combine(_folder, DataFolder.LogName))));
        Assert.Contains("first run", File.ReadAllText(Path.Combine(_folder, "zennora.previous.log")));
    }

    [WindowFact("Xvfb")]
    public void NoDisplayOrNoGLIsOneLine()
    {
        var nowhere = Game();
        nowhere.Environment.Remove("DISPLAY");
        nowhere.Environment.Remove("WAYLAND_DISPLAY");
        AssertRefused(nowhere, CommandLine.CannotStart, "no display");

        // A display is named this time, but no server is expected to answer there; the reason
        // given must be the same.
        nowhere.Environment["DISPLAY"] = ":9999";
        nowhere.Environment.Remove("SDL_VIDEODRIVER");
        AssertRefused(nowhere, CommandLine.CannotStart, "no display");

        using var plain = new Display("-extension", "GLX");
        AssertRefused(plain.Showing(Game()), CommandLine.CannotStart, "OpenGL");
    }

    [WindowFact]
    public void AWindowShowsTheSameGameAsAHeadlessRun()
    {
        using var display = new Display();
        string[] options = ["--stepped", "--seed", "7", "--size", "1024x768"];
        // The windowed game gets a data folder of its own, because two running games cannot share
        // one.
        using var windowed = new GameProcess(display.Showing(Programs.Game(["--data", Path.Combine(_folder, "other"), .. options])));
        using var headless = new GameProcess(Game(["--headless", .. options]));

        var trees = new[] { windowed, headless }.Select(game =>
        {
            game.Ask(new { @do = "tap", x = 512, y = 384 });
            game.Ask(new { @do = "step", frames = 300 });
            Assert.Empty(game.Ask(new { @do = "errors" })["errors"]!.AsArray());
            return game.Ask(new { @do = "tree" })["objects"]!.AsArray();
        }).ToList();
        // Without this, two empty trees would count as equal and the comparison would prove
        // nothing.
        Assert.NotEmpty(trees[0]);
        Assert.Equal(trees[0].ToString(), trees[1].ToString());

        var picture = Png.Read(Convert.FromBase64String((string)windowed.Ask(new { @do = "screenshot" })["png"]!))!;
        Assert.Equal((1024, 768), (picture.Width, picture.Height));

        foreach (var game in new[] { windowed, headless })
        {
            Assert.True((bool)game.Ask(new { @do = "quit" })["ok"]!);
            Assert.Equal((0, ""), game.WaitForExit());
        }
    }

    private static void AssertRefused(ProcessStartInfo start, int exitCode, string reason)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // A program that starts after all would run on, so it is killed after the wait and then
        // fails the checks below.
        if (!process.WaitForExit(HangGuard.Patience))
            process.Kill();

        var said = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        Assert.Contains(reason, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, process.ExitCode);
    }

    private ProcessStartInfo Game(params string[] arguments) => Programs.Game(["--data", _folder, .. arguments]);
}
