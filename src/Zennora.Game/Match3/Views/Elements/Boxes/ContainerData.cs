namespace Zennora.Game.Match3.Views.Elements.Boxes;

/// <summary>The place of one lamp in a box.</summary>
public sealed class ContainerData(int orderDelta) : Component
{
    public int OrderDelta => orderDelta;
}
