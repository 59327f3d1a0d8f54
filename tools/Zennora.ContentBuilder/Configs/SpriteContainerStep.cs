/*
 * Writes a small resource for each entry of SpritePathLibrary that exactly one sprite of an
 * unbundled atlas draws. It reads the shared sprite catalogue, so the steps that fill that have to
 * run first.
 */
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Content.Lookup;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Configs;

/// <summary>Tells the sprite manager which atlas draws each of its built-in sprites. One that nobody draws is left out.</summary>
public sealed class SpriteContainerStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        var (sprites, bundles) = (build.Shared<SpriteCatalogue>(), new BundleTable(build));
        // A lookup holds several sprites under one short name, which lets the loop detect
        // duplicates, and gives an empty sequence for an unknown key. Case is ignored in the
        // match.
        var builtIn = sprites.Atlases.Where(atlas => bundles.BundleOf(atlas) == null).Order().SelectMany(sprites.In)
            .ToLookup(sprite => sprite.ShortName, sprite => sprite.Name, StringComparer.OrdinalIgnoreCase);

        foreach (var (key, path) in new SpritePathLibrary())
        {
            var drawn = builtIn[key].ToList();
            if (drawn.Count > 1)
                build.Report(build.Error($"Only one atlas may draw a SpriteName: {string.Join(", ", drawn)}.", "art"));
            else if (drawn.Count == 1)
                build.WriteResource($"{path}.json", Json.Write(new SpriteContainer(drawn[0])));
        }
    }
}
