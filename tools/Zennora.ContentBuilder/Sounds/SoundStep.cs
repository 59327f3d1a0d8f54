/*
 * Reads the shared voices first and then each sound file on top of them, reports clips that copy
 * one another, and renders the recipes to resources. The catalogue is filled along the way, and
 * marked complete only if the whole run has added no error.
 */
using Zennora.ContentBuilder.Pipeline;
using Zennora.ContentBuilder.Sounds.Recipes;
using Zennora.ContentBuilder.Sounds.Synthesis;
using Zennora.Platform.Audio;

namespace Zennora.ContentBuilder.Sounds;

/// <summary>Plays the recipes of content/sound into clips among the game's resources.</summary>
public sealed class SoundStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        var errors = build.Errors.Count;
        var catalogue = build.Shared<ClipCatalogue>();
        catalogue.IsComplete = false;

        var voices = build.Source("sound/voices.sound");
        var shared = new RecipeBook(voices, null);
        var recipes = new List<Recipe>();
        // A file that throws adds none of its clips, as AddRange is reached only once its whole
        // book is read.
        foreach (var file in build.Sources("sound", "*.sound"))
            build.Guard(() => recipes.AddRange(new RecipeBook(file, shared).Clips));

        foreach (var copies in recipes.GroupBy(recipe => string.Join('\n', recipe.Body)).Where(group => group.Count() > 1))
        {
            foreach (var copy in copies.Skip(1))
                build.Report(copy.Line.Error($"'{copy.Name}' plays just what '{copies.First().Name}' does; each sound needs its own."));
        }

        build.ForEach(recipes, recipe =>
        {
            // Claims the name before rendering, so a second clip with that name throws before it
            // can write over the first.
            if (!catalogue.TryAdd(new BuiltClip(recipe.Folder, recipe.Name, recipe.Volume, recipe.Loops)))
                throw recipe.Line.Error($"There are two clips '{recipe.Folder}/{recipe.Name}'.");

            var path = $"{recipe.Folder}/{recipe.Name}{Wav.Extension}";
            // A clip may use voices and phrases of the shared file, so that file is listed beside
            // its own.
            var clip = build.Cached([path, voices, recipe.Line.File], () => [new BuiltFile(path, Mixer.Render(recipe))]).Single();
            build.WriteResource(path, clip.Content);
        });
        catalogue.IsComplete = build.Errors.Count == errors;
    }
}
