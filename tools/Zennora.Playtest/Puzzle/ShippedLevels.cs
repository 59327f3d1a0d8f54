using System.IO;
using System.IO.Compression;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Playtest.Puzzle;

/// <summary>The levels of the bundle that ships with the game. The engine must be running.</summary>
public static class ShippedLevels
{
    private const string BundleName = "match2_levels";

    public static int Count => Open().AssetNames.Count;

    /// <summary>The levels' numbers as the player counts them, read from the bundle's file, so also before the engine runs.</summary>
    public static IEnumerable<int> Numbers()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", ContentLayout.ShippedBundles, BundleName);
        if (!File.Exists(path))
            return [];
        using var bundle = ZipFile.OpenRead(path);
        return Enumerable.Range(1, bundle.Entries.Count(entry => entry.Name.StartsWith("level_", StringComparison.Ordinal)));
    }

    /// <param name="index">Counted from 0.</param>
    public static string Json(int index) =>
        Open().Load<TextAsset>($"level_{index}")?.Text ?? throw new InvalidDataException($"There is no level {index + 1}.");

    private static Bundle Open()
    {
        if (Bundle.Loaded.FirstOrDefault(bundle => bundle.Name == BundleName) is { } loaded)
            return loaded;

        var request = Bundle.Open(ContentLayout.Locate($"{ContentLayout.ShippedBundles}/{BundleName}"));
        while (!request.IsDone)
            Engine.Current.Step();
        return request.Bundle ?? throw new InvalidDataException(request.Error);
    }
}
