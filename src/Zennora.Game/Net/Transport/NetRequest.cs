using Zennora.Game.Net.Commands;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Transport;

/// <summary>
/// Sends calls and hands their answers to the commands. A call to an address that is in flight is dropped without a word.
/// </summary>
public sealed class NetRequest(ManagersContexts managers, NetHeaders headers) : IDisposable
{
    public const int TimeoutSeconds = 15;

    private readonly List<string> _activeRequests = [];
    private readonly NetListener _listener = new(managers);
    private readonly WebRequest _web = new(managers, TimeoutSeconds);
    private readonly NetLog _log = new(managers);

    /// <param name="headerParams">Null for the default set; an empty array sends none.</param>
    public void Get(string url, NetHeaderParams[]? headerParams, Action<NetData> callback) => SendGet(url, headerParams, data =>
    {
        _activeRequests.Remove(url);
        callback(data);
    });

    public void Get(Command command, string url, Func<NetHeaderParams[]>? headerParams) =>
        SendGet(url, headerParams?.Invoke(), data => Listen(command, url, data));

    /// <param name="isRepeat">Send it even if the address is in flight.</param>
    public void Post(Command command, string url, object postData, Func<NetHeaderParams[]>? headerParams, bool isRepeat)
    {
        if (!isRepeat && _activeRequests.Contains(url))
            return;

        var body = Json.Write(postData);
        _activeRequests.Add(url);
        _log.Info($"<b>[POST] CLIENT:</b> {url}; <b>DATA: </b> {body}");
        _web.Post(url, body, GetHeaders(headerParams?.Invoke()), data => Listen(command, url, data));
    }

    /// <summary>Answers a call that was never sent.</summary>
    public void RequestError(Command command, string url, NetData data) => Listen(command, url, data);

    public void Dispose() => _listener.Dispose();

    private NetHeaderParams[] GetHeaders(NetHeaderParams[]? given) => given ?? headers.Default();

    private void SendGet(string url, NetHeaderParams[]? headerParams, Action<NetData> answer)
    {
        if (_activeRequests.Contains(url))
            return;

        _activeRequests.Add(url);
        _log.Info($"<b>[GET] CLIENT:</b> {url}");
        _web.Get(url, GetHeaders(headerParams), answer);
    }

    private void Listen(Command command, string url, NetData data)
    {
        _log.Info($"<b>[RECEIVE] SERVER: </b> {url}; <b>DATA: </b> {data.Data}; <b>Error: </b> {data.Error};");
        _activeRequests.Remove(url);
        _listener.Invoke(command, data);
    }
}
