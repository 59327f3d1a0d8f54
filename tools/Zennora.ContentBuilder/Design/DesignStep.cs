using Newtonsoft.Json;
using Zennora.ContentBuilder.Pipeline;
using Zennora.LocalServices.GameApi;

namespace Zennora.ContentBuilder.Design;

/// <summary>Hands the design model's source to the local game server, once it has proved to make a model.</summary>
public sealed class DesignStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        if (build.Source("config/design.json") is not { } source)
            return;

        try
        {
            new DesignSource(source.Text).At(DateTime.UnixEpoch);
        }
        catch (JsonException error)
        {
            var line = (error as JsonReaderException)?.LineNumber ?? (error as JsonSerializationException)?.LineNumber ?? 0;
            throw source.Error(Math.Max(1, line), error.Message);
        }

        build.Write(DesignSource.BuiltPath, source.Text);
    }
}
