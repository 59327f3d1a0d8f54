/*
 * Runs GET, POST and ping calls as coroutines on the task scheduler and hands each result to a
 * callback as NetData. The public methods build a routine and pass it to Start, which either
 * schedules it or answers at once when the connection is already marked as timed out. A routine
 * looks at its call once per step until it is done, then calls back, with an error as well as with
 * a success.
 */
using System.Collections;
using Zennora.Platform.Web;

namespace Zennora.Game.Net.Transport;

/// <summary>Runs calls as tasks of the meta game, so that no answer outlives the managers that asked for it.</summary>
/// <param name="timeout">Seconds of silence after which a call ends with status 0.</param>
public sealed class WebRequest(ManagersContexts managers, int timeout)
{
    public const string ContentTypeName = "application/json";

    public static string PingURL => AppSettings.Get("probe.url");

    public static string PingIP => AppSettings.Get("probe.ip");

    public void Get(string url, NetHeaderParams[] headers, Action<NetData> callback) =>
        Start(GetRoutine(url, headers, callback), callback);

    public void Post(string url, string postData, NetHeaderParams[] headers, Action<NetData> callback) =>
        Start(PostRoutine(url, postData, headers, callback), callback);

    /// <summary>
    /// Answers 200 if the internet can be reached, and 0 if not. It asks neither the game server nor the content server.
    /// </summary>
    public void Ping(Action<NetData> callback) => Start(PingRoutine(callback), callback);

    private static IEnumerable<Header> Wire(NetHeaderParams[] headers) =>
        headers.Select(header => new Header(header.name, header.value));

    /// <summary>
    /// When the connection is marked as timed out, the callback runs before this method returns, so
    /// a caller must finish its own bookkeeping first. NetRequest does: it lists the address as
    /// active before it calls here, and the answer takes it off again.
    /// </summary>
    private void Start(IEnumerator routine, Action<NetData> callback)
    {
        if (InternetConnectionManager.IsConnectionTimeouted)
            callback(NetData.TimedOut);
        else
            managers.TaskManager.TaskScheduler.Execute(routine);
    }

    private IEnumerator GetRoutine(string url, NetHeaderParams[] headers, Action<NetData> callback)
    {
        var call = Http.Get(url, Wire(headers), timeout);
        while (!call.IsDone)
            yield return null;

        callback(NetData.From(call));
    }

    private IEnumerator PostRoutine(string url, string postData, NetHeaderParams[] headers, Action<NetData> callback)
    {
        var call = Http.Post(url, postData, Wire(headers), timeout);
        while (!call.IsDone)
            yield return null;

        // The error is only logged here; the callback below still runs, and NetRequest relies on
        // that to take the address off its active list.
        if (call.Error != null)
            Log.Warning(Channel.ClientServer, $"WebRequest.Error {call.Error}; URL: {url}");
        callback(NetData.From(call));
    }

    private IEnumerator PingRoutine(Action<NetData> callback)
    {
        Log.Info(Channel.ClientServer, "<color=blue><b>PING</b></color>");
        var head = Http.Head(PingURL, timeout: timeout);
        while (!head.IsDone)
            yield return null;

        // A HEAD answer other than a clean 200, such as a 204 or a redirect status, falls through
        // to the echo test.
        if (head is { Error: null, Status: 200 })
        {
            Log.Info(Channel.ClientServer, "<color=#660066><b>PING</b> head OK </color>");
            callback(NetData.From(head));
            yield break;
        }

        var echo = Echo.Send(PingIP);
        while (!echo.IsDone)
            yield return null;

        // Zero or a negative time counts as unheard, so an echo of 12 ms gives OK and one of 0
        // gives the cannot-connect status.
        var isHeard = echo.Milliseconds > 0;
        Log.Info(Channel.ClientServer, $"<color=#660066><b>PING</b> {(isHeard ? " OK " : " TIMEOUT ")}</color>");
        callback(new NetData(isHeard ? StatusCode.OK : StatusCode.CANNOT_CONNECT_TO_DESTINATION_HOST));
    }
}
