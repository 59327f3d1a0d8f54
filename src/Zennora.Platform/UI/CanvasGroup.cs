using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Controls;

namespace Zennora.Platform.UI;

/// <summary>Fades a branch, or takes it out of the pointer's reach, as a whole.</summary>
public sealed class CanvasGroup : Component, IFading, ITapFilter
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, taps pass through the branch to whatever is under it.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>When false, the branch's controls are disabled, but still stop taps.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                RefreshControls();
        }
    } = true;

    /// <summary>The product of the groups on a node and above it.</summary>
    public static float AlphaOf(Node? node) => node == null ? 1 : (On(node)?.Alpha ?? 1) * AlphaOf(node.Parent);

    bool ITapFilter.TakesTapAt(Vector2 screen) => TakesTaps;

    internal static bool LetsTapsIn(Node? node) => node == null || (On(node)?.TakesTaps != false && LetsTapsIn(node.Parent));

    internal static bool AllowsInteraction(Node? node) =>
        node == null || (On(node)?.Interactable != false && AllowsInteraction(node.Parent));

    protected override void OnEnable()
    {
        if (!Interactable)
            RefreshControls();
    }

    protected override void OnDisable()
    {
        if (!Interactable)
            RefreshControls();
    }

    private static CanvasGroup? On(Node node) => node.Get<CanvasGroup>() is { Enabled: true } group ? group : null;

    private void RefreshControls() => Node.GetAllInChildren<Control>().ForEach(static control => control.RefreshState());
}
