/*
 * Builds the elements that cover or enclose another one. A teleport creates its item at once, as
 * an entity of its own, whereas a wall, a cage and a clay only store the child Element. A cage and
 * a clay also show that child through ShowInside, as a preview view without an entity.
 * CreatePreview settles a random colour on the stored Element itself, so the picture and the child
 * agree.
 */
using Zennora.Game.Match3.Model.Components;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Covers;
using Zennora.Game.Match3.Views.Elements.Goals;
using Zennora.Game.Match3.Views.Elements.Layered;
using Zennora.Game.Match3.Views.Elements.Machines;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.Items;

// What lies over another element, or holds one inside.
public sealed partial class ItemEntityService
{
    private const int BubbleOrder = 10;
    private const float ClayPreviewScale = 0.85f;

    /// <summary>
    /// The cell is kept as given in the bubble component, but cut to whole numbers for placing:
    /// (2.7, 3.2) is placed at column 2, row 3.
    /// </summary>
    public GameEntity CreateBubble(Vector2 cell, Vector2 position = default)
    {
        var view = CreateView<BaseItemView>(ElementTypes.Bubble);
        var bubble = Revive(view, ElementTypes.Bubble);
        bubble.AddAsset(IdOf(ElementTypes.Bubble));
        bubble.AddBubble(cell);
        SetLocalPosition((int)cell.X, (int)cell.Y, position, bubble);
        view.Animation = ItemAnimationsConstants.IDLE;
        view.Layer = LayerConstants.PowerUp;
        view.SetMultiplyOrder(BubbleOrder);
        return bubble;
    }

    /// <summary>Also creates what lies on the teleport.</summary>
    public GameEntity CreateTeleport(int column, int row, Element element, Vector2 position = default)
    {
        // Nothing may fall on through an entry, or drop into an exit from above.
        var isEnter = element.TeleportType == TeleportType.Enter;
        // An entry at row 4 changes row 5, and an exit at row 4 changes row 3. A cell that is
        // missing or of type none is left as it is.
        if (Game.GetEntityWithItemPosition(column, isEnter ? row + 1 : row - 1) is { } beyond && !beyond.Is(TypeCell.none))
            beyond.ReplaceGameBoardElement(TypeCell.notMovable);

        var view = CreateView<TeleportView>(ElementTypes.Teleport);
        var teleport = view.Entity;
        // Clearing has to come before AddTeleport, or it would strip the teleport's own data.
        teleport.RemoveAllComponents();
        teleport.AddTeleport(element.TeleportType, element.TeleportIndex, new Vector2Int(column, row));
        SetLocalPosition(column, row, position, teleport);
        view.SetMode(isEnter);
        view.Order = -row;

        if (element.ChildElement is { } item)
            CreateElement(item, column, row);
        else
            CreateEmtyItemForBubble(column, row);
        return teleport;
    }

    /// <summary>
    /// The wall's value comes from the element's TeleportIndex. Its child is passed on even when
    /// null, and is neither created nor previewed here.
    /// </summary>
    public GameEntity CreateWall(int column, int row, Element element, Vector2 position = default)
    {
        var (wall, _) = Place<BaseItemView>(ElementTypes.Wall, TypeCell.notMovable, column, row, position);
        wall.isInteractive = false;
        wall.AddWall(element.TeleportIndex);
        wall.AddChild(element.ChildElement);
        return wall;
    }

    public GameEntity CreateCage(int column, int row, Element element, Vector2 position = default)
    {
        var (cage, view) = Place<CageView>(ElementTypes.Cage, TypeCell.notMovable, column, row, position);
        cage.AddCage();
        // The child's layers are counted apart from the cage's own: a cage with Generations 2
        // around a ColoredBall2 gets child gradation 1 and gradation 2.
        cage.AddCageChildGradation(GetChildGradation(element.ChildElement));
        cage.AddChild(element.ChildElement);
        cage.AddGradation(element.Generations);
        if (element.ChildElement is { } child)
            ShowInside(view, child);

        view.SetActiveCondition(element.Generations);
        view.Animation = $"{ItemAnimationsConstants.IDLE}{element.Generations}";

        // Setting it again sorts the preview in.
        view.Order = -row;
        return cage;
    }

    /// <summary>
    /// Both ways of nesting end as a tile with a child. A ClayAim of Generations 1 listed over a
    /// Clay of 3 becomes a Clay tile of 3, whose child is a new ClayAim of 1 with the same colour.
    /// </summary>
    public GameEntity CreateClay(int column, int row, Element element, Vector2 position = default)
    {
        // A level may list the aim over the clay that hides it.
        var (tile, child) = element is { Type: ElementTypes.ClayAim, ChildElement: { } under }
            ? (under, new Element(ElementTypes.ClayAim, element.Color, element.Generations))
            : (element, element.ChildElement);

        var view = CreateView<ClayView>(ElementTypes.Clay);
        var clay = Place(view, tile.Type, TypeCell.busy, new Vector2Int(column, row), position);
        clay.AddClay();
        clay.AddClayGradation();
        clay.AddClayNeighborsModel(new ClayNeighborsModel());
        // Reads the position, so the clay must be placed first; previous and current position
        // start out equal.
        clay.AddItemPreviousPosition(clay.itemPosition.Value);
        clay.AddGradation(tile.Generations);
        if (child != null)
        {
            clay.AddChild(child);
            ShowInside(view, child);
        }

        (view.Type, view.Gradation) = ($"{tile.Type}", tile.Generations);
        view.Animation = $"{tile.Type}{ItemAnimationsConstants.IDLE}{tile.Generations}";

        // Setting it again sorts the preview in.
        view.Order = -row;
        return clay;
    }

    /// <summary>The layers that an element has while it is caged.</summary>
    public int GetChildGradation(Element? child) => child?.Type switch
    {
        ElementTypes.StaticBlocker or ElementTypes.ColoredCrate or ElementTypes.Clock or ElementTypes.Clay
            or ElementTypes.ClayEmpty or ElementTypes.SuitCase or ElementTypes.Fireworks or ElementTypes.Mole => child.Generations,
        ElementTypes.ColoredBall2 => 1,
        _ => 0,
    };

    private void ShowInside(CageView cage, Element child)
    {
        // A preview that fails costs only the picture: the template's name is logged, and the cage
        // is still finished with its child already stored.
        try
        {
            cage.SetPreviewElement(CreatePreview(child));
        }
        catch (Exception)
        {
            Log.Error($"childPrefabName {TemplateOf(child)}");
        }
    }

    private void ShowInside(ClayView clay, Element child)
    {
        var isAim = child.Type == ElementTypes.ClayAim;
        // The aim is popped from the prefab pool and keeps its size and colour. Any other child
        // goes through CreatePreview, which settles its colour, and is then scaled to 0.85.
        var preview = isAim
            ? Require<BaseItemView>(_services.PrefabViews.Pool.Pop(PrefabType.ClayAim), PrefabType.ClayAim)
            : CreatePreview(child);
        if (!isAim)
            preview.Scale = new Vector2(ClayPreviewScale);
        clay.SetPreviewElement(preview, child.Type);
    }

    /// <summary>A view without an entity. A random colour is settled now, so that what comes out is what was shown.</summary>
    private BaseItemView CreatePreview(Element child)
    {
        // Changes the very Element that the cage or clay was given as its child, not a copy. With
        // a local variable instead, the drawn colour would be lost to the stored child.
        child.Color = Resolve(child.Color);
        var name = TemplateOf(child);
        var preview = Require<BaseItemView>(_services.Prefab.GetPrefab(name)?.Instantiate().Get<BaseItemView>(), name);
        // The first match wins and the view's class is tested before the element type, so a Cell
        // gets its sprite here only if its view is none of the classes above that case.
        switch (preview)
        {
            case LineBombView rocket:
                _services.RotateRocket.SetRocketViewDirection(
                    rocket, child.Type == ElementTypes.LineVert ? Direction.Vertical : Direction.Horizontal);
                break;
            case ColorItemView compass:
                compass.SetSpriteColor(child.Color);
                break;
            case AdditionalMovesView moves:
                moves.AdditionalMovesCountText = $"{child.CountValue}";
                break;
            case ClockView clock:
                clock.Gradation = child.Generations;
                clock.Animation = ItemAnimationsConstants.IDLE;
                break;
            case ColoredCrateView crate:
                Paint(crate, child.Color);
                break;
            case var _ when child.Type is ElementTypes.Cell or ElementTypes.ColoredBall or ElementTypes.ColoredBall2:
                preview.Sprite = SpriteNamed($"{child.Type}{child.Color}");
                break;
        }

        // Stands outside the switch, so a view already dressed there can get its layers too. A
        // type that does not take layers from the level keeps its look, whatever its Generations
        // say.
        if (preview is GradationElementBaseView layered && child.Type.TakesLayersFromLevel())
        {
            layered.Gradation = child.Generations;
            layered.SetActiveCondition(child.Generations);
            layered.Animation = ItemAnimationsConstants.IDLE;
        }

        return preview;
    }

    /// <summary>
    /// A type that converts to a power-up is looked up by the power-up's id; only one that converts
    /// to None uses the id of its element type.
    /// </summary>
    private string TemplateOf(Element child) =>
        _services.PowerUpType.ConvertToPowerUp(child.Type) is var powerUp and not PowerUp.None ? IdOf(powerUp) : IdOf(child.Type);
}
