/*
 * Checks how the console saves its log and uploads it. Boot writes the settings file, if an
 * endpoint is given, and hooks the network and the log before the game starts. The upload test
 * then plays the server itself: Answer reads one request on a loopback socket and holds its reply
 * until the test releases it, which keeps the upload running long enough to be examined. Other
 * tests cover saving without an address and the automatic save after an exception.
 */
using System.IO;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Zennora.Game.Debug.Console;
using Zennora.Game.Framework;
using Zennora.Game.UI.Components;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Platform.Time;
using Zennora.Platform.Web;
using Zennora.Tests;

namespace Zennora.Game.Tests.Debug;

public sealed class LogUploadTests : GameTest
{
    private const string Token = "tok_0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWX";

    /// <summary>
    /// Gathers the text and stack of messages from the engine's log, so that the token can be
    /// searched for in both.
    /// </summary>
    private readonly List<string> _logged = [];

    public LogUploadTests() : base(boot: false) { }

    private static ConsoleWindow Window => ConsoleActivator.Instance!.ConsoleWindow!;

    /// <summary>
    /// A null endpoint leaves the settings file unwritten. The file and the Prepare hook must be in
    /// place before Harness.Boot, which is what uses them.
    /// </summary>
    private void Boot(string? endpoint)
    {
        if (endpoint != null)
            File.WriteAllText(Path.Combine(DataFolder, AppSettings.FileName),
                $"{{\"consoleUpload\": {{\"endpoint\": \"{endpoint}\", \"token\": \"{Token}\"}}}}");
        Harness.Prepare = () =>
        {
            // Lets requests reach the network and bypasses any system proxy, which could otherwise
            // catch the loopback address.
            Http.UseNetwork(new SocketsHttpHandler { UseProxy = false });
            EngineLog.Written += message => _logged.Add(message.Text + message.Stack);
        };
        Harness.Boot();
    }

    [Fact]
    public async Task TheLogFileGoesToTheTestServerWithTheTokenInItsHeaderAndNowhereInTheLog()
    {
        // Port 0 lets the system pick a free port; it is read back for the endpoint once the
        // listener has started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Holds back the server's reply, so the sender stays busy until SetResult is called.
        var release = new TaskCompletionSource();
        var request = Task.Run(() => Answer(server, release.Task));
        Boot($"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/2/files/upload");

        ConsoleActivator.Activate(true, true);
        EngineLog.Info("a line worth keeping");
        Window.SendLogToService();
        var name = Window.Status;
        Assert.False(Window.Sender.CanSend);

        // While it runs the button is grey but still pressed: a second file is saved, and not sent.
        Step(2);
        var button = SceneTree.Require("ConsoleWindow/LogPanel/Paper/Bottom/Buttons/Upload");
        Assert.True(button.Require<ShaderSwitcher>().IsDisable);
        // File names are precise to the second, so the clock moves on to give the second file a
        // name of its own.
        Clock.Skip(TimeSpan.FromSeconds(2));
        Hand.Tap(button);
        Hand.Finish();
        var second = Window.Status;
        Assert.NotEqual(name, second);
        Assert.True(File.Exists(Path.Combine(DataFolder, second)));
        Assert.False(Window.Sender.CanSend);
        release.SetResult();

        var deadline = DateTime.UtcNow + HangGuard.Patience;
        // The reply arrives on other threads but is taken up in a frame, hence the stepping. The
        // short sleep gives those threads time, and the deadline ends a hang.
        while (!Window.Sender.CanSend && DateTime.UtcNow < deadline)
        {
            Step();
            Thread.Sleep(5);
        }

        Step();
        Assert.True(request.IsCompletedSuccessfully);
        var (head, body) = await request;
        Assert.StartsWith("POST /2/files/upload ", head);
        Assert.Contains("Authorization: Bearer " + Token, head);
        Assert.Contains($"Dropbox-API-Arg: {{\"path\": \"/{name}\", \"mode\": \"add\", \"autorename\": true, \"mute\": false}}", head);
        // The body must match the first file, although a second one was saved while the upload
        // ran.
        Assert.Equal(File.ReadAllBytes(Path.Combine(DataFolder, name)), body);
        Assert.Contains("a line worth keeping", Encoding.UTF8.GetString(body));
        Assert.Equal(name, Window.Status);
        Assert.False(button.Require<ShaderSwitcher>().IsDisable);
        Assert.DoesNotContain(_logged, text => text.Contains(Token, StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAnAddressTheFileIsOnlySaved()
    {
        Boot(endpoint: null);
        ConsoleActivator.Activate(true, true);
        Window.SendLogToService();
        // Read before the step, because the next frame replaces the file name with the upload's
        // answer.
        var name = Window.Status;
        Step();

        Assert.True(File.Exists(Path.Combine(DataFolder, name)));
        Assert.StartsWith("Upload is off", Window.Status);
        Assert.True(Window.Sender.CanSend);
    }

    [Fact]
    public void TheFirstExceptionSavesTheLogOnceAndKeepsTheConsoleHidden()
    {
        Boot(endpoint: "http://example.invalid/2/files/upload");
        // Counted first, so that the check below measures just the files that the faults add.
        var before = Directory.GetFiles(DataFolder, "*.txt").Length;

        EngineLog.Exception(new InvalidOperationException("first fault"));
        EngineLog.Exception(new InvalidOperationException("second fault"));
        EngineLog.Error("an error uploads nothing");

        // The file is written in the next frame, and its answer is shown in the one after.
        Step(2);

        // Two exceptions and an error add one file in all.
        Assert.Equal(before + 1, Directory.GetFiles(DataFolder, "*.txt").Length);
        Assert.Single(ConsoleWindowLogger.Current.Logs, record => record.ToString().Contains("first fault"));
        var saved = File.ReadAllText(Directory.GetFiles(DataFolder, "*.txt").OrderBy(File.GetLastWriteTimeUtc).Last());
        // Matches the whole line, so the saved log must hold the first fault exactly once.
        Assert.Single(saved.Split('\n'), line => line == "InvalidOperationException: first fault");
        Assert.False(ConsoleActivator.IsActive);

        // The answer waits for the console to be shown; until then the status names the file.
        var name = Window.Status;
        Assert.EndsWith(".txt", name);
        ConsoleActivator.Activate(true, true);
        // Showing the console does not change the status by itself; the answer appears with the
        // next frame.
        Assert.Equal(name, Window.Status);
        Step();
        Assert.StartsWith("Upload is off", Window.Status);
        ExpectError("first fault");
        ExpectError("second fault");
        ExpectError("an error uploads nothing");
    }

    /// <summary>Reads one request and answers it once released.</summary>
    private static async Task<(string Head, byte[] Body)> Answer(TcpListener server, Task release)
    {
        // Bounds the accept and the later waits, so a request that stalls ends in a cancellation.
        using var stop = new CancellationTokenSource(HangGuard.Patience);
        using var client = await server.AcceptTcpClientAsync(stop.Token);
        var stream = client.GetStream();
        var received = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        // A read may return any part of the request, so bytes are collected until the blank line
        // that ends the head.
        while ((headEnd = IndexOfBlankLine(received)) < 0)
            received.AddRange(buffer.AsSpan(0, await stream.ReadAsync(buffer, stop.Token)));

        // Latin-1 maps each byte to one character, so no byte of the head can fail to decode.
        var head = Encoding.Latin1.GetString([.. received.Take(headEnd)]);
        var length = int.Parse(head.Split("\r\n").First(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)).Split(':')[1].Trim());
        // The last read may already have brought part of the body. The 4 stands for the two line
        // ends between head and body, so with a head of 200 and a length of 50 it reads on until
        // 254 bytes are there.
        while (received.Count < headEnd + 4 + length)
            received.AddRange(buffer.AsSpan(0, await stream.ReadAsync(buffer, stop.Token)));

        await release.WaitAsync(stop.Token);
        await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\n{}"u8.ToArray(), stop.Token);
        return (head, [.. received.Skip(headEnd + 4).Take(length)]);
    }

    /// <summary>
    /// Returns where the first CR LF CR LF starts, which is also the head's length: 1 for "a"
    /// followed by those four bytes. Fewer than four bytes give -1.
    /// </summary>
    private static int IndexOfBlankLine(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        return -1;
    }
}
