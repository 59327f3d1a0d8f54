using System.Text;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Audio;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// Spoils a bundle as a download or a disk would: its bytes as they are, its bytes with a hash that fits them again, or one of
/// its assets in a bundle that is signed anew. The game opens it, and then loads every asset that it holds.
/// </summary>
public sealed class BundleFuzz : FuzzKind
{
    // The small ones, and one of each sort of content: configurations, levels, story, pictures and the atlas of a room.
    private static readonly string[] Names =
        ["game_configs", "match2_levels", "day_01", "ren_room_data_30", "sprites_pack_00", "ren_room_30"];

    private readonly Dictionary<string, byte[]> _files = [];

    public override string Name => "bundle";

    public override void Open(GameHarness game)
    {
        game.Install();
        foreach (var name in Names)
            _files[name] = BundleBytes.Read(ContentLayout.ShippedBundles, name);
    }

    public override bool Round(Mutator mutator, GameHarness game)
    {
        var name = Names[mutator.Random.Next(Names.Length)];
        var file = _files[name];
        var how = mutator.Random.Next(3);
        var spoilt = how switch
        {
            0 => mutator.Bytes(file),
            1 => Signed(mutator.Bytes(file[..^Hash128.Digits])),
            _ => SpoilAnAsset(mutator, file),
        };
        mutator.Note(name);

        var (bundle, error) = BundleBytes.Open(spoilt, name);
        if (bundle == null)
            return error != null ? Refused(name, error) : throw new FuzzFault("No bundle, and no word why.");

        try
        {
            foreach (var asset in bundle.AssetNames)
            {
                bundle.Load<TextAsset>(asset);
                bundle.Load<Sprite>(asset)?.Texture.ReadPixels();
                bundle.Load<AudioClip>(asset)?.ReadPcm();
                bundle.Load<Texture>(asset)?.ReadPixels();
            }

            return true;
        }
        finally
        {
            bundle.Unload(withObjects: true);
        }
    }

    // As the game's loaders do with a bundle that they are refused.
    private static bool Refused(string name, string error)
    {
        EngineLog.Error($"The bundle {name} was refused: {error}");
        return false;
    }

    private static byte[] Signed(byte[] body) =>
        [.. body, .. Encoding.ASCII.GetBytes(Hash128.Of(body).ToString())];

    private static byte[] SpoilAnAsset(Mutator mutator, byte[] file)
    {
        var entries = BundleBytes.Entries(file);
        var (path, bytes) = entries[mutator.Random.Next(entries.Count)];
        var spoilt = path.EndsWith(".png", StringComparison.Ordinal) || path.EndsWith(".wav", StringComparison.Ordinal)
            ? mutator.Bytes(bytes)
            : mutator.Text(Encoding.UTF8.GetString(bytes));
        mutator.Note(path);
        return BundleFile.Pack(entries.Select(entry => entry.Path == path ? (path, spoilt) : entry));
    }
}
