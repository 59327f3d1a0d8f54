namespace Zennora.Game.Content.Lookup;

public static class PrefabPathProvider
{
    public static PrefabPathLibrary PrefabPaths { get; } = new();

    public static PrefabBundlePathLibrary PrefabBundles { get; } = new();

    /// <summary>A template is code even where its art travels in a bundle; it is then registered under that bundle's name.</summary>
    public static string PathInBundle(string bundle, string name) => $"{bundle}/{name}";
}
