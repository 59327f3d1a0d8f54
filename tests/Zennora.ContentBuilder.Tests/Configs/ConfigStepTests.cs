/*
 * Builds configs and bundles together and checks that the files for the server agree with the
 * bundles that were really made. The constructor writes a set of content without mistakes, and
 * Steps supplies the bundles' contents; each case of the error test then replaces or adds one
 * file, so the single error it expects comes from that file. The sprite test uses steps of its own
 * and shares only the readers at the end.
 */
using System.Text;
using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Configs;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Files;
using Zennora.Game.Content.Lookup;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Content.Settings;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Storage;

namespace Zennora.ContentBuilder.Tests.Configs;

public sealed class ConfigStepTests : BuilderTest
{
    private const string Requirements = "start game_configs match2_levels\nday 1 day_01\nday 2 day_02\nday 3 day_03";

    public ConfigStepTests()
    {
        // day_01 matches its own line and day_* as well. It must come out as shipped, while day_02
        // is covered only by the pattern and stays on the server.
        Write("content/bundles.txt", "game_configs shipped\nmatch2_levels shipped\nday_01 shipped\nday_* server");
        Write("content/config/requirements.txt", Requirements);
        Write("content/config/CDNGameSettings.json", "// A comment.\n{}");
        Write("content/config/game/shop/CoinItemData1.json", """{"id": "few"}""");
    }

    private static IContentStep[] Steps =>
    [
        StepThat(build =>
        {
            // The names skip level_2.json. The expected MaxMatch2Level of 2 is thus neither the
            // number of files nor the highest number in a name, which are both 3, but the length
            // of the unbroken run 0, 1.
            foreach (var name in (string[])["level_0.json", "level_1.json", "level_3.json"])
                build.AddToBundle("match2_levels", name, "{}");
            build.AddToBundle("day_01", "a.txt", "a");
            build.AddToBundle("day_02", "b.txt", "b");
        }),
        new GameConfigsStep(), new BundleStep(), new ServerFilesStep(),
    ];

    [Fact]
    public void TheServersFilesDescribeWhatWasBuilt()
    {
        Build(Steps);

        Assert.All(Served<AssetBundleConfig>().bundles, item =>
        {
            // Hash and size are taken again from the built bundle, so an entry that describes
            // other bytes fails here.
            var file = Built($"server/AssetBundles/{item.FileName}");
            Assert.Equal((BundleFile.HashOf(file), file.Length), (item.Hash128, item.FileSize));
        });
        // day_03 was never built, so day 3 adds nothing to this list and MaxRenovationDay below
        // stops at 2.
        var days = Served<BundleRequirementsConfig>().daysRequirements.SelectMany(day => day.requiredBundles);
        Assert.Equal([("day_01", true), ("day_02", false)], days.Select(bundle => (bundle.bundleName, bundle.includedInBuild)));
        var limits = Served<CDNGameSettingsConfig>().consts;
        Assert.Equal((2, 2), (limits.MaxMatch2Level, limits.MaxRenovationDay));
    }

    [Theory]
    [InlineData("game/CoinItemData2.json", "{\n\"cions\": 1}", "CoinItemData2.json(2): Could not find member 'cions'")]
    [InlineData("game/Coins.json", "{}", "Coins.json(1): Exactly one loader")]
    [InlineData("CDNGameSettings.json", "{\n\n\"uc\": [", "CDNGameSettings.json(3): ")]
    [InlineData("requirements.txt", Requirements + "\nday 4 dya_04", "requirements.txt(5): The bundle 'dya_04' is not in bundles.txt.")]
    [InlineData("requirements.txt", "start game_configs match2_levels day_01", "requirements.txt(1): No line asks for")]
    public void AMistakeIsAnErrorAtItsLine(string file, string text, string error)
    {
        // The last case leaves only the start line, so nothing asks for day_02 although Steps
        // fills it.
        Write($"content/config/{file}", text);

        Assert.StartsWith(error, Assert.Single(ErrorsOf(Steps)));
    }

    [Fact]
    public void ANamedSpriteMayBeDrawnInAnyOneAtlas()
    {
        const string Sheet = """
            <svg xmlns="http://www.w3.org/2000/svg">
              <symbol id="reward_coin" viewBox="0 0 4 4"><rect width="4" height="4"/></symbol>
            </svg>
            """;
        Write("content/art/prizes/sheet.svg", Sheet);
        Build(new ArtStep(), new SpriteContainerStep());
        Assert.Equal("prizes/reward_coin", Read<SpriteContainer>("resources/SpriteScriptable/REWARD_COIN.json").Sprite);

        // The same symbol in a second folder makes the bare name ambiguous, and the error has to
        // list both candidates.
        Write("content/art/shop/sheet.svg", Sheet);
        Assert.Contains("prizes/reward_coin, shop/reward_coin", Assert.Single(ErrorsOf(new ArtStep(), new SpriteContainerStep())));
    }

    private T Read<T>(string path) => Json.Read<T>(Encoding.UTF8.GetString(Built(path)))!;

    /// <summary>
    /// The config type names its own file through a static interface member, so a test gives only
    /// the type.
    /// </summary>
    private T Served<T>() where T : IDetachedConfig => Read<T>($"server/Configs/{T.FileName}");
}
