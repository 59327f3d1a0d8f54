/*
 * Writes the bundle list, the bundle requirements and the game settings for the server's folder,
 * all derived from what earlier steps left in the shared ledger. It has to run after BundleStep,
 * since PackedBundles throws until the bundles are packed. The requirements are read line by line
 * and checked both ways: a line may name only bundles of the table, and a packed bundle must be
 * named by some line.
 */
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Levels;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Content;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Files;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Content.Settings;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Configs;

/// <summary>Writes the content server's three files, which speak only of content that exists.</summary>
public sealed class ServerFilesStep : IContentStep
{
    private const string RequirementsFile = "config/requirements.txt", SettingsFile = "config/CDNGameSettings.json";

    public void Run(ContentBuild build)
    {
        // Both sources are needed: with either one absent nothing is written, not even the bundle
        // list.
        if (build.Source(RequirementsFile) is not { } requirements || build.Source(SettingsFile) is not { } settings)
            return;

        var list = new AssetBundleConfig
        {
            bundles = [.. build.PackedBundles().Select(bundle =>
                new AssetItem { FileName = bundle.Name, StrHash128 = $"{bundle.Hash}", FileSize = bundle.Size })],
        };
        // The same list goes among the resources too, besides the copy published for the server.
        build.WriteResource($"{ConstPath.OfflineConfigs}/{AssetBundleConfig.FileName}", Json.Write(list));
        Publish(build, list);
        Publish(build, ReadRequirements(build, requirements));
        Publish(build, ReadSettings(build, settings));
    }

    private static void Publish<T>(ContentBuild build, T record) where T : IDetachedConfig =>
        build.Write($"{ContentLayout.ServerConfigs}/{T.FileName}", Json.Write(record, indented: true));

    private static CDNGameSettingsConfig ReadSettings(ContentBuild build, SourceFile file)
    {
        var settings = (CDNGameSettingsConfig)file.ReadRecord(typeof(CDNGameSettingsConfig));
        var levels = build.AssetsIn(LevelStep.Bundle).ToHashSet();
        var bundles = build.PackedBundles().Select(bundle => bundle.Name).ToHashSet();
        // Counting stops at the first gap: with level_0, level_1 and level_3 the result is 2.
        settings.consts.MaxMatch2Level = CountWhile(index => levels.Contains($"level_{index}.json"));
        // Days count from 1 and are padded to two digits, so index 0 looks for day_01. With no day
        // bundle at all the result is still 1.
        settings.consts.MaxRenovationDay = Math.Max(1, CountWhile(index => bundles.Contains($"day_{index + 1:00}")));
        return settings;

        // TakeWhile ends at the first miss, so the huge range is not run through.
        static int CountWhile(Func<int, bool> exists) => Enumerable.Range(0, int.MaxValue).TakeWhile(exists).Count();
    }

    private static BundleRequirementsConfig ReadRequirements(ContentBuild build, SourceFile file)
    {
        var (config, table) = (new BundleRequirementsConfig(), new BundleTable(build));
        var packed = build.PackedBundles().ToDictionary(bundle => bundle.Name);
        var named = new HashSet<string>();
        foreach (var line in file.Lines)
            build.Guard(() => Add(line));

        // Except leaves the packed bundles that no line has named, so this has to follow the loop
        // that fills the set.
        foreach (var name in packed.Keys.Except(named))
            build.Report(file.Error(1, $"No line asks for the bundle '{name}', so the game would never load it."));
        return config;

        void Add(SourceLine line)
        {
            switch (line.Words)
            {
                case ["start", .. var names]:
                    config.startRequirements.AddRange(Required(line, names));
                    break;
                // A number that does not parse fails the guard and falls through to the default
                // error.
                case ["day", var number, .. var names] when int.TryParse(number, out var day):
                    if (config.daysRequirements.Exists(other => other.dayId == day))
                        throw line.Error($"Day {day} has a line already.");
                    config.daysRequirements.Add(new() { dayId = day, requiredBundles = Required(line, names) });
                    break;
                case ["when", var word, .. var names] when Enum.TryParse<BundleLoadingCondition>(word, out var condition):
                    config.conditionalRequirements.AddRange(Required(line, names).Select(bundle =>
                        new ConditionalAssetBundle(bundle.bundleName)
                        {
                            includedInBuild = bundle.includedInBuild,
                            conditions = [condition],
                        }));
                    break;
                default:
                    throw line.Error("Expected 'start', 'day NUMBER' or 'when CONDITION', and then bundles.");
            }
        }

        List<RequiredAssetBundle> Required(SourceLine line, string[] names)
        {
            // Names are noted before the check, so those on a line that fails still count as asked
            // for.
            named.UnionWith(names);
            if (Array.Find(names, name => table.IsShipped(name) == null) is { } unknown)
                throw line.Error($"The bundle '{unknown}' is not in {BundleTable.File}.");

            // A bundle that is listed but got no assets was not packed and is left out without an
            // error. A line for day 3 that names only such a bundle still adds day 3, with an
            // empty list.
            var filled = names.Where(packed.ContainsKey);
            return [.. filled.Select(name => new RequiredAssetBundle(name) { includedInBuild = packed[name].IsShipped })];
        }
    }
}
