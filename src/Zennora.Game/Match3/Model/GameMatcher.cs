/*
 * Names the matchers over GameEntity by component, so that calling code can write GameMatcher.Bomb
 * instead of spelling out the generic type. Each property passes its component class to the
 * private Of helper, which hands it on to Matcher<GameEntity>. AllOf and AnyOf forward a list of
 * such matchers to the methods of the same name there, so single matchers can be combined in one
 * expression. The class holds no fields, and no call depends on an earlier one.
 */
using Zennora.Game.Match3.Model.Components;

namespace Zennora.Game.Match3.Model;

/// <summary>
/// A new component needs one more property here, with its class as the type argument. The compiler
/// checks that the class exists, but not that the property's name agrees with it, so a wrongly
/// copied line would build and match another component.
/// </summary>
public static class GameMatcher
{
    /// <summary>
    /// The properties are expression-bodied, so Of runs again at each access and nothing is kept in
    /// this class. Code that reads a matcher in a tight loop can hold it in a local.
    /// </summary>
    public static Matcher<GameEntity> AdditionalMoves => Of<AdditionalMovesComponent>();
    public static Matcher<GameEntity> Asset => Of<AssetComponent>();
    public static Matcher<GameEntity> Bomb => Of<BombComponent>();
    public static Matcher<GameEntity> BoxOfSweets => Of<BoxOfSweetsComponent>();
    public static Matcher<GameEntity> Bubble => Of<BubbleComponent>();
    /// <summary>
    /// The property has the very name of its component class here, as it also does for InputMatch,
    /// ItemPreviousPosition and Size. Inside the angle brackets the name is read as the type, so
    /// the two do not clash.
    /// </summary>
    public static Matcher<GameEntity> CageChildGradation => Of<CageChildGradation>();
    public static Matcher<GameEntity> Cage => Of<CageComponent>();
    public static Matcher<GameEntity> Child => Of<ChildComponent>();
    public static Matcher<GameEntity> Childs => Of<ChildsComponent>();
    public static Matcher<GameEntity> Chocolate => Of<ChocolateComponent>();
    public static Matcher<GameEntity> Clay => Of<ClayComponent>();
    public static Matcher<GameEntity> ClayGradation => Of<ClayGradationComponent>();
    public static Matcher<GameEntity> ClayNeighborsModel => Of<ClayNeighborsModelComponent>();
    public static Matcher<GameEntity> CollisionAnimation => Of<CollisionAnimationComponent>();
    public static Matcher<GameEntity> ColorCompass => Of<ColorCompassComponent>();
    public static Matcher<GameEntity> Color => Of<ColorComponent>();
    public static Matcher<GameEntity> Destroy => Of<DestroyComponent>();
    public static Matcher<GameEntity> Detonator => Of<DetonatorComponent>();
    public static Matcher<GameEntity> DontDestroyOnMatch => Of<DontDestroyOnMatchComponent>();
    public static Matcher<GameEntity> DropDown => Of<DropDownComponent>();
    public static Matcher<GameEntity> ElementColor => Of<ElementColorComponent>();
    public static Matcher<GameEntity> ElementType => Of<ElementTypeComponent>();
    public static Matcher<GameEntity> EntitiAtGameBoard => Of<EntitiAtGameBoardComponent>();
    public static Matcher<GameEntity> EntitiAtGameBoardListener => Of<EntitiAtGameBoardListenerComponent>();
    public static Matcher<GameEntity> ForceDestroy => Of<ForceDestroyComponent>();
    public static Matcher<GameEntity> GameBoard => Of<GameBoardComponent>();
    public static Matcher<GameEntity> GameBoardElement => Of<GameBoardElementComponent>();
    public static Matcher<GameEntity> GameBoardState => Of<GameBoardStateComponent>();
    public static Matcher<GameEntity> GeneratorAim => Of<GeneratorAimComponent>();
    public static Matcher<GameEntity> Goal => Of<GoalComponent>();
    public static Matcher<GameEntity> Gradation => Of<GradationComponent>();
    public static Matcher<GameEntity> InputMatch => Of<InputMatch>();
    public static Matcher<GameEntity> Interactive => Of<InteractiveComponent>();
    public static Matcher<GameEntity> ItemLocalPosition => Of<ItemLocalPositionComponent>();
    public static Matcher<GameEntity> ItemPosition => Of<ItemPositionComponent>();
    public static Matcher<GameEntity> ItemPositionListener => Of<ItemPositionListenerComponent>();
    public static Matcher<GameEntity> ItemPreviousPosition => Of<ItemPreviousPosition>();
    public static Matcher<GameEntity> Movable => Of<MovableComponent>();
    public static Matcher<GameEntity> Parent => Of<ParentComponent>();
    public static Matcher<GameEntity> PowerUpAnimation => Of<PowerUpAnimationComponent>();
    public static Matcher<GameEntity> PowerUp => Of<PowerUpComponent>();
    public static Matcher<GameEntity> PowerUpToSpawn => Of<PowerUpToSpawnComponent>();
    public static Matcher<GameEntity> Rocket => Of<RocketComponent>();
    public static Matcher<GameEntity> Size => Of<Size>();
    public static Matcher<GameEntity> StaticBlocker => Of<StaticBlockerComponent>();
    public static Matcher<GameEntity> SuperCell => Of<SuperCellComponent>();
    public static Matcher<GameEntity> Teleport => Of<TeleportComponent>();
    public static Matcher<GameEntity> TempChocolate => Of<TempChocolateComponent>();
    public static Matcher<GameEntity> TouchItem => Of<TouchItemComponent>();
    public static Matcher<GameEntity> Ufo => Of<UfoComponent>();
    public static Matcher<GameEntity> Wall => Of<WallComponent>();

    /// <summary>
    /// The params span lets a caller list matchers directly, as in AllOf(Bomb, Color), without
    /// allocating an array for them. The span is passed on as it is, even when it is empty.
    /// </summary>
    public static Matcher<GameEntity> AllOf(params ReadOnlySpan<Matcher<GameEntity>> matchers) =>
        Matcher<GameEntity>.AllOf(matchers);

    public static Matcher<GameEntity> AnyOf(params ReadOnlySpan<Matcher<GameEntity>> matchers) =>
        Matcher<GameEntity>.AnyOf(matchers);

    /// <summary>
    /// The class constraint turns a struct component into a compile error. Being private, it leaves
    /// the named properties as the way for other code to get a matcher for a single component from
    /// this class.
    /// </summary>
    private static Matcher<GameEntity> Of<T>() where T : class => Matcher<GameEntity>.Of<T>();
}
