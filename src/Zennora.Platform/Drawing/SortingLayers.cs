namespace Zennora.Platform.Drawing;

/// <summary>The named layers that sprites, particles and canvases share, from back to front. The game defines them once.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static Dictionary<string, int> Ranks => Engine.Module<Table>().Ranks;

    public static void Define(params ReadOnlySpan<string> backToFront)
    {
        Ranks.Clear();
        foreach (var name in backToFront)
            Ranks[name] = Ranks.Count;
    }

    /// <summary>An unknown name sorts as <see cref="Default"/>.</summary>
    public static int RankOf(string name) => Ranks.TryGetValue(name, out var rank) ? rank : Ranks.GetValueOrDefault(Default);

    /// <summary>One number for a layer and an order: the greater is in front.</summary>
    public static long Key(string layer, int order) => ((long)RankOf(layer) << 32) + order;

    private sealed class Table
    {
        public readonly Dictionary<string, int> Ranks = [];
    }
}
