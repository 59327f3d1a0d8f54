namespace Zennora.Game.UI.Components;

/// <summary>Greys the sprites, images and labels of its active branch, and brings them back.</summary>
public sealed class ShaderSwitcher : Component
{
    private bool _isDisable;

    public Material? Normal { get; init; }

    public Material? Disable { get; init; } = Material.Grey;

    /// <summary>If given, every label takes it, even an immune one.</summary>
    public Material? TextNormal { get; init; }

    /// <inheritdoc cref="TextNormal"/>
    public Material? TextDisable { get; init; }

    /// <summary>Nodes that keep their material; their children do not.</summary>
    public Node[] ImmunableObjects { get; init; } = [];

    public bool IsDisable
    {
        get => _isDisable;
        set => Switch(value);
    }

    public bool IsEnable
    {
        get => !_isDisable;
        set => Switch(!value);
    }

    public void Toggle() => Switch(!_isDisable);

    /// <param name="force">Applies the state again, for children that were added since.</param>
    public void Switch(bool isDisable, bool force = false)
    {
        if (isDisable == _isDisable && !force)
            return;

        _isDisable = isDisable;
        var (material, textMaterial) = isDisable ? (Disable, TextDisable) : (Normal, TextNormal);
        foreach (var component in Node.GetAllInChildren<Component>())
        {
            var isImmune = ImmunableObjects.Contains(component.Node);
            switch (component)
            {
                case Label label when textMaterial != null:
                    label.Material = textMaterial;
                    break;
                case Graphic graphic when !isImmune:
                    graphic.Material = material;
                    break;
                case SpriteRenderer renderer when !isImmune:
                    renderer.Material = material;
                    break;
            }
        }
    }
}
