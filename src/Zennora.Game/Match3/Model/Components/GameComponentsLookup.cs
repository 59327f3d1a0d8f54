/*
 * Lists the component types in one array, from which the total is derived. The entries stand in
 * alphabetical order of their names, from AdditionalMovesComponent at index 0 to WallComponent at
 * index 50.
 */
namespace Zennora.Game.Match3.Model.Components;

/// <summary>Every kind of component that a board entity can carry.</summary>
public static class GameComponentsLookup
{
    /// <summary>
    /// A type added in its alphabetical place moves all later ones up by one, which matters to any
    /// code that keeps an index. The abstract CubeComponent is absent, while its subclasses
    /// ColorComponent and SuperCellComponent each have an entry. Being readonly protects the array
    /// reference, not its elements.
    /// </summary>
    public static readonly Type[] componentTypes =
    [
        typeof(AdditionalMovesComponent), typeof(AssetComponent), typeof(BombComponent), typeof(BoxOfSweetsComponent),
        typeof(BubbleComponent), typeof(CageChildGradation), typeof(CageComponent), typeof(ChildComponent),
        typeof(ChildsComponent), typeof(ChocolateComponent), typeof(ClayComponent), typeof(ClayGradationComponent),
        typeof(ClayNeighborsModelComponent), typeof(CollisionAnimationComponent), typeof(ColorCompassComponent),
        typeof(ColorComponent), typeof(DestroyComponent), typeof(DetonatorComponent), typeof(DontDestroyOnMatchComponent),
        typeof(DropDownComponent), typeof(ElementColorComponent), typeof(ElementTypeComponent),
        typeof(EntitiAtGameBoardComponent), typeof(EntitiAtGameBoardListenerComponent), typeof(ForceDestroyComponent),
        typeof(GameBoardComponent), typeof(GameBoardElementComponent), typeof(GameBoardStateComponent),
        typeof(GeneratorAimComponent), typeof(GoalComponent), typeof(GradationComponent), typeof(InputMatch),
        typeof(InteractiveComponent), typeof(ItemLocalPositionComponent), typeof(ItemPositionComponent),
        typeof(ItemPositionListenerComponent), typeof(ItemPreviousPosition), typeof(MovableComponent), typeof(ParentComponent),
        typeof(PowerUpAnimationComponent), typeof(PowerUpComponent), typeof(PowerUpToSpawnComponent), typeof(RocketComponent),
        typeof(Size), typeof(StaticBlockerComponent), typeof(SuperCellComponent), typeof(TeleportComponent),
        typeof(TempChocolateComponent), typeof(TouchItemComponent), typeof(UfoComponent), typeof(WallComponent),
    ];

    /// <summary>
    /// Follows the array by itself: its 51 entries give 51, and one more type gives 52.
    /// </summary>
    public static int TotalComponents => componentTypes.Length;
}
