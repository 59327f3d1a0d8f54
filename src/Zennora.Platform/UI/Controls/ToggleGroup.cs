using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Controls;

/// <summary>Keeps at most one of its toggles on. A toggle joins by its <see cref="Toggle.Group"/>.</summary>
public class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click may switch off the toggle that is on. Code always may.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Current => _toggles.Find(static toggle => toggle.IsOn);

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? chosen)
    {
        if (!Enabled)
            return;

        foreach (var toggle in _toggles.FindAll(toggle => toggle != chosen && toggle.IsOn))
            toggle.IsOn = false;
    }
}
