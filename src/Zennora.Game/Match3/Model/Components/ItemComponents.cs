namespace Zennora.Game.Match3.Model.Components;

/// <summary>The name of the item's sprite.</summary>
public sealed class AssetComponent(string resourceId)
{
    public string ResourceId = resourceId;
}

/// <summary>What a cage, clay tile, wall or detonator holds. It stays level data until it is released.</summary>
public sealed class ChildComponent(Element? value)
{
    public Element? Value = value;
}

/// <summary>On the head of a 2 x 2 item: its parts to the right, below right and below.</summary>
public sealed class ChildsComponent(List<GameEntity> childs)
{
    public List<GameEntity> Childs = childs;
}

/// <summary>Makes the item a cube.</summary>
public sealed class ColorComponent(ElementColors value) : CubeComponent
{
    public ElementColors Value = value;
}

/// <summary>The colour of a blocker. Only cubes have <c>Color</c>.</summary>
public sealed class ElementColorComponent(ElementColors value)
{
    public ElementColors Value = value;
}

public sealed class ElementTypeComponent(ElementTypes value)
{
    public ElementTypes Value = value;
}

/// <summary>Layers left. Most items die below 0, so a count of n takes n + 1 hits.</summary>
public sealed class GradationComponent(int remainingCount)
{
    public int RemainingCount = remainingCount;
}

/// <summary>On a part of a 2 x 2 item: the head.</summary>
public sealed class ParentComponent(GameEntity value)
{
    public GameEntity Value = value;
}

/// <summary>In cells, rightwards and downwards from the head.</summary>
public sealed class Size(int x, int y)
{
    public int X = x;
    public int Y = y;
}

public sealed class SuperCellComponent(bool isActive) : CubeComponent
{
    public bool IsActive = isActive;
}

public abstract class CubeComponent
{
    /// <summary>The power-up that the cube's group would make. Changing it wakes no system.</summary>
    public PossiblePowerUpTypes PossiblePowerUpType { get; private set; }

    public void SetPossiblePowerUpType(PossiblePowerUpTypes value) => PossiblePowerUpType = value;
}
