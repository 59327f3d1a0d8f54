/*
 * Puts the game's language enum and text categories in front of LocalizationManager, which holds
 * the current language and the texts. The string extension Localize comes through the shared
 * Instance.
 */
namespace Zennora.Game.Localisation;

public sealed class LocaleManager : ILocaleManager
{
    private static LocaleManager? _instance;

    public event Action? OnLocaleChangedEvent;

    public static ILocaleManager Instance => _instance ??= new LocaleManager();

    public void SetLanguage(GameLanguage language)
    {
        // Set before the event, so that a listener that reads texts gets the new language.
        LocalizationManager.CurrentLanguage = language.ToString();
        OnLocaleChangedEvent?.Invoke();
    }

    public GameLanguage GetCurrentLanguage()
    {
        var name = LocalizationManager.CurrentLanguage;
        // The check matches member names exactly, so a numeric string such as "3", which
        // Enum.Parse alone would accept, throws.
        return Enum.IsDefined(typeof(GameLanguage), name)
            ? Enum.Parse<GameLanguage>(name)
            : throw new ArgumentException($"Language not found in GameLanguage enum: {name}");
    }

    public string Localize(string key, LocalesCategory category)
    {
        // Category UI with key "OK" looks up "UI/OK"; Default looks up "OK" alone.
        var text = LocalizationManager.GetTranslation(category == LocalesCategory.Default ? $"{key}" : $"{category}/{key}");
        return string.IsNullOrEmpty(text) ? key : text;
    }
}
