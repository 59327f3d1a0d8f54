/*
 * Gives game code typed access to the data that an entity on the board can carry. A flag is the
 * mere presence of its component, while the others carry values and are read after a check with
 * the matching has property, as Head, Is and LoseLayer do. Values change by swapping in a newly
 * built component, so a Replace call states the full new content, and an optional argument left
 * out returns to its default instead of keeping the old value. Item position and local position
 * are also the keys of GameContext's two indexes, which is why moves are made through these
 * methods.
 */
using Zennora.Game.Match3.Model.Components;

namespace Zennora.Game.Match3.Model;

// Short names for Get, Has, Add, Replace and Remove: the same five for every component with fields.
public sealed partial class GameEntity
{
    /// <summary>
    /// Presence is the whole value: a flag that was cleared reads the same as one that was never
    /// set.
    /// </summary>
    public bool isDestroy { get => Has<DestroyComponent>(); set => SetFlag<DestroyComponent>(value); }
    /// <summary>
    /// Stored in a component of its own, so setting it leaves isDestroy as it was, and code that
    /// reacts to both has to test both.
    /// </summary>
    public bool isForceDestroy { get => Has<ForceDestroyComponent>(); set => SetFlag<ForceDestroyComponent>(value); }
    public bool isGoal { get => Has<GoalComponent>(); set => SetFlag<GoalComponent>(value); }
    /// <summary>
    /// RecoverFromHit sets this again after it clears the hit mark, which is how an item that
    /// survived a hit becomes open to taps.
    /// </summary>
    public bool isInteractive { get => Has<InteractiveComponent>(); set => SetFlag<InteractiveComponent>(value); }
    public bool isMovable { get => Has<MovableComponent>(); set => SetFlag<MovableComponent>(value); }

    public AdditionalMovesComponent additionalMoves => Get<AdditionalMovesComponent>();
    public bool hasAdditionalMoves => Has<AdditionalMovesComponent>();
    public void AddAdditionalMoves(int movesCount) => Add(new AdditionalMovesComponent(movesCount));
    public void ReplaceAdditionalMoves(int movesCount) => Replace(new AdditionalMovesComponent(movesCount));
    public void RemoveAdditionalMoves() => Remove<AdditionalMovesComponent>();

    public AssetComponent asset => Get<AssetComponent>();
    public bool hasAsset => Has<AssetComponent>();
    public void AddAsset(string resourceId) => Add(new AssetComponent(resourceId));
    public void ReplaceAsset(string resourceId) => Replace(new AssetComponent(resourceId));
    public void RemoveAsset() => Remove<AssetComponent>();

    public BombComponent bomb => Get<BombComponent>();
    public bool hasBomb => Has<BombComponent>();
    /// <summary>
    /// Without an argument the bomb is added inactive. hasBomb is true for active and inactive
    /// bombs alike, so the component's own flag has to be read to tell them apart.
    /// </summary>
    public void AddBomb(bool isActive = false) => Add(new BombComponent(isActive));
    /// <summary>
    /// Calling this without an argument switches an active bomb off, because the default is false
    /// and not the present value.
    /// </summary>
    public void ReplaceBomb(bool isActive = false) => Replace(new BombComponent(isActive));
    public void RemoveBomb() => Remove<BombComponent>();

    public BoxOfSweetsComponent boxOfSweets => Get<BoxOfSweetsComponent>();
    public bool hasBoxOfSweets => Has<BoxOfSweetsComponent>();
    /// <summary>
    /// The default is named because the zero value of ElementColors is Blue, a real colour. None is
    /// -2 and fails IsCubeColor, so it can't be mistaken for a colour of the box.
    /// </summary>
    public void AddBoxOfSweets(List<ElementColors> containColors, ElementColors destroyItemColor = ElementColors.None) =>
        Add(new BoxOfSweetsComponent(containColors, destroyItemColor));
    /// <summary>
    /// Leaving out the second argument sets the destroy colour back to None, so pass the present
    /// one when just the list changes.
    /// </summary>
    public void ReplaceBoxOfSweets(List<ElementColors> containColors, ElementColors destroyItemColor = ElementColors.None) =>
        Replace(new BoxOfSweetsComponent(containColors, destroyItemColor));
    public void RemoveBoxOfSweets() => Remove<BoxOfSweetsComponent>();

    public BubbleComponent bubble => Get<BubbleComponent>();
    public bool hasBubble => Has<BubbleComponent>();
    /// <summary>
    /// Takes a Vector2 point, like the local position, and not a Vector2Int cell.
    /// </summary>
    public void AddBubble(Vector2 position) => Add(new BubbleComponent(position));
    public void ReplaceBubble(Vector2 position) => Replace(new BubbleComponent(position));
    public void RemoveBubble() => Remove<BubbleComponent>();

    /// <summary>
    /// A count apart from gradation: LoseLayer lowers the gradation of the head and does not touch
    /// this one.
    /// </summary>
    public CageChildGradation cageChildGradation => Get<CageChildGradation>();
    public bool hasCageChildGradation => Has<CageChildGradation>();
    public void AddCageChildGradation(int count, bool changed = false) => Add(new CageChildGradation(count, changed));
    /// <summary>
    /// The changed mark falls back to false unless it is passed. After a call with (2, true), a
    /// call with just 1 leaves a count of 1 and no mark.
    /// </summary>
    public void ReplaceCageChildGradation(int count, bool changed = false) => Replace(new CageChildGradation(count, changed));
    public void RemoveCageChildGradation() => Remove<CageChildGradation>();

    public CageComponent cage => Get<CageComponent>();
    public bool hasCage => Has<CageComponent>();
    public void AddCage(bool isActive = false) => Add(new CageComponent(isActive));
    public void ReplaceCage(bool isActive = false) => Replace(new CageComponent(isActive));
    public void RemoveCage() => Remove<CageComponent>();

    public ChildComponent child => Get<ChildComponent>();
    public bool hasChild => Has<ChildComponent>();
    /// <summary>
    /// The value may be null, so hasChild can be true while there is no element inside; check the
    /// value as well before using it.
    /// </summary>
    public void AddChild(Element? value) => Add(new ChildComponent(value));
    public void ReplaceChild(Element? value) => Replace(new ChildComponent(value));
    public void RemoveChild() => Remove<ChildComponent>();

    /// <summary>
    /// Held by the head of a 2 x 2 item, in the order of ElementKinds.PartOffsets: (1, 0), (1, 1),
    /// (0, 1). For a head on (3, 4) the list runs (4, 4), (4, 5), (3, 5), so code that pairs the
    /// list with the offsets breaks if it is reordered. The way back from a part is parent.
    /// </summary>
    public ChildsComponent childs => Get<ChildsComponent>();
    public bool hasChilds => Has<ChildsComponent>();
    public void AddChilds(List<GameEntity> childs) => Add(new ChildsComponent(childs));
    public void ReplaceChilds(List<GameEntity> childs) => Replace(new ChildsComponent(childs));
    public void RemoveChilds() => Remove<ChildsComponent>();

    public ChocolateComponent chocolate => Get<ChocolateComponent>();
    public bool hasChocolate => Has<ChocolateComponent>();
    public void AddChocolate(ElementCreateType createType) => Add(new ChocolateComponent(createType));
    public void ReplaceChocolate(ElementCreateType createType) => Replace(new ChocolateComponent(createType));
    public void RemoveChocolate() => Remove<ChocolateComponent>();

    public ClayComponent clay => Get<ClayComponent>();
    public bool hasClay => Has<ClayComponent>();
    /// <summary>
    /// The default here is true, unlike that of the bomb, the cage or the static blocker: AddClay()
    /// gives active clay.
    /// </summary>
    public void AddClay(bool active = true) => Add(new ClayComponent(active));
    public void ReplaceClay(bool active = true) => Replace(new ClayComponent(active));
    public void RemoveClay() => Remove<ClayComponent>();

    public ClayGradationComponent clayGradation => Get<ClayGradationComponent>();
    public bool hasClayGradation => Has<ClayGradationComponent>();
    /// <summary>
    /// Carries a bool and no number, in spite of the name. A layer count is what gradation holds.
    /// </summary>
    public void AddClayGradation(bool replaceGradationByCube = false) => Add(new ClayGradationComponent(replaceGradationByCube));
    public void ReplaceClayGradation(bool replaceGradationByCube = false) =>
        Replace(new ClayGradationComponent(replaceGradationByCube));
    public void RemoveClayGradation() => Remove<ClayGradationComponent>();

    public ClayNeighborsModelComponent clayNeighborsModel => Get<ClayNeighborsModelComponent>();
    public bool hasClayNeighborsModel => Has<ClayNeighborsModelComponent>();
    public void AddClayNeighborsModel(ClayNeighborsModel value) => Add(new ClayNeighborsModelComponent(value));
    public void ReplaceClayNeighborsModel(ClayNeighborsModel value) => Replace(new ClayNeighborsModelComponent(value));
    public void RemoveClayNeighborsModel() => Remove<ClayNeighborsModelComponent>();

    /// <summary>
    /// The mark of a hit, with its cause. IsHitBy compares the cause and is false without a mark,
    /// and ClearHit tests for the mark before removing it.
    /// </summary>
    public CollisionAnimationComponent collisionAnimation => Get<CollisionAnimationComponent>();
    public bool hasCollisionAnimation => Has<CollisionAnimationComponent>();
    public void AddCollisionAnimation(TypeCollision typeCollision) => Add(new CollisionAnimationComponent(typeCollision));
    /// <summary>
    /// Overwrites the earlier cause, so an entity carries one cause at a time and IsHitBy then
    /// answers for the latest.
    /// </summary>
    public void ReplaceCollisionAnimation(TypeCollision typeCollision) => Replace(new CollisionAnimationComponent(typeCollision));
    public void RemoveCollisionAnimation() => Remove<CollisionAnimationComponent>();

    public ColorCompassComponent colorCompass => Get<ColorCompassComponent>();
    public bool hasColorCompass => Has<ColorCompassComponent>();
    public void AddColorCompass(bool isActive, ElementColors value) => Add(new ColorCompassComponent(isActive, value));
    /// <summary>
    /// Both values are required: to switch the compass on or off, pass its present colour again.
    /// </summary>
    public void ReplaceColorCompass(bool isActive, ElementColors value) => Replace(new ColorCompassComponent(isActive, value));
    public void RemoveColorCompass() => Remove<ColorCompassComponent>();

    /// <summary>
    /// Separate from elementColor, though both hold an ElementColors value; replacing one leaves
    /// the other unchanged.
    /// </summary>
    public ColorComponent color => Get<ColorComponent>();
    public bool hasColor => Has<ColorComponent>();
    /// <summary>
    /// The type also admits ways of choosing a colour, such as Rnd (-1) and FromGroupColor (-3).
    /// IsCubeColor accepts 0 to 6 and so tells a colour that can be shown from these.
    /// </summary>
    public void AddColor(ElementColors value) => Add(new ColorComponent(value));
    public void ReplaceColor(ElementColors value) => Replace(new ColorComponent(value));
    public void RemoveColor() => Remove<ColorComponent>();

    public DetonatorComponent detonator => Get<DetonatorComponent>();
    public bool hasDetonator => Has<DetonatorComponent>();
    public void AddDetonator(int index, ElementColors color, int remainingCubes) =>
        Add(new DetonatorComponent(index, color, remainingCubes));
    /// <summary>
    /// Counting down means passing the other two values again: from (1, Red, 5), one cube fewer is
    /// ReplaceDetonator(1, Red, 4).
    /// </summary>
    public void ReplaceDetonator(int index, ElementColors color, int remainingCubes) =>
        Replace(new DetonatorComponent(index, color, remainingCubes));
    public void RemoveDetonator() => Remove<DetonatorComponent>();

    public DontDestroyOnMatchComponent dontDestroyOnMatch => Get<DontDestroyOnMatchComponent>();
    public bool hasDontDestroyOnMatch => Has<DontDestroyOnMatchComponent>();
    /// <summary>
    /// Adding it without an argument stores false, so hasDontDestroyOnMatch alone does not say that
    /// the protection is on.
    /// </summary>
    public void AddDontDestroyOnMatch(bool isActive = false) => Add(new DontDestroyOnMatchComponent(isActive));
    public void ReplaceDontDestroyOnMatch(bool isActive = false) => Replace(new DontDestroyOnMatchComponent(isActive));
    public void RemoveDontDestroyOnMatch() => Remove<DontDestroyOnMatchComponent>();

    public DropDownComponent dropDown => Get<DropDownComponent>();
    public bool hasDropDown => Has<DropDownComponent>();
    /// <summary>
    /// A point that is left out becomes (0, 0), which can't be told from a real point at the origin
    /// by its value.
    /// </summary>
    public void AddDropDown(ElementTypes elementTypes, bool isActive = false, Vector2 dropDownPoint = default) =>
        Add(new DropDownComponent(elementTypes, isActive, dropDownPoint));
    /// <summary>
    /// Passing just the type also switches the drop off and resets its point to (0, 0). To change
    /// one value, hand over all three.
    /// </summary>
    public void ReplaceDropDown(ElementTypes elementTypes, bool isActive = false, Vector2 dropDownPoint = default) =>
        Replace(new DropDownComponent(elementTypes, isActive, dropDownPoint));
    public void RemoveDropDown() => Remove<DropDownComponent>();

    public ElementColorComponent elementColor => Get<ElementColorComponent>();
    public bool hasElementColor => Has<ElementColorComponent>();
    public void AddElementColor(ElementColors value) => Add(new ElementColorComponent(value));
    public void ReplaceElementColor(ElementColors value) => Replace(new ElementColorComponent(value));
    public void RemoveElementColor() => Remove<ElementColorComponent>();

    /// <summary>
    /// Read it through Is where the type may be missing, since Is tests for the component first.
    /// The enum's zero value is Cell, a plain cube, so an entity without a type is shown by the
    /// absence of this component. ElementTypes.None is a real entry, used for the further cells of
    /// a 2 x 2 element.
    /// </summary>
    public ElementTypeComponent elementType => Get<ElementTypeComponent>();
    public bool hasElementType => Has<ElementTypeComponent>();
    public void AddElementType(ElementTypes value) => Add(new ElementTypeComponent(value));
    public void ReplaceElementType(ElementTypes value) => Replace(new ElementTypeComponent(value));
    public void RemoveElementType() => Remove<ElementTypeComponent>();

    public EntitiAtGameBoardComponent entitiAtGameBoard => Get<EntitiAtGameBoardComponent>();
    public bool hasEntitiAtGameBoard => Has<EntitiAtGameBoardComponent>();
    /// <summary>
    /// Works on this entity without looking for another holder. GameContext.SetEntitiAtGameBoard
    /// makes that check, and its lookups expect a single holder.
    /// </summary>
    public void AddEntitiAtGameBoard(List<GameEntity> item, List<Cell> cell) => Add(new EntitiAtGameBoardComponent(item, cell));
    public void ReplaceEntitiAtGameBoard(List<GameEntity> item, List<Cell> cell) =>
        Replace(new EntitiAtGameBoardComponent(item, cell));
    public void RemoveEntitiAtGameBoard() => Remove<EntitiAtGameBoardComponent>();

    public EntitiAtGameBoardListenerComponent entitiAtGameBoardListener => Get<EntitiAtGameBoardListenerComponent>();
    public bool hasEntitiAtGameBoardListener => Has<EntitiAtGameBoardListenerComponent>();
    /// <summary>
    /// Takes a whole list. The overload for one listener builds a new list from the present ones
    /// plus the new one and hands it to Replace, so it works with or without the component.
    /// </summary>
    public void AddEntitiAtGameBoardListener(List<IEntitiAtGameBoardListener> value) =>
        Add(new EntitiAtGameBoardListenerComponent(value));
    public void ReplaceEntitiAtGameBoardListener(List<IEntitiAtGameBoardListener> value) =>
        Replace(new EntitiAtGameBoardListenerComponent(value));
    /// <summary>
    /// Drops the whole list at once. The overload that takes a listener removes that one, and calls
    /// this when the list has become empty and its second argument allows it.
    /// </summary>
    public void RemoveEntitiAtGameBoardListener() => Remove<EntitiAtGameBoardListenerComponent>();

    /// <summary>
    /// GameContext.gameBoard finds the holding entity and then reads this property.
    /// </summary>
    public GameBoardComponent gameBoard => Get<GameBoardComponent>();
    public bool hasGameBoard => Has<GameBoardComponent>();
    public void AddGameBoard(
        int columns, int rows, float widthItem, float heightItem, Vector2 leftUpPosField, Vector2 rightDownPosField) =>
        Add(new GameBoardComponent(columns, rows, widthItem, heightItem, leftUpPosField, rightDownPosField));
    /// <summary>
    /// The six values go in together, so a change of the board's size must also supply item sizes
    /// and corners that fit it.
    /// </summary>
    public void ReplaceGameBoard(
        int columns, int rows, float widthItem, float heightItem, Vector2 leftUpPosField, Vector2 rightDownPosField) =>
        Replace(new GameBoardComponent(columns, rows, widthItem, heightItem, leftUpPosField, rightDownPosField));
    public void RemoveGameBoard() => Remove<GameBoardComponent>();

    /// <summary>
    /// Tells what kind of cell the entity is, and Is(TypeCell) tests it. BecomeEmptyCell strips all
    /// components and then adds this one with TypeCell.empty; the other way round, the mark would
    /// be stripped as well.
    /// </summary>
    public GameBoardElementComponent gameBoardElement => Get<GameBoardElementComponent>();
    public bool hasGameBoardElement => Has<GameBoardElementComponent>();
    public void AddGameBoardElement(TypeCell typeCell) => Add(new GameBoardElementComponent(typeCell));
    public void ReplaceGameBoardElement(TypeCell typeCell) => Replace(new GameBoardElementComponent(typeCell));
    public void RemoveGameBoardElement() => Remove<GameBoardElementComponent>();

    public GameBoardStateComponent gameBoardState => Get<GameBoardStateComponent>();
    public bool hasGameBoardState => Has<GameBoardStateComponent>();
    public void AddGameBoardState(bool isPowerUpAnimation) => Add(new GameBoardStateComponent(isPowerUpAnimation));
    /// <summary>
    /// Changes the state on an entity already in hand. GameContext.ReplaceGameBoardState looks up
    /// the holder itself and creates one if there is none.
    /// </summary>
    public void ReplaceGameBoardState(bool isPowerUpAnimation) => Replace(new GameBoardStateComponent(isPowerUpAnimation));
    public void RemoveGameBoardState() => Remove<GameBoardStateComponent>();

    public GeneratorAimComponent generatorAim => Get<GeneratorAimComponent>();
    public bool hasGeneratorAim => Has<GeneratorAimComponent>();
    public void AddGeneratorAim(bool isActive) => Add(new GeneratorAimComponent(isActive));
    public void ReplaceGeneratorAim(bool isActive) => Replace(new GeneratorAimComponent(isActive));
    public void RemoveGeneratorAim() => Remove<GeneratorAimComponent>();

    /// <summary>
    /// The layers left on an item. LoseLayer reads and writes it on Head, so a hit on a part of a 2
    /// x 2 item counts against the whole, and an item without this component ignores the call.
    /// </summary>
    public GradationComponent gradation => Get<GradationComponent>();
    public bool hasGradation => Has<GradationComponent>();
    public void AddGradation(int remainingCount) => Add(new GradationComponent(remainingCount));
    /// <summary>
    /// Stores the number as given, with no lower limit here. A giant pinata starts at 2, and two
    /// LoseLayer calls take it to 1 and then 0; at 0 LoseLayer leaves the component in place.
    /// </summary>
    public void ReplaceGradation(int remainingCount) => Replace(new GradationComponent(remainingCount));
    public void RemoveGradation() => Remove<GradationComponent>();

    public InputMatch inputMatch => Get<InputMatch>();
    public bool hasInputMatch => Has<InputMatch>();
    public void AddInputMatch(TypeMatch typeMatch, NameMatch nameMatch, Vector2 inputPosition) =>
        Add(new InputMatch(typeMatch, nameMatch, inputPosition));
    /// <summary>
    /// Type, name and input point describe one input together, so none of them has a default.
    /// </summary>
    public void ReplaceInputMatch(TypeMatch typeMatch, NameMatch nameMatch, Vector2 inputPosition) =>
        Replace(new InputMatch(typeMatch, nameMatch, inputPosition));
    public void RemoveInputMatch() => Remove<InputMatch>();

    /// <summary>
    /// The exact point and the key of GetEntitiesWithItemLocalPosition, which several entities may
    /// share. It is independent of the cell in itemPosition, so one can change without the other.
    /// </summary>
    public ItemLocalPositionComponent itemLocalPosition => Get<ItemLocalPositionComponent>();
    public bool hasItemLocalPosition => Has<ItemLocalPositionComponent>();
    public void AddItemLocalPosition(Vector2 value) => Add(new ItemLocalPositionComponent(value));
    public void ReplaceItemLocalPosition(Vector2 value) => Replace(new ItemLocalPositionComponent(value));
    public void RemoveItemLocalPosition() => Remove<ItemLocalPositionComponent>();

    /// <summary>
    /// The cell that the entity holds, and the key of GetEntityWithItemPosition. An entity may lack
    /// it: TakeCell removes it from whoever is displaced and leaves the other components.
    /// </summary>
    public ItemPositionComponent itemPosition => Get<ItemPositionComponent>();
    public bool hasItemPosition => Has<ItemPositionComponent>();
    public void AddItemPosition(Vector2Int value) => Add(new ItemPositionComponent(value));
    /// <summary>
    /// Does not clear the target cell. Use GameContext.TakeCell when another entity may stand
    /// there, since it frees the cell before it calls this.
    /// </summary>
    public void ReplaceItemPosition(Vector2Int value) => Replace(new ItemPositionComponent(value));
    public void RemoveItemPosition() => Remove<ItemPositionComponent>();

    public ItemPositionListenerComponent itemPositionListener => Get<ItemPositionListenerComponent>();
    public bool hasItemPositionListener => Has<ItemPositionListenerComponent>();
    public void AddItemPositionListener(List<IItemPositionListener> value) => Add(new ItemPositionListenerComponent(value));
    /// <summary>
    /// Both single-listener overloads end here, except when the last listener leaves and the
    /// component is removed.
    /// </summary>
    public void ReplaceItemPositionListener(List<IItemPositionListener> value) =>
        Replace(new ItemPositionListenerComponent(value));
    public void RemoveItemPositionListener() => Remove<ItemPositionListenerComponent>();

    /// <summary>
    /// ReplaceItemPosition does not write this itself, so a caller that needs the old cell has to
    /// store it before the move.
    /// </summary>
    public ItemPreviousPosition itemPreviousPosition => Get<ItemPreviousPosition>();
    public bool hasItemPreviousPosition => Has<ItemPreviousPosition>();
    public void AddItemPreviousPosition(Vector2Int value) => Add(new ItemPreviousPosition(value));
    public void ReplaceItemPreviousPosition(Vector2Int value) => Replace(new ItemPreviousPosition(value));
    public void RemoveItemPreviousPosition() => Remove<ItemPreviousPosition>();

    /// <summary>
    /// Links a part to its item. Head follows this link one step and does not go on to a parent's
    /// parent, so the value should be the head itself.
    /// </summary>
    public ParentComponent parent => Get<ParentComponent>();
    public bool hasParent => Has<ParentComponent>();
    public void AddParent(GameEntity value) => Add(new ParentComponent(value));
    public void ReplaceParent(GameEntity value) => Replace(new ParentComponent(value));
    /// <summary>
    /// From then on the entity is its own Head, and LoseLayer looks for a gradation on it and no
    /// longer on the former item.
    /// </summary>
    public void RemoveParent() => Remove<ParentComponent>();

    public PowerUpAnimationComponent powerUpAnimation => Get<PowerUpAnimationComponent>();
    public bool hasPowerUpAnimation => Has<PowerUpAnimationComponent>();
    /// <summary>
    /// The isHead argument is stored as given and has no tie to the Head property, which goes by
    /// parent.
    /// </summary>
    public void AddPowerUpAnimation(Combination combination, bool isHead, bool isTouch) =>
        Add(new PowerUpAnimationComponent(combination, isHead, isTouch));
    public void ReplacePowerUpAnimation(Combination combination, bool isHead, bool isTouch) =>
        Replace(new PowerUpAnimationComponent(combination, isHead, isTouch));
    public void RemovePowerUpAnimation() => Remove<PowerUpAnimationComponent>();

    /// <summary>
    /// Says that the entity carries a power-up and whether it is active; powerUpToSpawn, with its
    /// type and colour, is kept apart from it.
    /// </summary>
    public PowerUpComponent powerUp => Get<PowerUpComponent>();
    public bool hasPowerUp => Has<PowerUpComponent>();
    public void AddPowerUp(bool isActive = false) => Add(new PowerUpComponent(isActive));
    public void ReplacePowerUp(bool isActive = false) => Replace(new PowerUpComponent(isActive));
    public void RemovePowerUp() => Remove<PowerUpComponent>();

    public PowerUpToSpawnComponent powerUpToSpawn => Get<PowerUpToSpawnComponent>();
    public bool hasPowerUpToSpawn => Has<PowerUpToSpawnComponent>();
    /// <summary>
    /// The compass colour is required whatever the type is. ElementColors.None is the value that
    /// names no cube colour.
    /// </summary>
    public void AddPowerUpToSpawn(PowerUp type, ElementColors compassColor) =>
        Add(new PowerUpToSpawnComponent(type, compassColor));
    public void ReplacePowerUpToSpawn(PowerUp type, ElementColors compassColor) =>
        Replace(new PowerUpToSpawnComponent(type, compassColor));
    public void RemovePowerUpToSpawn() => Remove<PowerUpToSpawnComponent>();

    public RocketComponent rocket => Get<RocketComponent>();
    public bool hasRocket => Has<RocketComponent>();
    public void AddRocket(bool isActive, Direction direction, Vector2 bornPosition, Vector2 nowPosition) =>
        Add(new RocketComponent(isActive, direction, bornPosition, nowPosition));
    /// <summary>
    /// To move a rocket, pass the active flag, the direction and the born position again and change
    /// just the last argument; otherwise the starting point is lost.
    /// </summary>
    public void ReplaceRocket(bool isActive, Direction direction, Vector2 bornPosition, Vector2 nowPosition) =>
        Replace(new RocketComponent(isActive, direction, bornPosition, nowPosition));
    public void RemoveRocket() => Remove<RocketComponent>();

    public Size size => Get<Size>();
    public bool hasSize => Has<Size>();
    public void AddSize(int x, int y) => Add(new Size(x, y));
    public void ReplaceSize(int x, int y) => Replace(new Size(x, y));
    public void RemoveSize() => Remove<Size>();

    public StaticBlockerComponent staticBlocker => Get<StaticBlockerComponent>();
    public bool hasStaticBlocker => Has<StaticBlockerComponent>();
    /// <summary>
    /// Added inactive by default, so presence and activity are two separate questions here too.
    /// </summary>
    public void AddStaticBlocker(bool isActive = false) => Add(new StaticBlockerComponent(isActive));
    public void ReplaceStaticBlocker(bool isActive = false) => Replace(new StaticBlockerComponent(isActive));
    public void RemoveStaticBlocker() => Remove<StaticBlockerComponent>();

    /// <summary>
    /// Distinct from ElementTypes.SuperCell and ElementColors.Super: adding it changes neither the
    /// type nor the colour of the entity.
    /// </summary>
    public SuperCellComponent superCell => Get<SuperCellComponent>();
    public bool hasSuperCell => Has<SuperCellComponent>();
    public void AddSuperCell(bool isActive = false) => Add(new SuperCellComponent(isActive));
    public void ReplaceSuperCell(bool isActive = false) => Replace(new SuperCellComponent(isActive));
    public void RemoveSuperCell() => Remove<SuperCellComponent>();

    public TeleportComponent teleport => Get<TeleportComponent>();
    public bool hasTeleport => Has<TeleportComponent>();
    /// <summary>
    /// The position is a cell stored inside the component. It does not follow itemPosition, so the
    /// caller must keep the two in step where that matters.
    /// </summary>
    public void AddTeleport(TeleportType type, int teleportIndex, Vector2Int position) =>
        Add(new TeleportComponent(type, teleportIndex, position));
    public void ReplaceTeleport(TeleportType type, int teleportIndex, Vector2Int position) =>
        Replace(new TeleportComponent(type, teleportIndex, position));
    public void RemoveTeleport() => Remove<TeleportComponent>();

    public TempChocolateComponent tempChocolate => Get<TempChocolateComponent>();
    public bool hasTempChocolate => Has<TempChocolateComponent>();
    /// <summary>
    /// True by default, as with clay, so calling Add or Replace without an argument switches it on.
    /// </summary>
    public void AddTempChocolate(bool isActive = true) => Add(new TempChocolateComponent(isActive));
    public void ReplaceTempChocolate(bool isActive = true) => Replace(new TempChocolateComponent(isActive));
    public void RemoveTempChocolate() => Remove<TempChocolateComponent>();

    public TouchItemComponent touchItem => Get<TouchItemComponent>();
    public bool hasTouchItem => Has<TouchItemComponent>();
    public void AddTouchItem(bool isClicked = false) => Add(new TouchItemComponent(isClicked));
    /// <summary>
    /// Without an argument this clears a click but keeps the component, while RemoveTouchItem takes
    /// the component away, after which hasTouchItem is false.
    /// </summary>
    public void ReplaceTouchItem(bool isClicked = false) => Replace(new TouchItemComponent(isClicked));
    public void RemoveTouchItem() => Remove<TouchItemComponent>();

    public UfoComponent ufo => Get<UfoComponent>();
    public bool hasUfo => Has<UfoComponent>();
    public void AddUfo(bool checkInteractive = false, bool hasBottomDestroyItem = false, bool isMoveUpAnimation = false) =>
        Add(new UfoComponent(checkInteractive, hasBottomDestroyItem, isMoveUpAnimation));
    /// <summary>
    /// Name the arguments, as three bools in a row are easily swapped.
    /// ReplaceUfo(isMoveUpAnimation: true) also sets the other two to false, so pass those that
    /// must survive.
    /// </summary>
    public void ReplaceUfo(bool checkInteractive = false, bool hasBottomDestroyItem = false, bool isMoveUpAnimation = false) =>
        Replace(new UfoComponent(checkInteractive, hasBottomDestroyItem, isMoveUpAnimation));
    public void RemoveUfo() => Remove<UfoComponent>();

    /// <summary>
    /// Check hasWall before reading: the index is a plain int, and 0 is not set aside here to mean
    /// that there is no wall.
    /// </summary>
    public WallComponent wall => Get<WallComponent>();
    public bool hasWall => Has<WallComponent>();
    public void AddWall(int index) => Add(new WallComponent(index));
    public void ReplaceWall(int index) => Replace(new WallComponent(index));
    public void RemoveWall() => Remove<WallComponent>();
}
