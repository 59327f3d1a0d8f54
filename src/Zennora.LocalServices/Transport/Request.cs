using Newtonsoft.Json;
using Zennora.Platform.Storage;

namespace Zennora.LocalServices.Transport;

/// <param name="Path">Unescaped, without the leading slash and the query.</param>
/// <param name="Headers">Names ignore case.</param>
public sealed record Request(Service Service, string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>What the star of the route stood for.</summary>
    public string Rest { get; init; } = "";

    /// <exception cref="JsonException">The body is not such a record; the caller is then answered with 400.</exception>
    public T Read<T>() => Json.Read<T>(Body) ?? throw new JsonSerializationException("The body is empty.");

    /// <summary>As in "POST api/auth/guest". It leaves out the headers and the body, which hold tokens.</summary>
    public override string ToString() => $"{Method} {Path}";
}
