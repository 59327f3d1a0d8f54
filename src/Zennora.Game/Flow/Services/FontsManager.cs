using Zennora.Game.Content;
using Zennora.Game.Content.Windows;

namespace Zennora.Game.Flow.Services;

/// <summary>Gives the general fonts the glyphs of Japanese, Chinese and Korean, from bundles that are fetched on demand.</summary>
public sealed class FontsManager : BaseManager
{
    private Font[] _fontsGeneral = [];

    /// <summary>The language whose fonts are being fetched, or were last looked for.</summary>
    public string? LoadingLanguage { get; private set; }

    /// <summary>Whether the current language can be shown.</summary>
    public bool ContainFont => ContainsFont(LocalizationManager.CurrentLanguage);

    private ContentLoader Loader => _managersContexts.ContentManager.ContentLoader;

    public void SetGeneralFonts(Font[] fontsGeneral) => _fontsGeneral = fontsGeneral;

    public bool ContainsFont(string? language) => TemplateNameOf(language) == null || TemplateOf(language) != null;

    /// <summary>A language that needs no extra fonts leaves those of an earlier one in place.</summary>
    public void SetFont(string? language)
    {
        if (TemplateOf(language)?.Build().Fonts is not { } extra)
            return;

        foreach (var font in _fontsGeneral)
            font.Fallbacks = extra;
    }

    /// <summary>At the start: applies the current language's fonts now, or else when the content has loaded.</summary>
    public void LanguageFontsCheck()
    {
        if (LocalizationManager.CurrentLanguage == LoadingLanguage)
            return;

        LoadingLanguage = LocalizationManager.CurrentLanguage;
        if (ContainsFont(LoadingLanguage))
            SetFont(LoadingLanguage);
        else
            Loader.OnLoadingComplete += LoadAllAssets;
    }

    /// <summary>Offers the download. If it completes while its window is up, the language switches behind the next splash.</summary>
    public void LoadFont(string loadingLanguage)
    {
        LoadingLanguage = loadingLanguage;
        _managersContexts.WindowsManager.CLOSE += CloseLoaderWindow;
        Loader.OnLoadingComplete += LoadingComplete;
        _managersContexts.WindowsManager.ForceOpen(
            WindowType.ContentDownloading, new ContentDownloadingWindowData(ContentGroup.renovation));
    }

    public void SetLocalization()
    {
        _managersContexts.GameStateManager.OnPrevSceneHided -= SetLocalization;
        SetFont(LoadingLanguage);
        LocalizationManager.CurrentLanguage = LoadingLanguage ?? LocalizationManager.CurrentLanguage;
    }

    public override void Dispose()
    {
        Loader.OnLoadingComplete -= LoadingComplete;
        Loader.OnLoadingComplete -= LoadAllAssets;
        _managersContexts.GameStateManager.OnPrevSceneHided -= SetLocalization;
        LocalizationManager.OnLocalizeEvent -= LanguageChange;
    }

    protected override void Initialize()
    {
        base.Initialize();
        LocalizationManager.OnLocalizeEvent += LanguageChange;
    }

    private static PrefabName? TemplateNameOf(string? language) => language switch
    {
        "Japanese" or "ChineseSimplified" or "ChineseTraditional" => PrefabName.AdditionalFonts2,
        "Korean" => PrefabName.AdditionalFonts4,
        _ => null,
    };

    private Template<AdditionalFonts>? TemplateOf(string? language) =>
        TemplateNameOf(language) is { } name ? _managersContexts.PrefabManager.GetPrefab<Template<AdditionalFonts>>(name) : null;

    private void LanguageChange() => SetFont(LocalizationManager.CurrentLanguage);

    private void LoadAllAssets()
    {
        Loader.OnLoadingComplete -= LoadAllAssets;
        SetLocalization();
    }

    private void CloseLoaderWindow(WindowType window)
    {
        if (window == WindowType.ContentDownloading)
            Loader.OnLoadingComplete -= LoadingComplete;
    }

    private void LoadingComplete()
    {
        Loader.OnLoadingComplete -= LoadingComplete;
        _managersContexts.GameStateManager.OnPrevSceneHided += SetLocalization;
    }
}
