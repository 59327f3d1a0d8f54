/*
 * Passes one state to each listed ShaderSwitcher that exists; a null list does nothing, and a
 * switcher already in that state ignores it.
 */
namespace Zennora.Game.UI.Components;

/// <summary>Greys several branches together.</summary>
public sealed class ShaderSwitcherCollector : Component
{
    public ShaderSwitcher?[]? ShaderSwitchers { get; set; }

    public void SetEnable() => Set(true);

    public void SetDisable() => Set(false);

    public void Set(bool value)
    {
        foreach (var switcher in ShaderSwitchers ?? [])
            if (switcher.Exists())
                switcher.IsEnable = value;
    }
}
