using System.Collections.Immutable;
using System.Text;
using Zennora.Game.Net.Protocol;
using Zennora.Platform.Storage;

namespace Zennora.LocalServices.Transport;

public sealed record Answer(int Status, byte[] Body, string ContentType = "application/octet-stream")
{
    public static Answer Ok => new(200, []);

    public static Answer NotFound => Error(404, "There is no such address.");

    public ImmutableList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>The length to announce, if it is not the body's own.</summary>
    public int? ClaimedLength { get; init; }

    public static Answer Text(string json, int status = 200) => new(status, Encoding.UTF8.GetBytes(json), "application/json");

    public static Answer Of(object record) => Text(Json.Write(record));

    public static Answer Error(int status, string message, ErrorCode code = ErrorCode.Unknown) =>
        Text(Json.Write(new ErrorResponse { ErrorCode = code, Message = message }), status);

    public Answer With(string header, string value) => this with { Headers = Headers.Add((header, value)) };
}
