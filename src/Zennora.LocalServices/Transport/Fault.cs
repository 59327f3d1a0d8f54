using System.Net.Http;
using System.Text;
using Zennora.Game.Net.Protocol;

namespace Zennora.LocalServices.Transport;

/// <summary>One way for a call to go wrong. Slowness combines with the others: <c>Fault.CutShort with { Delay = 2 }</c>.</summary>
/// <param name="Spoil">Is given the server, which acts on the request only if it is called.</param>
/// <param name="Delay">In the game's seconds.</param>
public sealed record Fault(Func<Func<Answer>, Answer> Spoil, float Delay = 0)
{
    /// <summary>No connection can be made.</summary>
    public static Fault Refused => new(_ => throw new HttpRequestException("Cannot connect to destination host"));

    /// <summary>The connection stays open, and nothing ever comes.</summary>
    public static Fault Absent => Slow(float.PositiveInfinity);

    /// <summary>The server acts, and the connection breaks half way through its answer.</summary>
    public static Fault CutShort => Changed(whole => whole with
    {
        Body = whole.Body[..(whole.Body.Length / 2)],
        ClaimedLength = Math.Max(1, whole.Body.Length),
    });

    public static Fault Slow(float seconds) => new(serve => serve(), seconds);

    public static Fault Failing(int status = 500, ErrorCode code = ErrorCode.Unknown) =>
        Instead(Answer.Error(status, "The request failed.", code));

    /// <summary>The server acts and says that all is well, but the body is this.</summary>
    public static Fault Garbled(string body = "<html>") => Changed(answer => answer with { Body = Encoding.UTF8.GetBytes(body) });

    public static Fault Changed(Func<Answer, Answer> change) => new(serve => change(serve()));

    /// <summary>The request never reaches the server.</summary>
    public static Fault Instead(Answer answer) => new(_ => answer);
}
