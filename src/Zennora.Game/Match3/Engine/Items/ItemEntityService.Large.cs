/*
 * Builds items that cover four cells. Place sets up the head first, because CreateParts lays out
 * the other cells from the head's itemPosition and gives the head its size. Each part takes its
 * cell, copies the head's element type and points back to it through Parent; the equip callback
 * then adds what that kind of part needs. CreateParts lists the parts' cells as occupied, while
 * the head's cell is listed by CreateElement.
 */
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Boxes;
using Zennora.Game.Match3.Views.Elements.Machines;

namespace Zennora.Game.Match3.Engine.Items;

// Obstacles of 2 x 2 cells: a head with the view on the upper left cell, and a part without one on each of the others.
public sealed partial class ItemEntityService
{
    /// <summary>
    /// Joined with a colour and lowered by SpriteNamed, so red looks up "lamp_red".
    /// </summary>
    private const string SpritePrefix = "Lamp_";

    public GameEntity CreateBigGoal(int column, int row, Vector2 position = default)
    {
        var (head, view) = Place<BigGoalView>(ElementTypes.BigGoal, TypeCell.notMovable, column, row, position);
        head.AddGradation(ElementsGradations.BoxOfSweets);
        // The returned list is not stored on the head, so here the link runs from part to head
        // through Parent.
        CreateParts(head, part => part.AddGradation(ElementsGradations.BoxOfSweets));
        view.SetActiveCondition(ElementsGradations.BoxOfSweets);
        // A pooled view may come back with layers switched off, so all are switched on.
        foreach (var layer in view.Gradations)
            layer.Active = true;
        ListenForParticles(view);
        return head;
    }

    public GameEntity CreateBoxOfSweets(int column, int row, Vector2 position = default)
    {
        // Counts each option that is not Super, repeats included. It is an upper limit that
        // ValidateGradationBoxOfSweets brings down: Red, Red, Blue and Super give 3 here and leave
        // the head with 2.
        var lamps = _services.LevelConfig.LevelOptions().ColorOption.Count(option => option.color != ElementColors.Super);
        var (head, _) = Place<BoxOfSweetsView>(ElementTypes.BoxOfSweets, TypeCell.notMovable, column, row, position);
        // ValidateGradationBoxOfSweets writes into this component and reads the gradation below,
        // so both must be on the head before it is called.
        head.AddBoxOfSweets([]);
        head.AddGradation(lamps);
        head.AddChilds(CreateParts(head, part => part.AddGradation(lamps)));
        ValidateGradationBoxOfSweets(head);
        return head;
    }

    /// <summary>Gives the box one lamp for each of the level's colours, as far as its layers go.</summary>
    public void ValidateGradationBoxOfSweets(GameEntity box)
    {
        // RemainingCount is both limit and result. With 2 layers left and the colours Red, Blue,
        // Green, the box shows Red and Blue, so calling this again does not raise the count.
        // Distinct is also needed because ToDictionary throws on a repeated key.
        var colors = _services.LevelConfig.LevelOptions().ColorOption
            .Select(option => option.color)
            .Where(color => color != ElementColors.Super)
            .Distinct()
            .Take(box.gradation.RemainingCount)
            .ToList();

        _services.ItemViews.Pool.Get<BoxOfSweetsView>(box).SetItems(colors.ToDictionary(color => color, GetSprite));
        box.boxOfSweets.ContainColors = colors;
        box.gradation.RemainingCount = colors.Count;
    }

    public GameEntity CreateSameBoxOfSweets(int column, int row, Element element, Vector2 position = default)
    {
        var (head, view) = Place<BoxOfSweetsView>(ElementTypes.SameBoxOfSweets, TypeCell.notMovable, column, row, position);
        head.AddElementColor(Resolve(element.Color));
        head.AddGradation(ElementsGradations.SameColoredLanterns);
        head.AddChilds(CreateParts(head, part => part.AddGradation(ElementsGradations.SameColoredLanterns)));
        // The view takes the colour from the component, since the element's own colour may be Rnd.
        view.SetItems(head.elementColor.Value, GetSprite(head.elementColor.Value), ElementsGradations.SameColoredLanterns);
        return head;
    }

    /// <summary>The lamp of a colour.</summary>
    public Sprite? GetSprite(ElementColors color) => SpriteNamed($"{SpritePrefix}{color}");

    public GameEntity CreateGiantPinata(int column, int row, Vector2 position = default)
    {
        var id = IdOf(ElementTypes.GiantPinata);
        // Uses the pool's CreateNew and not CreateView, so the view has to be checked with Require
        // here before Place can use it.
        var view = Require<BaseItemView>(_services.ItemViews.Pool.CreateNew(id, null), id);
        var head = Place(view, ElementTypes.GiantPinata, TypeCell.notMovable, new Vector2Int(column, row), position);
        AddGradationComponent(head, view, ElementsGradations.GiantPinata);
        head.AddChilds(CreateParts(head, part =>
        {
            // Parts start as bare markers without the touch component that Revive gives a head, so
            // it is added for them to be touched.
            part.AddTouchItem();
            part.AddGradation(ElementsGradations.GiantPinata);
        }));
        view.Animation = ItemAnimationsConstants.IDLE;
        ListenForParticles(view);
        return head;
    }

    public GameEntity CreateDetonator(int column, int row, Element element, Vector2 position = default)
    {
        var (head, view) = Place<DetonatorView>(ElementTypes.Detonator, TypeCell.notMovable, column, row, position);
        // Resolved once and kept, because a second call could draw another colour, and the
        // component, the sprites and the goal must agree.
        var color = Resolve(element.Color);
        head.AddDetonator(element.TeleportIndex, color, element.WallMatchCount);
        head.AddChild(element.ChildElement);
        // The parts are flagged movable although their cells are TypeCell.notMovable. For a head
        // at (2, 3) the cells are listed as (3, 4), (2, 4), (3, 3).
        head.AddChilds(CreateParts(head, part => part.isMovable = true, MovablePartsListed));

        view.SetMatchCounterValue(element.WallMatchCount);
        _services.WallService.SetDetonatorSptites(color, view);
        _services.WallService.AddDetonator(head);
        // The goal is set by colour, so a further detonator of the same colour sets it again.
        _services.GoalService.SetCustomGoal(color, new CustomGoalInfo(_services.WallService));
        view.Animation = ItemAnimationsConstants.IDLE;
        ListenForParticles(view);
        return head;
    }

    /// <summary>The detonator's own part holds this cell; the wall service only learns what lies under it.</summary>
    public GameEntity CreateDetonatorChild(int column, int row, Element element)
    {
        _services.WallService.AddDetonatorChild(element, column, row);
        // This marker does not take the cell, so the detonator's part keeps it. Being non-null, it
        // makes CreateElement record the cell, which adds nothing if it is listed already.
        return CreateEmtyItemForBubble(column, row);
    }

    /// <summary>
    /// For callers outside CreateParts; the cell is listed even if it is in the list already.
    /// </summary>
    public GameEntity CreatePart(GameEntity head, Vector2Int cell) => CreatePart(head, cell, isListed: true);

    private GameEntity CreatePart(GameEntity head, Vector2Int cell, bool isListed)
    {
        var part = CreateMarker(TypeCell.notMovable);
        part.AddElementType(head.elementType.Value);
        part.AddParent(head);
        // Takes the cell from whatever held it, so a part made later replaces an item placed there
        // earlier.
        Game.TakeCell(part, cell);
        if (isListed)
            _busy.Add(new ListBusy(cell));
        return part;
    }

    /// <summary>The parts are listed as occupied as they are made, unless the item lists them in an order of its own.</summary>
    private List<GameEntity> CreateParts(GameEntity head, Action<GameEntity> equip, IReadOnlyList<Vector2Int>? listedOrder = null)
    {
        // The head must have its itemPosition by now and no size yet.
        head.AddSize(2, 2);
        var from = head.itemPosition.Value;
        // ToList makes the parts at once and only once; a lazy query would create new entities
        // each time it was read. The result follows PartOffsets, whatever order the cells are
        // listed in.
        var parts = ElementKinds.PartOffsets.Select(offset => CreatePart(head, from + offset, isListed: listedOrder == null)).ToList();
        foreach (var offset in listedOrder ?? [])
            _busy.Add(new ListBusy(from + offset));
        // Runs when all parts exist and their cells are listed.
        parts.ForEach(equip);
        return parts;
    }
}
