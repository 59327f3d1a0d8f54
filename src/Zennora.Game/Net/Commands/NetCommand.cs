using Newtonsoft.Json;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Net.Commands;

/// <summary>What is done with one kind of answer.</summary>
/// <param name="ExecuteData">Reads and applies an answer with status 200. If it throws, the answer counts as failed with -1.</param>
/// <param name="ExecuteError">Gets every other answer.</param>
internal sealed record NetCommand(Action<NetData> ExecuteData, Action<Failure> ExecuteError);

/// <summary>An answer that failed, with the server's reason if it gave one that can be read.</summary>
internal sealed record Failure(NetData Data, ErrorResponse? Reason)
{
    public ErrorCode? Code => Reason?.ErrorCode;

    public bool IsUnauthorized => Data.Status == StatusCode.UNAUTHORIZED;

    public static Failure Of(NetData data)
    {
        try
        {
            return new Failure(data, LocalDataManager.DeserializeWithBinder<ErrorResponse>(data.Data));
        }
        catch (JsonException)
        {
            // Such as the error page of a proxy.
            return new Failure(data, null);
        }
    }
}
