namespace Zennora.Game.Match3.Model.Components;

/// <summary>Gives the level this many moves when it is destroyed.</summary>
public sealed class AdditionalMovesComponent(int movesCount)
{
    public int MovesCount = movesCount;
}

/// <summary>The colours whose lamps are still lit, and the one that goes out next.</summary>
public sealed class BoxOfSweetsComponent(List<ElementColors> containColors, ElementColors destroyItemColor)
{
    public List<ElementColors> ContainColors = containColors;
    public ElementColors DestroyItemColor = destroyItemColor;
}

/// <summary>Lies over a cell without holding it, so it has no <c>ItemPosition</c>.</summary>
public sealed class BubbleComponent(Vector2 position)
{
    public Vector2 position = position;
}

/// <summary>The layers of the element inside a cage, and whether fireworks have taken one.</summary>
public sealed class CageChildGradation(int count, bool changed)
{
    public int Count = count;
    public bool Changed = changed;
}

public sealed class CageComponent(bool isActive)
{
    public bool IsActive = isActive;
}

public sealed class ChocolateComponent(ElementCreateType createType)
{
    public ElementCreateType CreateType = createType;
}

public sealed class ClayComponent(bool active)
{
    public bool Active = active;
}

public sealed class ClayGradationComponent(bool replaceGradationByCube)
{
    public bool ReplaceGradationByCube = replaceGradationByCube;
}

public sealed class ClayNeighborsModelComponent(ClayNeighborsModel value)
{
    public ClayNeighborsModel value = value;
}

/// <summary>Opens the walls of the same index once enough cubes of its colour have flown in.</summary>
public sealed class DetonatorComponent(int index, ElementColors color, int remainingCubes)
{
    public int Index = index;
    public ElementColors Color = color;
    public int RemainingCubes = remainingCubes;
}

public sealed class DontDestroyOnMatchComponent(bool isActive)
{
    public bool IsActive = isActive;
}

/// <summary>Is collected on a drop point.</summary>
public sealed class DropDownComponent(ElementTypes elementTypes, bool isActive, Vector2 dropDownPoint)
{
    public ElementTypes ElementTypes = elementTypes;
    public bool IsActive = isActive;
    public Vector2 DropDownPoint = dropDownPoint;
}

/// <summary>Active until the level's generator goal is complete.</summary>
public sealed class GeneratorAimComponent(bool isActive)
{
    public bool IsActive = isActive;
}

public sealed class StaticBlockerComponent(bool isActive)
{
    public bool IsActive = isActive;
}

/// <summary>Lies over a cell. The entry and the exit with the same index are a pair.</summary>
public sealed class TeleportComponent(TeleportType type, int teleportIndex, Vector2Int position)
{
    public TeleportType Type = type;
    public int TeleportIndex = teleportIndex;
    public Vector2Int Position = position;
}

/// <summary>Marks chocolate that has only just grown.</summary>
public sealed class TempChocolateComponent(bool isActive)
{
    public bool IsActive = isActive;
}

public sealed class UfoComponent(bool checkInteractive, bool hasBottomDestroyItem, bool isMoveUpAnimation)
{
    public bool CheckInteractive = checkInteractive;
    public bool HasBottomDestroyItem = hasBottomDestroyItem;
    public bool IsMoveUpAnimation = isMoveUpAnimation;
}

/// <summary>Falls with the detonator of the same index.</summary>
public sealed class WallComponent(int index)
{
    public int Index = index;
}

/// <summary>Which of a clay tile's eight neighbours are clay too.</summary>
public sealed class ClayNeighborsModel
{
    public bool Left, Right, Top, Botton;
    public bool LeftTopCorner, RightTopCorner, LeftBottomCorner, RightBottomCorner;
}
