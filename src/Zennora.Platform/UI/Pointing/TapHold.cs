using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Pointing;

/// <summary>
/// While enabled, its branch still takes the taps that land on it, so nothing behind hears them, but nothing in it acts on
/// one: not its controls, and not the pieces lifted out of it onto canvases of their own. A window that is still opening.
/// </summary>
public sealed class TapHold : Component
{
    /// <summary>Whether a hold on the node or above it keeps its taps.</summary>
    public static bool Holds(Node? node)
    {
        for (; node != null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is TapHold { IsActiveAndEnabled: true })
                    return true;
        return false;
    }
}
