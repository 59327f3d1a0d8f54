/*
 * Carries one HTTP request from its arguments to a published answer. Run builds the request, picks
 * a client through Http.Route and downloads the body, possibly on another thread. Meanwhile the
 * base class's Poll calls TakeProgress, which reads two shared counters to update progress and
 * restart the time-out. Run stores a finished Answer as its last step, and Publish copies that to
 * the public properties once the task has succeeded, so a failed call keeps Status 0 and empty
 * Bytes.
 */
using System.IO;
using System.Net;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zennora.Platform.Web;

/// <summary>One request and, once it is done, its answer. A status from 400 up also sets the error text.</summary>
public sealed class WebCall : PendingCall
{
    private readonly HttpMethod _method;
    private readonly byte[]? _body;
    /// <summary>
    /// Copied at once, because Run reads it a frame or more later, when the caller's sequence may
    /// have changed.
    /// </summary>
    private readonly Header[] _requestHeaders;
    private readonly Action<WebCall>? _done;
    private Answer? _answer;
    private bool _isOnNetwork;
    /// <summary>
    /// Written by Download and read by TakeProgress, maybe on different threads, hence the
    /// Interlocked access.
    /// </summary>
    private long _received, _expected;

    internal WebCall(HttpMethod method, string url, byte[]? body, IEnumerable<Header>? headers, float timeout, Action<WebCall>? done)
        : base(timeout)
    {
        Url = url;
        _method = method;
        _body = body;
        _requestHeaders = [.. headers ?? []];
        _done = done;
    }

    public string Url { get; }

    /// <summary>0 unless a whole answer has arrived.</summary>
    public int Status { get; private set; }

    /// <summary>Names ignore case.</summary>
    public Dictionary<string, string> Headers { get; private set; } = [];

    public byte[] Bytes { get; private set; } = [];

    /// <summary>
    /// Decoded anew on each read, so keep the result if it is needed often. GetString leaves a byte
    /// order mark in place, so it is trimmed here.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public long BytesReceived { get; private set; }

    /// <summary>From 0 to 1. It jumps to 1 at the end if the server did not say how much would come.</summary>
    public float Progress { get; private set; }

    private protected override bool IsOnNetwork => _isOnNetwork;

    private protected override async Task Run(CancellationToken cancellation)
    {
        using var request = MakeRequest();
        (var client, _isOnNetwork) = Http.Route(request.RequestUri!);
        if (client == null)
            throw new HttpRequestException("Cannot connect to destination host");

        // Returns once the headers are in. Buffering the whole body here would leave Download
        // nothing to count while it arrives.
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        // These answers carry no body but may still state a length, which Download would take for
        // an answer cut short.
        var hasBody = _method != HttpMethod.Head && response.StatusCode != HttpStatusCode.NotModified;
        var bytes = hasBody ? await Download(response.Content, cancellation) : [];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Several values of one header become one string. Should a name occur in both collections,
        // the content's value wins.
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        _answer = new Answer((int)response.StatusCode, response.ReasonPhrase, headers, bytes);
    }

    private protected override bool TakeProgress()
    {
        var (before, expected) = (BytesReceived, Interlocked.Read(ref _expected));
        BytesReceived = Interlocked.Read(ref _received);
        // With 25 of 100 bytes in, this gives 0.25; it stays 0 while the length is unknown.
        Progress = expected > 0 ? Math.Min(1, (float)BytesReceived / expected) : 0;
        return BytesReceived != before;
    }

    private protected override void Publish()
    {
        (Status, var reason, Headers, Bytes) = _answer!;
        BytesReceived = Bytes.Length;
        Progress = 1;
        // End has already set Error to null before it calls Publish, so this value stands. A 404
        // thus has an error text as well as its status, headers and body.
        Error = Status >= 400 ? $"HTTP {Status} {reason}" : null;
    }

    /// <summary>
    /// Poll calls this after success and failure alike, so the callback must check Error. Abort
    /// does not come through here.
    /// </summary>
    private protected override void Report() => _done?.Invoke(this);

    /// <summary>
    /// Throws on a bad address or header. As Run calls it, the caller sees that as Error after the
    /// first poll, not as an exception from Http.Get.
    /// </summary>
    private HttpRequestMessage MakeRequest()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException("Malformed URL");

        var request = new HttpRequestMessage(_method, address) { Content = _body == null ? null : new ByteArrayContent(_body) };
        foreach (var (name, value) in _requestHeaders)
        {
            // A header such as Content-Type can only travel with a body, if need be an empty one.
            var added = !value.AsSpan().ContainsAny('\r', '\n')
                && (request.Headers.TryAddWithoutValidation(name, value)
                    || (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value));
            if (!added)
                throw new HttpRequestException($"Malformed header '{name}'");
        }

        return request;
    }

    private async Task<byte[]> Download(HttpContent content, CancellationToken cancellation)
    {
        // An unstated length counts as 0, which switches off the check at the end and keeps
        // Progress at 0.
        Interlocked.Exchange(ref _expected, content.Headers.ContentLength ?? 0);
        var source = await content.ReadAsStreamAsync(cancellation);
        var whole = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await source.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            whole.Write(buffer, 0, count);
            Interlocked.Add(ref _received, count);
        }

        // If 100 bytes were promised and the stream ended after 60, the call fails and the 60 are
        // not published.
        return whole.Length >= _expected ? whole.ToArray() : throw new IOException("The answer was cut short");
    }

    private sealed record Answer(int Status, string? Reason, Dictionary<string, string> Headers, byte[] Bytes);
}
