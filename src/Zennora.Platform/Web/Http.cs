using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zennora.Platform.Web;

public readonly record struct Header(string Name, string Value);

/// <summary>
/// Web requests. Poll the call, or pass <c>done</c>. A time-out is the number of unscaled seconds for which
/// nothing may arrive; 0 waits for ever. Until the host supplies a handler, every call fails to connect.
/// </summary>
public static class Http
{
    public const float DefaultTimeout = 30;

    private static Routes State => Engine.Module<Routes>();

    /// <summary>
    /// Sends calls for these hosts, or for every host if none is named, to a handler in this process. It is asked on the
    /// main thread in the frame after the call, and unless it awaits <see cref="Delay"/> the answer arrives in that frame.
    /// </summary>
    public static void Serve(HttpMessageHandler handler, params IEnumerable<string> hosts)
    {
        var client = State.Connect(handler);
        foreach (var host in hosts.DefaultIfEmpty(Routes.AnyHost))
            State.InProcess[host] = client;
    }

    /// <summary>Lets calls for hosts that nobody serves out onto real sockets.</summary>
    public static void UseNetwork(HttpMessageHandler? handler = null) =>
        State.Network = State.Connect(handler ?? new SocketsHttpHandler());

    /// <summary>How a handler in this process is slow by the game's clock or, given infinity, never answers.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation) =>
        Engine.Module<CallLoop>().Delay(seconds, cancellation);

    public static WebCall Get(
        string url, IEnumerable<Header>? headers = null, float timeout = DefaultTimeout, Action<WebCall>? done = null) =>
        new(HttpMethod.Get, url, null, headers, timeout, done);

    public static WebCall Head(
        string url, IEnumerable<Header>? headers = null, float timeout = DefaultTimeout, Action<WebCall>? done = null) =>
        new(HttpMethod.Head, url, null, headers, timeout, done);

    /// <summary>The body goes out as raw UTF-8.</summary>
    public static WebCall Post(
        string url, string body, IEnumerable<Header>? headers = null, float timeout = DefaultTimeout, Action<WebCall>? done = null) =>
        Post(url, Encoding.UTF8.GetBytes(body), headers, timeout, done);

    public static WebCall Post(
        string url, byte[] body, IEnumerable<Header>? headers = null, float timeout = DefaultTimeout, Action<WebCall>? done = null) =>
        new(HttpMethod.Post, url, body, headers, timeout, done);

    /// <summary>As a form would: a blank becomes "+", and all but letters, digits and "-_.~" become "%XX".</summary>
    public static string Escape(string text) => Uri.EscapeDataString(text).Replace("%20", "+");

    internal static (HttpClient? Client, bool IsNetwork) Route(Uri address) =>
        State.InProcess.TryGetValue(address.Host, out var client) || State.InProcess.TryGetValue(Routes.AnyHost, out client)
            ? (client, false)
            : (State.Network, true);

    private sealed class Routes : IDisposable
    {
        public const string AnyHost = "*";

        public readonly Dictionary<string, HttpClient> InProcess = new(StringComparer.OrdinalIgnoreCase);
        public HttpClient? Network;

        private readonly List<HttpClient> _clients = [];

        public HttpClient Connect(HttpMessageHandler handler)
        {
            _clients.Add(new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan });
            return _clients[^1];
        }

        public void Dispose() => _clients.ForEach(client => client.Dispose());
    }
}
