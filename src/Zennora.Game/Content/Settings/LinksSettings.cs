/*
 * Keeps the addresses the game opens outside itself: social pages, other games and its own update.
 * Store addresses share a base class that picks one by the running platform, and the lookup for
 * another game goes through it.
 */
using Newtonsoft.Json;
using Zennora.Game.Content.Device;

namespace Zennora.Game.Content.Settings;

public sealed class LinksSettings
{
    [JsonProperty("mgl")] public List<MoreGamesLinks> moreGamesLinks = [];
    [JsonProperty("fbl")] public string? facebookLink;
    [JsonProperty("twl")] public string? twitterLink;
    [JsonProperty("ytl")] public string? youtubeLink;
    [JsonProperty("instl")] public string? instagramLink;
    [JsonProperty("upl")] public GameUpdateLinks? updateLinks;

    /// <summary>For a game without an entry, the social page.</summary>
    public string? GetGameLink(MoreGameItem game)
    {
        // Only a game without an entry falls through to the social page. An entry whose link for
        // this platform is missing gives null.
        if (moreGamesLinks.Find(links => links.gameName == game) is { } found)
            return found.GetLink();

        Log.Warning(Channel.Warning, $"[MoreGamesTabSettingsWindowItem][StoreUrl] {game} game doesn't exist");
        return facebookLink;
    }
}

public enum MoreGameItem { Brackmere, Velmorra, Pimbrook, Sarnwold, Tillacre }

/// <summary>A game's page in each store.</summary>
public abstract class StoreLinks(string logTag)
{
    [JsonProperty("anl")] public string? androidLink;
    [JsonProperty("iosl")] public string? iosLink;

    public string? GetLink()
    {
        var platform = BundleRuntimeUtils.BuildTarget;
        // A mobile platform that is not Android takes the iOS link. Anything else, such as a
        // desktop build, gets a warning and an empty string, not null.
        if (BundleRuntimeUtils.IsMobile)
            return platform == BuildTarget.Android ? androidLink : iosLink;

        Log.Warning(Channel.Warning, $"[MoreGamesTabSettingsWindowItem][{logTag}] Store url for {platform} platform doesn't exist");
        return "";
    }
}

public sealed class MoreGamesLinks() : StoreLinks("StoreUrl")
{
    [JsonProperty("gn")] public MoreGameItem gameName;
}

public sealed class GameUpdateLinks() : StoreLinks("StoreGameUpdateUrl");
