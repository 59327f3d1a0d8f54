using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Layouts;

/// <summary>A child's wishes to the layout group above it.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group leaves this child where it is, and keeps no room for it.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>In a row or column, in place of the child's own width or its content's.</summary>
    public float? Width { get; set; }

    /// <summary>In a row or column, in place of the child's own height or its content's.</summary>
    public float? Height { get; set; }

    /// <summary>Its share of the room that is spare, or lacking, along a row or column.</summary>
    public float Flex { get; set; }

    internal static LayoutElement? On(Node node) => node.Get<LayoutElement>() is { Enabled: true } element ? element : null;
}
