using Zennora.Platform.Storage;

namespace Zennora.Game.Debug;

public sealed class CheatsStartLevel : Component
{
    private const string PathKey = "PathTolevel";

    /// <summary>What a tester has typed as the level's path; empty when nothing.</summary>
    public static string PathToString => Preferences.GetString(PathKey);
}
