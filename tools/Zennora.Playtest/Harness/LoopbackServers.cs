/*
 * Carries HTTP between real loopback sockets and the harness's in-process router. The constructor
 * starts a listener and an accept loop for each service, then writes their addresses to the
 * settings file. Each connection brings one request, which Serve parses on a pool thread and puts
 * on a shared queue. Pump drains that queue in the Loads phase of a frame, so an answer comes only
 * while frames run. Serve then writes the answer and closes the connection.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Zennora.Game.Framework;
using Zennora.LocalServices.Transport;
using Zennora.Platform;
using Zennora.Platform.Storage;
using Zennora.Platform.Web;

namespace Zennora.Playtest.Harness;

/// <summary>
/// Serves the harness's local services on real sockets, a port each, and writes those addresses into the game's settings.
/// Make it before the game is launched. Faults work as they do without it.
/// </summary>
public sealed class LoopbackServers : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so an address is known only once its listener has
    /// started.
    /// </summary>
    private readonly Dictionary<Service, TcpListener> _listeners =
        Enum.GetValues<Service>().ToDictionary(service => service, _ => new TcpListener(IPAddress.Loopback, 0));

    private readonly ConcurrentQueue<Action> _forMainThread = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly GameHarness _game;
    private int _calls;

    public LoopbackServers(GameHarness game)
    {
        _game = game;
        foreach (var (service, listener) in _listeners)
        {
            listener.Start();
            _ = Task.Run(() => Accept(service, listener));
        }

        // Written after the loop because Address needs the ports that Start has bound.
        File.WriteAllText(Path.Combine(game.DataFolder, AppSettings.FileName), Json.Write(new
        {
            gameServer = new { production = Address(Service.Game) },
            contentServer = Address(Service.Content),
            advertisingServer = Address(Service.Adverts),
            probe = new { url = Address(Service.Probe) },
        }));

        game.Prepare += () =>
        {
            // Without a proxy, requests go straight to the loopback ports whatever the machine's
            // proxy settings are.
            Http.UseNetwork(new SocketsHttpHandler { UseProxy = false });
            Engine.Current.On(FramePhase.Loads, Pump);
        };
    }

    /// <summary>How many requests have come over a socket.</summary>
    public int Calls => _calls;

    public void Dispose()
    {
        // Cancelling ends the pending accepts, reads and waits for an answer; disposing the
        // listeners then frees the ports.
        _stop.Cancel();
        foreach (var listener in _listeners.Values)
            listener.Dispose();
    }

    private static async Task<HttpRequestMessage> Read(Service service, Stream stream, CancellationToken stop)
    {
        // One character a byte, so that Content-Length counts characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(stop) ?? throw new EndOfStreamException()).Split(' ');
        // The service's own host replaces the loopback address: "GET /a HTTP/1.1" becomes a GET of
        // /a on that host.
        var request = new HttpRequestMessage(new HttpMethod(start[0]), $"http://{service.Host()}{start[1]}");
        var body = Array.Empty<char>();
        while ((await reader.ReadLineAsync(stop))?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
        {
            if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                body = new char[int.Parse(value)];
            request.Headers.TryAddWithoutValidation(name, value);
        }

        // A body may arrive in several pieces; ReadBlockAsync goes on until the array is full or
        // the stream ends.
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, stop);
        request.Content = new ByteArrayContent(Encoding.Latin1.GetBytes(body));
        return request;
    }

    private static async Task Write(HttpResponseMessage response, Stream stream, CancellationToken stop)
    {
        var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated);
        var head = $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}\r\nConnection: close\r\n"
            + string.Concat(headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        await stream.WriteAsync(Encoding.Latin1.GetBytes($"{head}\r\n"), stop);
        await response.Content.CopyToAsync(stream, stop);
    }

    private string Address(Service service) => $"http://{_listeners[service].LocalEndpoint}";

    private async Task Accept(Service service, TcpListener listener)
    {
        // Serve is not awaited, so a slow answer does not hold up the next connection.
        while (!_stop.IsCancellationRequested)
            _ = Serve(service, await listener.AcceptTcpClientAsync(_stop.Token));
    }

    // Whatever goes wrong, a refusing fault included, closes the connection without an answer.
    private async Task Serve(Service service, TcpClient client)
    {
        using (client)
        {
            using var request = await Read(service, client.GetStream(), _stop.Token);
            // Connections are served in parallel, hence the atomic increment; a request that could
            // not be read is not counted.
            Interlocked.Increment(ref _calls);

            // Holds the answer's task, not the answer, so Pump need not wait for a slow one.
            // Asynchronous continuations keep the rest of Serve off the main thread.
            var handedOver = new TaskCompletionSource<Task<HttpResponseMessage>>(TaskCreationOptions.RunContinuationsAsynchronously);
            _forMainThread.Enqueue(() => handedOver.SetResult(
                new HttpMessageInvoker(_game.Backend.Router, disposeHandler: false).SendAsync(request, _stop.Token)));
            using var response = await handedOver.Task.Unwrap().WaitAsync(_stop.Token);
            await Write(response, client.GetStream(), _stop.Token);
        }
    }

    // Without a test runner's context, a slow answer goes on on this thread when its time has come.
    private void Pump()
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        while (_forMainThread.TryDequeue(out var work))
            work();
        SynchronizationContext.SetSynchronizationContext(context);
    }
}
