using Zennora.Platform.Storage;

namespace Zennora.Game.Debug.Cheats;

/// <summary>Turns the puzzle's cheats on, and keeps a typed level path, which makes the start windows reload the level.</summary>
public sealed class CheatsStartLevel
{
    private const string PathKey = "PathTolevel";

    private readonly ToggleOverride _selectToggle;
    private readonly InputField _inputField;

    public CheatsStartLevel(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsStartLevel), "CHEAT_START_LEVEL");
        _selectToggle = row.Switch("Cheats", OnToogleChange);
        _inputField = row.Field("Path", "", integersOnly: false, width: 700);
    }

    /// <summary>What a tester has typed as the level's path; empty when nothing.</summary>
    public static string PathToString => Preferences.GetString(PathKey);

    public void Init(ManagersContexts managersContexts)
    {
        _selectToggle.SetIsOnSilently(false);
        _inputField.SetTextSilently(PathToString);
        _inputField.ValueChanged.Add(OnValueChange);
    }

    public void OnToogleChange(bool isOn) => Context.Managers.CheatsManager.SetMatch2Cheats(isOn);

    public void OnValueChange(string text) => Preferences.SetString(PathKey, text);
}
