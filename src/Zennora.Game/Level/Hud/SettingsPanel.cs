/*
 * Wires the settings button to its popup, and stops listening for the end of the level once that
 * has come or the owner calls Reset.
 */
namespace Zennora.Game.Level.Hud;

/// <summary>Opens the level's settings, until the level is won.</summary>
public sealed class SettingsPanel
{
    private readonly TopRightView _view;

    public SettingsPanel(TopRightView view)
    {
        _view = view;
        view.SetSettingsInteractable(true);
        view.AddSettingsListener(OnSettingsClicked);
        Match2Events.OnStartFinalizationLevel += LockSettings;
        Context.Managers.UILinkStorageManager.Link(UILinkKey.ButtonSettings, view.SettingBtn);
    }

    /// <summary>
    /// May run twice, from LockSettings and again from the owner, because removing a handler that
    /// is no longer there does nothing.
    /// </summary>
    public void Reset() => Match2Events.OnStartFinalizationLevel -= LockSettings;

    private static void OnSettingsClicked() => Context.Managers.WindowsManager.ForceOpen(WindowType.m2_LevelSettingsPopup);

    private void LockSettings()
    {
        Reset();
        _view.SetSettingsInteractable(false);
    }
}
