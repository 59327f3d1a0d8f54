/*
 * Checks how web calls behave against the engine's frames: a test starts a call, moves time on
 * with Step or StepSeconds, then reads the call's status, error and content. Most tests first pass
 * a function to Serve, which wraps it in a Handler for the one host name in Url, so the answer
 * comes from this process. The socket test puts a real network handler in place instead, and the
 * last two tests cover echoes and escaping.
 */
using System.IO;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Zennora.Platform.Time;
using Zennora.Platform.Web;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Web;

public sealed class HttpTests : EngineTest
{
    private const string Url = "https://game.invalid/api";

    [Fact]
    public void AnAnswerFromThisProcessArrivesInTheNextFrame()
    {
        Serve(async (request, cancellation) =>
        {
            // Request headers are listed before content headers, so Content-Type comes last in the
            // expected text although the call names it first. The others keep their given order,
            // and If-None-Match is there even with an empty value.
            var names = string.Join(',', request.Headers.Concat(request.Content!.Headers).Select(header => header.Key));
            var response = Answer($"{request.Method} {names} {await request.Content.ReadAsStringAsync(cancellation)}");
            // HTTP wants an entity tag in quotes, and the checked Add would throw on this one. The
            // test needs a malformed tag to show that it still reaches the caller.
            response.Headers.TryAddWithoutValidation("ETag", "unquoted");
            return response;
        });
        var heard = new List<long>();
        Header[] headers = [new("Content-Type", "application/json"), new("X-B", "1"), new("If-None-Match", ""), new("X-A", "2")];

        var call = Http.Post(Url, "é", headers, done: _ => heard.Add(Clock.Frame));
        Assert.False(call.IsDone);
        Step(3);

        // Three frames have passed, so a single 1 shows both that the callback ran in the first of
        // them and that it did not run again.
        Assert.Equal([1], heard);
        Assert.Equal((200, null, "POST X-B,If-None-Match,X-A,Content-Type é"), (call.Status, call.Error, call.Text));
        Assert.Equal("unquoted", call.Headers["etag"]);
    }

    /// <summary>
    /// Five seconds of timeout end on frame 300, which is 60 frames a second. A delay of one second
    /// takes 60 frames, and its answer is seen one frame later, on 61.
    /// </summary>
    [Theory]
    [InlineData(1, 61, 200)]
    [InlineData(float.PositiveInfinity, 300, 0)]
    public void ASlowHandlerAnswersOrTimesOutOnAnExactFrame(float delay, int frame, int status)
    {
        // With the clock's scale at zero, the expected frames come out right only if delays and
        // timeouts pay no heed to the scale.
        Clock.Scale = 0;
        Serve(async (_, cancellation) =>
        {
            await Http.Delay(delay, cancellation);
            return Answer("late");
        });

        var call = Http.Get(Url, timeout: 5);
        Step(frame - 1);
        Assert.False(call.IsDone);
        Step();

        Assert.Equal((true, status, status == 0 ? "Request timeout" : null), (call.IsDone, call.Status, call.Error));
    }

    [Fact]
    public void ADownloadThatKeepsComingShowsProgressAndDoesNotTimeOut()
    {
        Serve((_, _) => Task.FromResult(new HttpResponseMessage
        {
            Content = new StreamContent(new Trickle([1, 2, 3, 4])),
        }));

        // The whole download takes far longer than 1.5 seconds, but a byte comes every second, so
        // the timeout has to count from the last data and not from the start. After 2.5 seconds
        // two of four bytes are in, hence 0.5.
        var call = Http.Get(Url, timeout: 1.5f);
        StepSeconds(2.5f);
        Assert.Equal((false, 0.5f), (call.IsDone, call.Progress));
        StepSeconds(3);

        Assert.Equal([1, 2, 3, 4], call.Bytes);
    }

    [Theory]
    [InlineData(Url + "/missing", "fine", 404, "HTTP 404")]
    [InlineData(Url + "/short", "fine", 0, "cut short")]
    [InlineData(Url + "/throws", "fine", 0, "broken")]
    [InlineData(Url, "a\r\nInjected: b", 0, "Malformed header")]
    [InlineData("https://elsewhere.invalid", "fine", 0, "Cannot connect")]
    [InlineData("file:///etc/passwd", "fine", 0, "Malformed URL")]
    public void FailuresAreAnswersAndNeverExceptions(string url, string header, int status, string error)
    {
        // The last segment of the address picks the answer; a plain Url ends in "api" and would
        // throw "broken". The malformed header row uses that address yet expects another error, so
        // the header must be refused before the handler runs. The "short" answer promises nine
        // bytes and holds three.
        Serve((request, _) => Task.FromResult(request.RequestUri!.Segments[^1] switch
        {
            "missing" => new HttpResponseMessage(HttpStatusCode.NotFound),
            "short" => new HttpResponseMessage { Content = new StringContent("abc") { Headers = { ContentLength = 9 } } },
            _ => throw new InvalidOperationException("broken"),
        }));

        var call = Http.Get(url, [new("X-Test", header)]);
        Step();

        Assert.Equal((true, status), (call.IsDone, call.Status));
        Assert.Contains(error, call.Error);
    }

    [Fact]
    public void AnAbortedCallIsNeverSentAndNeverReported()
    {
        var heard = 0;
        // The handler and the callback raise the same counter, so zero at the end rules out both
        // sending and reporting.
        Serve((_, _) => Task.FromResult(Answer($"{++heard}")));

        Http.Get(Url, done: _ => heard++).Abort();
        Step(2);

        Assert.Equal(0, heard);
    }

    // A socket is waited for in real time: the one that answers gets as long as a hang guard, however busy the computer.
    [Theory]
    [InlineData(true, 300, 200)]
    [InlineData(false, 0.5f, 0)]
    public async Task FastFramesDoNotTimeOutARealSocketButSilenceDoes(bool answers, float timeout, int status)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint gives once the listener has
        // started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var server = Task.Run(async () =>
        {
            var client = await listener.AcceptTcpClientAsync();
            await Task.Delay(300);
            if (answers)
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\n"));
            // The client is handed back still open, so the silent case is a connection that says
            // nothing and not one that closes. The test disposes of it after the call has ended.
            return client;
        });
        Http.UseNetwork(new SocketsHttpHandler { UseProxy = false });

        // An answer to HEAD has no body whatever its Content-Length says, so the call must finish
        // without waiting for the nine bytes.
        var call = Http.Head($"http://{listener.LocalEndpoint}/", timeout: timeout);
        while (!call.IsDone)
            Step();

        Assert.Equal((status, answers ? null : "Request timeout"), (call.Status, call.Error));
        (await server).Dispose();
    }

    [Fact]
    public void AnEchoIsAnsweredOnlyByTheHostsSender()
    {
        // Sent before there is a sender, so it ends with -1 and setting one afterwards does not
        // change it.
        var unanswered = Echo.Send("192.0.2.1");
        Echo.Sender = (_, _) => Task.FromResult(12);
        var answered = Echo.Send("192.0.2.1");
        Step();

        Assert.Equal((true, -1, 12), (unanswered.IsDone, unanswered.Milliseconds, answered.Milliseconds));
    }

    /// <summary>
    /// A space becomes a plus, and a real plus becomes %2B. The é is escaped as its two UTF-8
    /// bytes, and the percent sign of "%20" is escaped again, to %2520.
    /// </summary>
    [Fact]
    public void EscapingIsAsInAForm() => Assert.Equal("a+b%2B%26%C3%A9%2520", Http.Escape("a b+&é%20"));

    private static HttpResponseMessage Answer(string text) => new() { Content = new StringContent(text) };

    private static void Serve(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) =>
        Http.Serve(new Handler(answer), "game.invalid");

    private sealed class Handler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            answer(request, cancellation);
    }

    /// <summary>One byte a second.</summary>
    private sealed class Trickle(byte[] bytes) : MemoryStream(bytes)
    {
        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default)
        {
            await Http.Delay(1, cancellation);
            // The slice needs a buffer of at least one byte. At the end of the data Read gives 0,
            // and that last read waits a second too.
            return Read(buffer.Span[..1]);
        }
    }
}
