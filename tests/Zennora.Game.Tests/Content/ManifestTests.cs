/*
 * Covers two readers of downloaded lists: the texture manifest, which is retried and resolved for
 * the device's formats, and the tool that merges bundle lists and saves them to disk. Both tests
 * script the server's answers first, then step the game until the work is done and look at the
 * result.
 */
using System.IO;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Manifests;
using Zennora.Game.Framework.Saves;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Device;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Content;

public sealed class ManifestTests : ContentTest
{
    /// <summary>
    /// Four failures leave the fifth try to succeed, while five use up all the tries and leave the
    /// manifest empty.
    /// </summary>
    [Theory]
    [InlineData(4, "dxt/7/b")]
    [InlineData(5, null)]
    public void TheTextureManifestIsTriedFiveTimesAndReadForThisDevice(int failures, string? expected)
    {
        DeviceInfo.TextureFormats = ["ETC2_RGB", "DXT1"];
        // The failing answers are used up first, and only then does the manifest below get its
        // turn.
        Faults.On("manifest.xml", Fault.Failing(), failures);
        Faults.On("manifest.xml", Fault.Instead(Answer.Text("""
             <?xml version="1.0" encoding="utf-8"?><manifest>
              <platforms>
                <platform name="Android" format="ETC2" url="etc/{0}/"/><platform name="Android" format="DXT" url="dxt/{0}/"/>
              </platforms>
              <textures>
                <texture name="a" version="3" needToLoad="TRUE">sofa,Lamp</texture><texture name="a" version="3" needToLoad="true"/>
                <texture name="b">sofa</texture>
              </textures>
            </manifest>
            """)));

        var provider = new BundleSpriteTextureProvider();
        var loading = provider.LoadManifestAsync(BundleSpriteTextureProvider.CloudImagesManifestUrl, defaultVersion: 7);
        // The loading is a coroutine driven by hand, with one game step for each of its pauses.
        while (loading.MoveNext())
            Step();

        // Case is ignored in the name. Texture b gives no version, so the default 7 fills the {0}
        // of its address.
        Assert.Equal(expected, provider.GetTexturePathAndVersion("Sofa", out _));
        Assert.Null(provider.GetTexturePathAndVersion("Lamp", out _));
        // Texture a is listed twice with version 3, yet a single bundle is expected.
        Assert.Equal(expected == null ? [] : [new BundleData("dxt/3/a", 3)], provider.GetMainBundles());
    }

    [Fact]
    public void TheToolMergesWhatItDownloadsAndSavesNothingAfterAFailure()
    {
        Faults.On("/good/", Fault.Instead(Answer.Text(ListOf(size: 1, "a", "b"))));
        // Size 1 marks a downloaded item and size 2 one from the pattern. So a is replaced in its
        // place, b stays as downloaded, c is added at the end, and "absent", which neither list
        // has, is passed over.
        new Node("Tool").Add(new ManifestUpdater
        {
            bundleVersion = "1",
            textureTypes = ["good", "bad"],
            BundlesToMerge = ["c", "a", "absent"],
            PatternManifest = ListOf(size: 2, "a", "b", "c"),
        }).UpdateManifest();
        Step(3);

        var saved = LocalDataManager.LoadData(Path.Combine(DataFolder, "Bundles/good/AssetBundleConfig.json"), fullpath: true);
        var merged = LocalDataManager.Deserialize<AssetBundleConfig>(saved)!.bundles;
        Assert.Equal(["a2", "b1", "c2"], merged.Select(item => item.FileName + item.FileSize));
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "Bundles/bad")));
        ExpectError("Code: 404");

        static string ListOf(int size, params string[] names) =>
            LocalDataManager.Serialize(new { bundles = names.Select(name => new AssetItem { FileName = name, FileSize = size }) });
    }
}
