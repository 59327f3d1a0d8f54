using System.IO;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Playtest.Puzzle;

/// <summary>The levels of the bundle that ships with the game. The engine must be running.</summary>
public static class ShippedLevels
{
    private const string BundleName = "match2_levels";

    public static int Count => Open().AssetNames.Count;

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
