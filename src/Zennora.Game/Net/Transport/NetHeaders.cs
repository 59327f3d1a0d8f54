using Zennora.Platform.Device;

namespace Zennora.Game.Net.Transport;

public readonly record struct NetHeaderParams(string name, string value);

/// <summary>
/// The three sets of headers. Each is built as its call leaves, so that a call that waited carries the current token.
/// </summary>
public sealed class NetHeaders(ManagersContexts managers)
{
    public NetHeaderParams[] Default() =>
        [new("Content-Type", WebRequest.ContentTypeName), new("X-Application-Version", DeviceInfo.AppVersion)];

    public NetHeaderParams[] Authorization() => [.. Default(), new("Authorization", $"Bearer {managers.NetManager.SessionToken}")];

    public NetHeaderParams[] DesignModel() => [.. Default(), new("If-None-Match", managers.DesignModelManager.ETag)];
}
