namespace Zennora.Game.Content.Requirements;

/// <summary>Equal to another of the same name.</summary>
public class RequiredAssetBundle(string bundleName)
{
    public readonly string bundleName = bundleName ?? "";

    /// <summary>Where the shipped copy lies, below the folder of shipped bundles.</summary>
    public string subfolderPath = "";

    public bool includedInBuild;

    public override bool Equals(object? obj) => obj is RequiredAssetBundle other && other.bundleName == bundleName;

    public override int GetHashCode() => bundleName.GetHashCode();

    public override string ToString() => bundleName;
}

/// <summary>Needed when all of its conditions hold.</summary>
public sealed class ConditionalAssetBundle(string bundleName) : RequiredAssetBundle(bundleName)
{
    public List<BundleLoadingCondition> conditions = [];
}

public enum BundleLoadingCondition { ArabicLocalization = 1, ChinesLocalization, KoreanLocalization }
