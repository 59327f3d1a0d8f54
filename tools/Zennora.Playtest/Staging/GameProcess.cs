using System.Diagnostics;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Tasks;

namespace Zennora.Playtest.Staging;

/// <summary>The real program in a process of its own, and a line to its driver.</summary>
public sealed class GameProcess : IDisposable
{
    // Only a last guard against a game that hangs, many times longer than any answer takes on a slow computer that is busy
    // with other work: a stepped game answers once it has done what it was asked, however long that takes.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly TcpClient _client = new() { NoDelay = true, ReceiveTimeout = (int)Patience.TotalMilliseconds };
    private readonly StreamReader _answers;
    private readonly StreamWriter _requests;
    private readonly Task<string> _standardError;

    /// <param name="start">From <see cref="Programs.Game"/>; the driver's option is added here.</param>
    public GameProcess(ProcessStartInfo start)
    {
        start.ArgumentList.Add("--driver=0");
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        Process = Process.Start(start)!;
        _standardError = Process.StandardError.ReadToEndAsync();

        var greeting = Process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_standardError.Result);
        _client.Connect(IPEndPoint.Parse(greeting.Split(' ')[^1]));
        _answers = new StreamReader(_client.GetStream());
        _requests = new StreamWriter(_client.GetStream()) { AutoFlush = true };
    }

    public Process Process { get; }

    /// <param name="request">Such as <c>new { @do = "step", frames = 60 }</c>.</param>
    public JsonNode Ask(object request)
    {
        _requests.WriteLine(JsonSerializer.Serialize(request));
        return JsonNode.Parse(_answers.ReadLine() ?? throw new IOException($"The game hung up. {_standardError.Result}"))!;
    }

    public (int ExitCode, string StandardError) WaitForExit() =>
        Process.WaitForExit(Patience) ? (Process.ExitCode, _standardError.Result) : throw new TimeoutException("The game did not quit.");

    public void Dispose()
    {
        _client.Dispose();
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
