using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Newtonsoft.Json;
using Zennora.Platform;
using Zennora.Platform.Web;

namespace Zennora.LocalServices.Transport;

/// <summary>Every local service behind one HTTP handler: finds the route by host, method and path. Main thread only.</summary>
public sealed class Router(Faults faults) : HttpMessageHandler
{
    private readonly List<Route> _routes = [];

    /// <summary>Raised for every call as it comes in, also for one that is about to be spoilt.</summary>
    public event Action<Request>? Received;

    /// <param name="route">
    /// As in "GET api/profile/client". A final star takes any rest of the path, but only what no exact route takes.
    /// </param>
    public void Map(Service service, string route, Func<Request, Answer> answer) =>
        _routes.Insert(route.EndsWith('*') ? _routes.Count : 0, new Route(service, route, answer));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellationToken)
    {
        var request = await Read(message, cancellationToken);
        Received?.Invoke(request);
        if (faults.Take(request) is not { } fault)
            return Write(Serve(request));

        if (fault.Delay > 0)
            await Http.Delay(fault.Delay, cancellationToken);
        return Write(fault.Spoil(() => Serve(request)));
    }

    private static async Task<Request> Read(HttpRequestMessage message, CancellationToken cancellation)
    {
        var address = message.RequestUri!;
        var service = Enum.GetValues<Service>().First(service => service.Host() == address.Host);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in message.Headers.NonValidated.Concat(message.Content?.Headers.NonValidated ?? default))
            headers[name] = values.ToString();

        var body = message.Content == null ? "" : await message.Content.ReadAsStringAsync(cancellation);
        return new Request(service, message.Method.Method, Uri.UnescapeDataString(address.AbsolutePath[1..]), headers, body);
    }

    private static HttpResponseMessage Write(Answer answer)
    {
        var response = new HttpResponseMessage((HttpStatusCode)answer.Status) { Content = new ByteArrayContent(answer.Body) };
        response.Content.Headers.ContentType = new(answer.ContentType);
        response.Content.Headers.ContentLength = answer.ClaimedLength ?? answer.Body.Length;
        foreach (var (name, value) in answer.Headers)
            response.Headers.TryAddWithoutValidation(name, value);
        return response;
    }

    private Answer Serve(Request request)
    {
        try
        {
            foreach (var route in _routes)
                if (route.Match(request) is { } rest)
                    return route.Answer(request with { Rest = rest });
            return Answer.NotFound;
        }
        catch (JsonException)
        {
            return Answer.Error(400, "The body is not what this address takes.");
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            return Answer.Error(500, "The server failed.");
        }
    }

    private sealed record Route(Service Service, string Pattern, Func<Request, Answer> Answer)
    {
        /// <summary>What the star stands for, or null if the request is not for this route.</summary>
        public string? Match(Request request)
        {
            var line = request.ToString();
            if (request.Service != Service)
                return null;
            if (Pattern is [.. var start, '*'])
                return line.StartsWith(start, StringComparison.Ordinal) ? line[start.Length..] : null;
            return line == Pattern ? "" : null;
        }
    }
}
