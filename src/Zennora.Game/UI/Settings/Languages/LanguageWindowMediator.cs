/*
 * Offers the languages from the game settings and keeps the player's choice until the window
 * hides. HideStart compares it with the language in use, and if they differ and the font is
 * present, ApplyChoice closes all windows and reloads the scene. SetLocalization then switches the
 * language once the previous scene is hidden.
 */
using Zennora.Game.Flow.Events;

namespace Zennora.Game.UI.Settings.Languages;

/// <summary>The choice takes effect when the window closes: the scene is reloaded, and the texts change behind the splash.</summary>
public sealed class LanguageWindowMediator : BaseWindowMediator<LanguageWindowView>
{
    /// <summary>
    /// The language in use when the window opens, then the one last tapped. LocalizationManager
    /// keeps the old one meanwhile, which is how HideStart notices a change.
    /// </summary>
    private string _currentLanguage = "";
    private bool _isChoosing;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CHOOSE += TargetOnChoose;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        (_currentLanguage, _isChoosing) = (LocalizationManager.CurrentLanguage, true);
        var offered = _managersContexts.ContentManager.ContentStorage.GetGameSettings().LocalizationSettings.localizationLanguages;
        Target.SetData(offered.Select(language => new LanguageItemEntity(language, language == _currentLanguage)));
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.Clear();

        // Applying the choice closes all windows, which may hide this one again.
        if (!_isChoosing)
            return;

        // Cleared before ApplyChoice, as its CloseAll may lead back into HideStart.
        _isChoosing = false;
        if (_currentLanguage != LocalizationManager.CurrentLanguage)
            ApplyChoice();
    }

    private void TargetOnChoose(string value)
    {
        _currentLanguage = value;
        Match2AnalyticsEvents.OnLanguageChanged(value);
    }

    private void ApplyChoice()
    {
        if (!_managersContexts.FontsManager.ContainsFont(_currentLanguage))
        {
            _managersContexts.FontsManager.LoadFont(_currentLanguage);
            return;
        }

        // Subscribed before the reload starts, so that the hiding of the old scene cannot be
        // missed.
        _managersContexts.GameStateManager.OnPrevSceneHided += SetLocalization;
        WindowsManager.CloseAll();
        _managersContexts.GameStateManager.Reload();
    }

    private void SetLocalization()
    {
        // Serves one reload only; left subscribed, it would set this choice again at later scene
        // changes.
        _managersContexts.GameStateManager.OnPrevSceneHided -= SetLocalization;
        LocalizationManager.CurrentLanguage = _currentLanguage;
    }
}
