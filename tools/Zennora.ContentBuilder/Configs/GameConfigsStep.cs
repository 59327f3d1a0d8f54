/*
 * Reads the JSON files under config/game as the record types their loaders expect and adds them to
 * one bundle. It has to run before BundleStep, because AddToBundle throws once the bundles are
 * packed.
 */
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Content.Configs.Loading;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Configs;

/// <summary>Makes an asset of the configuration bundle from each file of content/config/game. Its name decides its type.</summary>
public sealed class GameConfigsStep : IContentStep
{
    public void Run(ContentBuild build) => build.ForEach(build.Sources("config/game", "*.json"), file =>
    {
        // Folders are dropped here, so two files of one name in different folders collide in
        // AddToBundle.
        var name = file.Name.Split('/')[^1];
        if (ConcreteConfigLoaders.All.Where(loader => loader.Takes(name)).ToList() is not [var taker])
            throw file.Error(1, $"Exactly one loader of {nameof(ConcreteConfigLoaders)} must take the name '{name}'.");

        var config = file.ReadRecord(taker.Container.BaseType!.GenericTypeArguments[0]);
        build.AddToBundle(ConcreteConfigLoaders.GameConfigs, $"{name}.json", Json.Write(new { config }));
    });
}
