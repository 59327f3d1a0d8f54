using System.IO;
using Newtonsoft.Json;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.Platform.Text;

/// <summary>The current language and its texts, by term ("UI/BTN_CLAIM"). Languages go by their English names.</summary>
public static class LocalizationManager
{
    public const string DefaultLanguage = "English";

    /// <summary>In the content folder: one JSON object of terms and texts for each language that ships.</summary>
    public const string Folder = "texts";

    private const string PreferenceKey = "Language";

    private static readonly OrderedDictionary<string, string> Locales = new()
    {
        ["English"] = "en-US",
        ["Russian"] = "ru-RU",
        ["Spanish"] = "es-ES",
        ["German"] = "de-DE",
        ["Japanese"] = "ja-JP",
        ["French"] = "fr-FR",
        ["Portuguese"] = "pt-BR",
        ["Korean"] = "ko-KR",
        ["Indonesian"] = "id-ID",
        ["Italian"] = "it-IT",
        ["Norwegian"] = "nb-NO",
        ["ChineseSimplified"] = "zh-CN",
        ["ChineseTraditional"] = "zh-TW",
        ["Turkish"] = "tr-TR",
    };

    /// <summary>Raised after the language has changed.</summary>
    public static event Action? OnLocalizeEvent
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    /// <summary>Every language that has a code, whether or not its texts ship.</summary>
    public static IReadOnlyList<string> Languages => Locales.Keys;

    /// <summary>
    /// Setting it remembers the choice for the next launch. Until a choice is made, the system's language, if its texts ship;
    /// otherwise English.
    /// </summary>
    public static string CurrentLanguage
    {
        get => State.Language ??= new[] { Preferences.GetString(PreferenceKey), DeviceInfo.SystemLanguage }.FirstOrDefault(IsShipped)
            ?? DefaultLanguage;
        set
        {
            var changed = value != CurrentLanguage;
            Preferences.SetString(PreferenceKey, value);
            if (!changed)
                return;

            (State.Language, State.Texts) = (value, null);
            foreach (var listener in Delegate.EnumerateInvocationList(State.Changed))
                EngineLog.Guard(listener);
        }
    }

    /// <summary>With its region, such as "en-US".</summary>
    public static string CurrentLanguageCode => GetLanguageCode(CurrentLanguage);

    private static Table State => Engine.Module<Table>();

    /// <summary>Empty for an unknown language.</summary>
    public static string GetLanguageCode(string language) => Locales.GetValueOrDefault(language, "");

    public static bool IsShipped(string language) => Locales.ContainsKey(language) && File.Exists(FileOf(language));

    /// <summary>Null when the current language lacks the term: no other language stands in.</summary>
    public static string? GetTranslation(string term) => (State.Texts ??= Load(CurrentLanguage)).GetValueOrDefault(term);

    private static string FileOf(string language) => Path.Combine(Engine.Current.Options.ContentFolder, Folder, language + ".json");

    private static Dictionary<string, string> Load(string language)
    {
        try
        {
            var json = IsShipped(language) ? File.ReadAllText(FileOf(language)) : "";
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(json) ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            EngineLog.Error($"The texts of {language} cannot be read: {exception.Message}");
            return [];
        }
    }

    private sealed class Table
    {
        public string? Language;
        public Dictionary<string, string>? Texts;
        public Action? Changed;
    }
}
