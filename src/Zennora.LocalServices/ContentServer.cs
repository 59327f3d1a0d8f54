using System.IO;
using Zennora.Game.Content;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.LocalServices;

/// <summary>Hands out the configuration files and bundles that the content builder wrote. Both qualities get the same.</summary>
public sealed class ContentServer
{
    public ContentServer(Router router)
    {
        foreach (var quality in (string[])["HD", "SD"])
            router.Map(Service.Content, $"GET kestrune/assets/Version_{ConstServerPath.BundleVersion}/Android/{quality}/*", Serve);
    }

    /// <summary>Files that are served in place of the built ones, by paths such as "AssetBundles/day_02".</summary>
    public Dictionary<string, byte[]> Published { get; } = [];

    private static byte[]? ReadBuilt(string path) =>
        Folders.TryConfine(ContentLayout.Locate(ContentLayout.Server), path, out var file) && File.Exists(file)
            ? File.ReadAllBytes(file)
            : null;

    private Answer Serve(Request request)
    {
        if ((Published.GetValueOrDefault(request.Rest) ?? ReadBuilt(request.Rest)) is not { } bytes)
            return Answer.NotFound;

        return request.Rest.EndsWith(".json") ? new Answer(200, bytes, "application/json") : new Answer(200, bytes);
    }
}
