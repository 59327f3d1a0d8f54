using Zennora.Platform.Web;

namespace Zennora.Game.Net.Transport;

/// <summary>One answer, from a server or made up on the spot.</summary>
public sealed record NetData(StatusCode Status, string Url = "", string Data = "", string? Error = null)
{
    public static NetData TimedOut => new(StatusCode.CANNOT_CONNECT_TO_DESTINATION_HOST, Error: "Request timeout");

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public bool IsSuccess => Status == StatusCode.OK && string.IsNullOrEmpty(Error);

    public bool IsConnectionLost => Status is StatusCode.CANNOT_CONNECT_TO_DESTINATION_HOST or StatusCode.TIMEOUT;

    public static NetData From(WebCall call)
    {
        var status = (StatusCode)call.Status;
        if (!Enum.IsDefined(status))
            EngineLog.Info($"<color=red>[NETWORKING] StatusCode not defined: {status}</color>");
        return new NetData(status, call.Url, call.Text, call.Error) { Headers = call.Headers };
    }

    /// <summary>Without the body, which may hold a token.</summary>
    public override string ToString() => $"{Status} {Url}";
}

/// <summary>Any other HTTP status is held as its number.</summary>
public enum StatusCode
{
    /// <summary>A POST that was not sent, because there is no session.</summary>
    SESSION_TOKEN_ERROR = -2,

    /// <summary>The answer could not be read or applied.</summary>
    CLIENT_ERROR = -1,
    OK = 200,
    BAD_REQUEST = 400,
    UNAUTHORIZED = 401,
    NOT_FOUND = 404,
    INTERNAL_SERVER_ERROR = 500,
    TIMEOUT = 408,
    CANNOT_CONNECT_TO_DESTINATION_HOST = 0,
    METHOD_NOT_ALLOWED = 405,
    DATA_NOT_MODIFIED = 304,
}
