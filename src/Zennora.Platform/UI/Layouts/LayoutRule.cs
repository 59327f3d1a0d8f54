using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Layouts;

/// <summary>A component that takes part in the layout pass while it is enabled.</summary>
public abstract class LayoutRule : Component
{
    internal int Depth { get; set; }

    /// <summary>Sizes its own node; children come first.</summary>
    internal virtual void Fit(int axis) { }

    /// <summary>Places what is inside; parents come first.</summary>
    internal virtual void Arrange(int axis) { }

    protected override void OnEnable() => Engine.Module<UILoop>().LayoutRules.Add(this);

    protected override void OnDisable() => Engine.Module<UILoop>().LayoutRules.Remove(this);
}
