namespace Zennora.Game.Localisation;

public static class StringExtensions
{
    private const int Thousand = 1000, Million = 1_000_000;

    /// <summary>The key's text in the current language, or the key itself when it has none.</summary>
    public static string Localize(this string text, LocalesCategory category) => LocaleManager.Instance.Localize(text, category);

    /// <summary>"99999", "100 K", "1 M".</summary>
    public static string FormatCountString(this int count) => count switch
    {
        >= Million => $"{count / Million} M",
        >= 100 * Thousand => $"{count / Thousand} K",
        _ => $"{count}",
    };

    /// <summary>"999", "1K", "1M".</summary>
    public static string FormatCountStringFromThousand(this int count) => count switch
    {
        >= Million => $"{count / Million}M",
        >= Thousand => $"{count / Thousand}K",
        _ => $"{count}",
    };

    /// <summary>The last part of a product's id, with a capital: "shop.coins" gives "Coins".</summary>
    public static string GetAnalyticsLastNameFromDot(this string value) =>
        value[(value.LastIndexOf('.') + 1)..] is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : "";
}
