using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading;
using System.Threading.Tasks;

namespace Zennora.Platform.Automation;

/// <summary>The driver's transport: one JSON object a line, each way, on this computer only. Each connection has a thread.</summary>
public sealed class DriverServer : IDisposable
{
    public const int LongestLine = 1 << 20;

    private readonly Driver _driver;
    private readonly TcpListener _listener;
    private readonly BlockingCollection<Call> _arrived = [];
    private readonly List<(Call Call, DriverAnswer Answer)> _waiting = [];
    private readonly ConcurrentDictionary<Socket, Thread> _connections = [];
    private readonly TaskCompletionSource _closing = new();

    /// <param name="port">0 takes any free port.</param>
    /// <exception cref="SocketException">The port is taken.</exception>
    public DriverServer(Driver driver, int port)
    {
        _driver = driver;
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        new Thread(Listen) { IsBackground = true, Name = "Driver" }.Start();
    }

    public int Port { get; }

    /// <summary>How long a game command waits for the main thread before it answers that there is none.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>For the host, between frames: carries out a request if one comes in time, and sends what is due.</summary>
    public void Serve(int waitMilliseconds = 0)
    {
        if (_arrived.TryTake(out var call, waitMilliseconds))
            _waiting.Add((call, _driver.Handle(call.Request)));

        _waiting.RemoveAll(static entry => entry.Answer.IsDue?.Invoke() != false && entry.Call.Answer.TrySetResult(entry.Answer.Body));
    }

    /// <summary>Lets the answers that are on their way out, such as the one to "quit", arrive first.</summary>
    public void Dispose()
    {
        _closing.TrySetResult();
        _listener.Dispose();
        foreach (var (socket, thread) in _connections)
        {
            UnlessBroken(() => socket.Shutdown(SocketShutdown.Receive));
            thread.Join(TimeSpan.FromSeconds(1));
        }
    }

    /// <summary>False at the end of the stream, and for a line that is too long.</summary>
    private static bool ReadLine(Stream stream, MemoryStream line)
    {
        line.SetLength(0);
        for (int next; line.Length <= LongestLine && (next = stream.ReadByte()) >= 0; line.WriteByte((byte)next))
            if (next == '\n')
                return true;
        return false;
    }

    // Closing at the first line that is not JSON also keeps a web page from posting requests to the port.
    private static void UnlessBroken(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is JsonException or IOException or SocketException or ArgumentException
            or InvalidOperationException)
        {
            // Only this connection ends.
        }
    }

    private void Listen() => UnlessBroken(() =>
    {
        while (true)
        {
            var socket = _listener.AcceptSocket();
            var thread = new Thread(() =>
            {
                UnlessBroken(() => Converse(socket));
                _connections.TryRemove(socket, out _);
                socket.Dispose();
            });
            thread.IsBackground = true;
            _connections[socket] = thread;
            thread.Start();
        }
    });

    private void Converse(Socket socket)
    {
        socket.NoDelay = true;
        using var stream = new NetworkStream(socket);
        using var incoming = new BufferedStream(stream);
        using var line = new MemoryStream();
        while (ReadLine(incoming, line))
        {
            var request = JsonNode.Parse(line.GetBuffer().AsSpan(0, (int)line.Length));
            stream.Write(Encoding.UTF8.GetBytes(Ask(request).ToJsonString() + "\n"));
        }
    }

    private JsonObject Ask(JsonNode? request)
    {
        var isCommand = (request as JsonObject)?["do"]?.ToString() is "game" or "object";
        var call = new Call(request);
        _arrived.Add(call);

        var answer = call.Answer.Task;
        var patience = isCommand ? (int)Patience.TotalMilliseconds : Timeout.Infinite;
        Task.WaitAny([answer, _closing.Task], patience);
        return answer.IsCompleted ? answer.Result
            : _closing.Task.IsCompleted ? Driver.Failure("The game has quit.")
            : new JsonObject { ["ok"] = true, ["answer"] = GameCommands.Unavailable };
    }

    private sealed record Call(JsonNode? Request)
    {
        public TaskCompletionSource<JsonObject> Answer { get; } = new();
    }
}
