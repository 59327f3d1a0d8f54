/*
 * Builds a small repository with the art and bundle steps, then checks where the bundles land,
 * what their hashes depend on and that the engine can load one. Pack runs one whole build with a
 * given text in the levels bundle and returns the list of packed bundles, which the first test
 * compares between two builds.
 */
using System.IO;
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Bundles;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.ContentBuilder.Tests.Bundles;

public sealed class BundleStepTests : BuilderTest
{
    [Fact]
    public void PacksWhereTheTableSaysWithHashesThatOnlyContentChanges()
    {
        Write("content/bundles.txt", "levels shipped\nday_* server days/*");
        Write("content/art/days/01/icons.svg", """<svg><symbol id="key" viewBox="0 0 8 8"/></svg>""");

        var first = Pack(level: "one");
        // With artifacts gone, the second build cannot take over what the first left there, so an
        // equal hash has to come from equal content.
        Directory.Delete(Path.Combine(Repository, "artifacts"), recursive: true);
        var second = Pack(level: "two");

        Assert.Equal(["AssetBundles/levels", "server/AssetBundles/day_01", "server/AssetBundles/levels"], BuiltFiles);
        // Index 0 is day_01, whose art stays the same; index 1 is levels, whose 1.json goes from
        // "one" to "two".
        Assert.Equal(first[0], second[0]);
        Assert.NotEqual(first[1].Hash, second[1].Hash);

        using var engine = new Engine(new EngineOptions { DataFolder = Repository, ContentFolder = BuiltFolder });
        var request = Bundle.Open(ContentLayout.Locate("server/AssetBundles/day_01"));
        engine.Step();
        Assert.Equal(new PackedBundle("day_01", request.Bundle!.Hash, Built("server/AssetBundles/day_01").Length, false), second[0]);
        Assert.NotNull(Art.TryGet("days/01/key"));
    }

    [Fact]
    public void RefusesABundleThatIsNotInTheTable() => Assert.Equal(
        ["bundles.txt(1): The bundle 'levles' is not listed."],
        ErrorsOf(StepThat(build => build.AddToBundle("levles", "1.json", "{}")), new BundleStep()));

    /// <summary>
    /// The capturing step comes after BundleStep, because the list is read at the moment that step
    /// runs.
    /// </summary>
    private IReadOnlyList<PackedBundle> Pack(string level)
    {
        IReadOnlyList<PackedBundle> packed = [];
        Build(
            new ArtStep(), StepThat(build => build.AddToBundle("levels", "1.json", level)),
            new BundleStep(), StepThat(build => packed = build.PackedBundles()));
        return packed;
    }
}
