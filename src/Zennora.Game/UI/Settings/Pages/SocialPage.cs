/*
 * Describes the social pages that the game can link to, each with its texts, its sign and a
 * function that picks its link from the settings.
 */
using Zennora.Game.Content.Settings;

namespace Zennora.Game.UI.Settings.Pages;

/// <summary>One of the game's pages on a social network.</summary>
public sealed record SocialPage(string Name, string TitleKey, string Sign, Func<LinksSettings, string?> Link)
{
    /// <summary>
    /// Rows are built in this order.
    /// </summary>
    public static IReadOnlyList<SocialPage> All { get; } =
    [
        new("Facebook", "TXT_FOLLOW_TO_FB", "options/globe", links => links.facebookLink),
        new("Twitter", "TXT_FOLLOW_TO_TWITTER", "options/letter", links => links.twitterLink),
        new("YouTube", "TXT_FOLLOW_TO_YOTUBE", "kit/sign_play", links => links.youtubeLink),
        new("Instagram", "TXT_FOLLOW_TO_INSTAGRAM", "options/photo", links => links.instagramLink),
    ];

    public bool IsIn(LinksSettings links) => !string.IsNullOrEmpty(Link(links));
}
