/*
 * Reads the system's locale and maps it to an English language name by its lower-cased parts. Only
 * Chinese looks at the second part: "zh-Hant-TW" gives ChineseTraditional, "zh_CN.UTF-8"
 * ChineseSimplified. Anything unlisted, even an empty locale, gives English.
 */
using Microsoft.Win32;

namespace Zennora.Platform.Device;

/// <summary>The program runs without culture data, so the system's language is read and named here.</summary>
internal static class SystemLanguages
{
    /// <summary>
    /// In order of precedence: the first one that is set and not empty wins, so LC_ALL overrides
    /// LANG.
    /// </summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Empty when nothing is found, never null, so OfLocale can split it.
    /// </summary>
    public static string ReadLocale() =>
        (OperatingSystem.IsWindows()
            ? Registry.GetValue(@"HKEY_CURRENT_USER\Control Panel\International", "LocaleName", null) as string
            : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))) ?? "";

    /// <summary>From a locale such as "de_DE.UTF-8" or "zh-Hant".</summary>
    public static string OfLocale(string locale) => locale.ToLowerInvariant().Split('_', '-', '.') switch
    {
        ["ru", ..] => "Russian",
        ["es", ..] => "Spanish",
        ["de", ..] => "German",
        ["ja", ..] => "Japanese",
        ["fr", ..] => "French",
        ["pt", ..] => "Portuguese",
        ["ko", ..] => "Korean",
        ["id", ..] => "Indonesian",
        ["it", ..] => "Italian",
        ["no" or "nb" or "nn", ..] => "Norwegian",
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => "ChineseTraditional",
        ["zh", ..] => "ChineseSimplified",
        ["tr", ..] => "Turkish",
        _ => "English",
    };
}
