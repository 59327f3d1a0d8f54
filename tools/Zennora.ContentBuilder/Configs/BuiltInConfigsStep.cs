using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Content.Configs.Loading;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Configs;

/// <summary>Puts each file of content/config/resources among the built-in resources, checked against the record of its path.</summary>
public sealed class BuiltInConfigsStep : IContentStep
{
    public void Run(ContentBuild build) => build.ForEach(build.Sources("config/resources", "*.json"), file =>
    {
        if (!BuiltInConfigs.Types.TryGetValue(file.Name, out var type))
            throw file.Error(1, $"{nameof(BuiltInConfigs)} names no record for the path '{file.Name}'.");

        build.WriteResource($"{file.Name}.json", Json.Write(file.ReadRecord(type)));
    });
}
