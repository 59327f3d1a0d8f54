/*
 * Ties the settings button to the life of its component: the panel is made on start and reset on
 * destroy, and reaches the button through the view record.
 */
namespace Zennora.Game.Level.Hud;

/// <summary>The corner of the level's HUD that has the settings button.</summary>
public sealed class TopRightController(TopRightView view) : Component
{
    private SettingsPanel? _settingsPanel;

    protected override void OnStart() => _settingsPanel = new SettingsPanel(view);

    /// <summary>
    /// The panel is still null if the component goes before its start.
    /// </summary>
    protected override void OnDestroy() => _settingsPanel?.Reset();
}

public sealed record TopRightView(Button SettingBtn)
{
    public void AddSettingsListener(Action listener) => SettingBtn.Clicked.Add(listener);

    public void SetSettingsInteractable(bool interactable) => SettingBtn.Interactable = interactable;
}
