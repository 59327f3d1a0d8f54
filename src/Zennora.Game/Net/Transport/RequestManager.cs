using Zennora.Game.Net.Commands;

namespace Zennora.Game.Net.Transport;

/// <summary>
/// The gate for calls that need a session. Without one, a GET waits and starts a login, and a POST fails inside the call.
/// </summary>
public sealed class RequestManager(ManagersContexts managers, NetHeaders headers) : IDisposable
{
    private const float ReloginPause = 5;

    /// <summary>A login is needed.</summary>
    public OneListener OnFailAuthorized = new();

    private readonly NetRequest _request = new(managers, headers);
    private readonly Queue<Action> _requestsQueue = [];
    private bool _isValidSessionToken, _isReloginWaiting;
    private float _nextRelogin;

    public Guid SessionToken { get; set; }

    public bool IsAuthorized => SessionToken != Guid.Empty;

    public void Post(Command command, string url, object postData, Func<NetHeaderParams[]>? headerParams, bool isRepeat = false)
    {
        if (!_isValidSessionToken)
            _request.RequestError(command, url, new NetData(StatusCode.SESSION_TOKEN_ERROR, url));
        else if (CheckAuthorizationComplete(() => Post(command, url, postData, headerParams, isRepeat)))
            _request.Post(command, url, postData, headerParams, isRepeat);
    }

    public void Get(Command command, string url, Func<NetHeaderParams[]>? headerParams)
    {
        if (CheckAuthorizationComplete(() => Get(command, url, headerParams)))
            _request.Get(command, url, headerParams);
    }

    public void PostWithOutAuth(Command command, string url, object postData, Func<NetHeaderParams[]>? headerParams = null) =>
        _request.Post(command, url, postData, headerParams, isRepeat: false);

    public void GetWithOutAuth(Command command, string url, Func<NetHeaderParams[]>? headerParams) =>
        _request.Get(command, url, headerParams);

    public void GetWithOutAuth(string url, NetHeaderParams[]? headerParams, Action<NetData> callback) =>
        _request.Get(url, headerParams, callback);

    /// <summary>False if the request has been put in the queue instead.</summary>
    public bool CheckAuthorizationComplete(Action request)
    {
        if (IsAuthorized)
            return true;

        _requestsQueue.Enqueue(request);
        OnFailAuthorized.Invoke();
        Log.Info(Channel.ClientServer, "Restart AuthorizeUser");
        return false;
    }

    public void IsEnableSessionToken(bool value)
    {
        _isValidSessionToken = value;
        if (!value)
        {
            SessionToken = Guid.Empty;
            Relogin();
        }
        else if (managers.UserManager is { IsDeviceSaveProgressIsLast: true, UserIdExist: true } user)
        {
            managers.NetManager.GetShortProfile(user.UserId);
        }
    }

    /// <summary>Sends what waits, oldest first. What is queued meanwhile waits for the next time.</summary>
    public void CheckRequestQueue()
    {
        for (var left = _requestsQueue.Count; left > 0 && _requestsQueue.TryDequeue(out var request); left--)
            request();
    }

    /// <summary>The commands of the dropped calls hear nothing.</summary>
    public void ResetRequestQueue() => _requestsQueue.Clear();

    public void Dispose()
    {
        ResetRequestQueue();
        _request.Dispose();
    }

    // Every login is followed by a call with its token, so a server that refuses fresh tokens would be asked without a pause.
    private void Relogin()
    {
        if (IsAuthorized || _isReloginWaiting)
            return;

        if (Clock.RealTime >= _nextRelogin)
        {
            _nextRelogin = Clock.RealTime + ReloginPause;
            OnFailAuthorized.Invoke();
            return;
        }

        _isReloginWaiting = true;
        managers.TaskManager.TaskScheduler.Execute(() =>
        {
            _isReloginWaiting = false;
            Relogin();
        }, _nextRelogin - Clock.RealTime);
    }
}
