/*
 * Tests asset bundles from packing to unloading: opening from disk, lookup by name and type,
 * refusal of damaged files, and downloads with a cache. The static constant Day is a small bundle
 * that most tests share, and Server answers the web requests with it while counting them. Open
 * writes bytes to a file and opens that, and Finish steps a request to its end, so each test reads
 * as a plain sequence of calls.
 */
using System.IO;
using System.Net;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Audio;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Web;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Assets;

public sealed class BundleTests : EngineTest
{
    private const string Url = "https://content.test/bundles/day_01";

    private static readonly byte[] Red = [255, 0, 0, 255];

    /// <summary>
    /// Holds one asset of each kind, with names in mixed case, and an atlas made of one page and
    /// the index that cuts the sprite "key" out of it.
    /// </summary>
    private static readonly byte[] Day = BundleFile.Pack(
    [
        ("Story/Day_01.json", """{"Icons":["KEY"],"Script":"scenario_0001"}"""u8.ToArray()),
        ("Story/Scenario_0001.bytes", [0, 200]),
        ("Photo.png", Png.Encode(Red, 1, 1)),
        ("Knock.wav", Wav.Write([1, 2, 3, 4], sampleRate: 8, channels: 1)),
        (AtlasIndex.PathOfPage("days/01", 0), Png.Encode(Red, 1, 1)),
        (AtlasIndex.PathOf("days/01"),
            new AtlasIndex("days/01", [new(1, 1)], [new("key", 0, Rect.Unit, Vector2.One, default, default, 100)]).ToBytes()),
    ]);

    private static readonly Hash128 DayHash = BundleFile.HashOf(Day);

    private readonly Server _server = new() { File = Day };

    public BundleTests() => Http.Serve(_server);

    [Fact]
    public void LoadsEachKindOfAssetByNameInAnyCase()
    {
        var bundle = Open(Day).Bundle!;

        Assert.Equal(("day_01", DayHash), (bundle.Name, bundle.Hash));
        // The atlas page and index are not listed themselves; the sprite they hold is listed in
        // their place.
        Assert.Equal(
            ["story/day_01.json", "story/scenario_0001.bytes", "photo.png", "knock.wav", "art/days/01/key.png"], bundle.AssetNames);
        var script = bundle.Load<TextAsset>("story/scenario_0001.bytes")!;
        Assert.Equal("Scenario_0001", script.Name);
        Assert.Equal([0, 200], script.Bytes);
        Assert.Equal(Red, bundle.Load<Texture>("photo")!.ReadPixels());
        // Four samples at 8 a second last half a second.
        Assert.Equal(0.5f, bundle.Load<AudioClip>("KNOCK")!.Length);
        // The name exists, but as a sound, so asking for a sprite gives null. On the next line,
        // part of a name is not enough either.
        Assert.Null(bundle.Load<Sprite>("knock"));
        Assert.Null(bundle.Load<TextAsset>("0001"));

        // The JSON holds only names; the record gets the assets themselves, and Script is the very
        // object that was loaded above.
        var record = bundle.LoadRecord<DayRecord>("day_01")!;
        Assert.Same(script, record.Script);
        Assert.Same(Art.Get("days/01/key"), Assert.Single(record.Icons));
    }

    [Theory]
    [InlineData(false, 255)]
    [InlineData(true, 0)]
    public void UnloadingBlanksWhatWasTakenOnlyWhenAskedTo(bool withObjects, int opacity)
    {
        var bundle = Open(Day).Bundle!;
        var sprite = bundle.Load<Sprite>("key")!;

        Bundle.UnloadAll(withObjects);

        // Byte 3 is the alpha of the only pixel: 255 while the picture is kept, 0 once it is
        // blanked.
        Assert.Equal(opacity, sprite.Texture.ReadPixels()[3]);
        Assert.Empty(Bundle.Loaded);
        Assert.Null(bundle.Load<Sprite>("key"));
        Assert.Null(Art.TryGet("days/01/key"));
    }

    [Fact]
    public void RefusesFilesThatAreCutDamagedOrLeadOutside()
    {
        // Copied first, because Day is shared by the tests and must stay whole.
        var flipped = Day.ToArray();
        flipped[60] ^= 1;
        string[] outside = ["../up.txt", "a/../../up.txt", "/root.txt", "C:/drive.txt", @"..\up.txt"];
        // Pack seals the last five files properly, so the path is the only thing wrong with them.
        // "a/../../up.txt" goes down one folder and up two.
        byte[][] files = [[], Day[..^1], Day[..100], flipped, .. outside.Select(path => BundleFile.Pack([(path, [1])]))];

        Assert.All(files, file => Assert.Contains("refused", Open(file).Error));
        Assert.Contains("refused", Finish(Bundle.Open(Path.Combine(DataFolder, "absent"))).Error);
        Assert.Empty(Bundle.Loaded);
    }

    [Fact]
    public void ASignedBundleThatCannotBeReadIsRefusedOrGivesNothingOfWhatIsDamaged()
    {
        var atlas = AtlasIndex.PathOf("days/01");
        var index = new AtlasIndex("days/01", [new(1, 1)], [new("key", 0, Rect.Unit, Vector2.One, default, default, 100)]).ToBytes();
        // The sprite asks for page 3, but the index lists only one page, number 0.
        var badPage = new AtlasIndex("days/01", [new(1, 1)], [new("key", 3, Rect.Unit, Vector2.One, default, default, 100)]).ToBytes();
        // These bundles are whole and carry a matching hash, so the refusal has to come from
        // reading the atlas index.
        byte[][] refused =
        [
            BundleFile.Pack([(atlas, [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF])]),
            BundleFile.Pack([(atlas, index[..^3])]),
            BundleFile.Pack([(atlas, badPage)]),
        ];
        Assert.All(refused, file => Assert.Contains("atlas index", Open(file).Error));

        var text = Encoding.ASCII.GetBytes(string.Join(',', Enumerable.Range(0, 400)));
        var packed = BundleFile.Pack([("a.json", text), (AtlasIndex.PathOfPage("days/01", 0), [1, 2, 3]), (atlas, index)]);
        // Inverts the byte at 30 + 6 + 4 = 40, which damages a.json and leaves the atlas entries
        // alone.
        packed[30 + "a.json".Length + 4] ^= 0xFF;
        // A bundle ends with the hash of all the bytes before it, in ASCII digits. It is worked
        // out anew here, or Open would refuse the whole file before any asset was read.
        var bundle = Open([.. packed[..^Hash128.Digits], .. Encoding.ASCII.GetBytes(Hash128.Of(packed.AsSpan(..^Hash128.Digits)).ToString())]).Bundle!;

        Assert.Null(bundle.Load<TextAsset>("a"));
        // A damaged page gives a blank pixel and not null, while the damaged text above gives
        // null. Each logs its own error.
        Assert.Equal(new byte[4], bundle.Load<Sprite>("key")!.Texture.ReadPixels());
        ExpectError("damaged asset 'a.json'");
        ExpectError("days/01.0.png is damaged");
    }

    [Fact]
    public void DownloadsAVersionOnceWhateverTheQueryUntilTheCacheIsCleared()
    {
        var first = Finish(Bundle.Download(Url + "?1", DayHash));
        var second = Finish(Bundle.Download(Url + "?2", DayHash));

        // The two addresses differ only in their query, so the second request is met from the
        // cache: no bytes and no second call to the server.
        Assert.Equal((Day.Length, 0, 1), (first.BytesDownloaded, second.BytesDownloaded, _server.Requests));
        Assert.Equal(("day_01", 1), (second.Bundle!.Name, second.Progress));
        Assert.True(BundleCache.Contains(Url, DayHash));
        Assert.False(BundleCache.Contains(Url, Hash128.Of([1])));

        // A name that points to the parent folder must clear nothing.
        BundleCache.Clear("..");
        Assert.True(BundleCache.Contains(Url, DayHash));
        BundleCache.Clear("day_01");
        Assert.False(BundleCache.Contains(Url, DayHash));
    }

    [Fact]
    public void ADamagedCacheIsDownloadedAgain()
    {
        Finish(Bundle.Download(Url, DayHash));
        // The cached file is named by its hash, which is how it is found here to be cut to 50
        // bytes.
        File.WriteAllBytes(Directory.GetFiles(DataFolder, $"{DayHash}", SearchOption.AllDirectories).Single(), Day[..50]);

        Assert.NotNull(Finish(Bundle.Download(Url, DayHash)).Bundle);
        Assert.NotNull(Finish(Bundle.Download(Url, DayHash)).Bundle);
        // One request filled the cache and one replaced the damaged copy; the third download found
        // a good file.
        Assert.Equal(2, _server.Requests);
    }

    [Fact]
    public void AFailedDownloadLeavesNothingBehind()
    {
        // The server sends Day, whose hash is not the one asked for.
        var wrongVersion = Finish(Bundle.Download(Url, Hash128.Of([1])));
        Assert.Contains("its hash is", wrongVersion.Error);
        Assert.True(wrongVersion.Progress < 1);
        Assert.Contains("not a bundle's name", Finish(Bundle.Download("https://content.test/..%2Fsaves", DayHash)).Error);

        var abandoned = Bundle.Download(Url, DayHash);
        Step();
        // Given up after one step, before it could finish. Had it reached the cache, the last
        // download would succeed from there instead of meeting the 404.
        abandoned.Dispose();
        Step(5);
        _server.File = null;
        Assert.Contains("404", Finish(Bundle.Download(Url, DayHash)).Error);

        Assert.Empty(Bundle.Loaded);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
    }

    private BundleRequest Open(byte[] file)
    {
        // The file name is fixed because the bundle takes its name from it; a second call
        // overwrites the first file.
        var path = Path.Combine(DataFolder, "day_01");
        File.WriteAllBytes(path, file);
        return Finish(Bundle.Open(path));
    }

    /// <summary>No request ends inside its call, and none takes more than a frame for the disk and one for the server.</summary>
    private BundleRequest Finish(BundleRequest request)
    {
        Assert.False(request.IsDone);
        Step(2);
        Assert.True(request.IsDone);
        return request;
    }

    private sealed record DayRecord(List<Sprite> Icons, TextAsset Script);

    private sealed class Server : HttpMessageHandler
    {
        public byte[]? File { get; set; }
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            var status = File == null ? HttpStatusCode.NotFound : HttpStatusCode.OK;
            // The task is already complete when returned, so the server adds no wait of its own.
            // Without a file the answer is a 404 with an empty body.
            return Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(File ?? []) });
        }
    }
}
