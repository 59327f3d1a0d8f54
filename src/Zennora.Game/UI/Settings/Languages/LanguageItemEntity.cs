/*
 * Pairs an offered language with its display name, looked up by a short code for four languages
 * and by the language's own name for the rest.
 */
namespace Zennora.Game.UI.Settings.Languages;

/// <param name="Active">It is the current language.</param>
public sealed record LanguageItemEntity(string Language, bool Active)
{
    public string Text => Key.Localize(LocalesCategory.Languages);

    private string Key => Language switch
    {
        "ChineseSimplified" => "ZH-CN",
        "ChineseTraditional" => "ZH-TW",
        "Korean" => "KO",
        "Japanese" => "JA",
        _ => Language,
    };
}
