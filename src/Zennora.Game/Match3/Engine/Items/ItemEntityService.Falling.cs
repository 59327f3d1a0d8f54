/*
 * Builds the entity and view of items placed as TypeCell.busy, the kind for which Place sets
 * isMovable. CreateElement chooses the method by element type, and Place then clears the entity
 * that comes with the view, takes the cell and sets the view's position. Components that belong to
 * one kind of item must therefore be added after Place, or they would be wiped. Random colours are
 * settled on the entity first, and sprite names are then read from there.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.FireworkBoxes;
using Zennora.Game.Match3.Views.Elements.Goals;
using Zennora.Game.Match3.Views.Elements.Layered;

namespace Zennora.Game.Match3.Engine.Items;

// Obstacles and goal items that fall as cubes do.
public sealed partial class ItemEntityService
{
    /// <summary>How a big drop and a detonator list their parts as occupied: lower right, lower left, upper right.</summary>
    private static readonly Vector2Int[] MovablePartsListed = [new(1, 1), new(0, 1), new(1, 0)];

    /// <summary>
    /// Drops and ufos carry this value in DropDown from the start; (0, 0) could be read as a
    /// position.
    /// </summary>
    private static Vector2 NoDropPoint => new(-1, -1);

    /// <summary>Both sizes have the element type <c>DropElement</c>; their <c>DropDown</c> tells them apart.</summary>
    public GameEntity CreateDropElement(int column, int row, ElementTypes type, Vector2 position = default)
    {
        // The view is named after the type asked for, while the entity's element type is
        // DropElement for both sizes. Whoever pushes the view back needs the name from DropDown.
        // An empty skin is turned into null, which is what CreateView takes for no skin.
        var view = CreateView<BaseItemView>(IdOf(type), Config.GetSkin(type) is { Length: > 0 } skin ? skin : null);
        var drop = Place(view, ElementTypes.DropElement, TypeCell.busy, new Vector2Int(column, row), position);
        drop.AddDropDown(type, dropDownPoint: NoDropPoint);
        drop.AddDontDestroyOnMatch();
        // Parts are laid out from the head's itemPosition, so Place has to come first. For a head
        // at (3, 4) the cells are listed as (4, 5), (3, 5), (4, 4), and CreateElement adds (3, 4)
        // last.
        if (type == ElementTypes.BigDropElement)
            drop.AddChilds(CreateParts(drop, part => part.isMovable = true, MovablePartsListed));
        return drop;
    }

    public GameEntity CreateBall(int column, int row, Vector2 position = default)
    {
        var (ball, view) = Place<BaseItemView>(ElementTypes.Ball, TypeCell.busy, column, row, position);
        // PushEntity removes this listener when the item leaves the board, unless the entity is a
        // goal item.
        ListenForParticles(view);
        return ball;
    }

    public GameEntity CreateColoredBall(int column, int row, ElementColors color, Vector2 position = default)
    {
        var (ball, view) = Place<BaseItemView>(ElementTypes.ColoredBall, TypeCell.busy, column, row, position);
        // Rnd is replaced by a drawn colour here, so later lines must read the component and not
        // the parameter, which may still say Rnd.
        ball.AddElementColor(Resolve(color));
        // For red the asset is "coloredballRed"; SpriteNamed lowers it to "coloredballred" for the
        // lookup, but the component keeps the capital.
        ball.AddAsset($"{IdOf(ElementTypes.ColoredBall)}{ball.elementColor.Value}");
        view.Sprite = SpriteNamed(ball.asset.ResourceId);
        return ball;
    }

    public GameEntity CreateColoredBall2(int column, int row, ElementColors color, Vector2 position = default)
    {
        var (ball, view) = Place<BaseItemView>(ElementTypes.ColoredBall2, TypeCell.busy, column, row, position);
        // CreateElement has already turned Super into Rnd for this item; a direct caller that
        // passes Super keeps it, since Resolve only replaces Rnd.
        ball.AddElementColor(Resolve(color));
        AddGradationComponent(ball, view, 1);
        view.Sprite = SpriteNamed($"{ElementTypes.ColoredBall2}{ball.elementColor.Value}");
        return ball;
    }

    public GameEntity CreateUfo(int column, int row, Vector2 position = default)
    {
        var (ufo, view) = Place<BaseItemView>(ElementTypes.Ufo, TypeCell.busy, column, row, position);
        // A ufo has a DropDown as the drops do, with its own type in it, so code that goes through
        // DropDown entities has to look at the type.
        ufo.AddDropDown(ElementTypes.Ufo, dropDownPoint: NoDropPoint);
        ufo.AddDontDestroyOnMatch();
        // Starts equal to the current cell, so there is a previous position before the first move.
        // It needs the itemPosition that Place sets.
        ufo.AddItemPreviousPosition(ufo.itemPosition.Value);
        ufo.AddUfo();
        view.Animation = ItemAnimationsConstants.IDLE;
        return ufo;
    }

    public GameEntity CreateSuitCase(int column, int row, Vector2 position = default)
    {
        var (suitCase, view) = Place<GradationElementBaseView>(ElementTypes.SuitCase, TypeCell.busy, column, row, position);
        AddGradationComponent(suitCase, view, ElementsGradations.Suitcase);
        view.Animation = ItemAnimationsConstants.IDLE;
        return suitCase;
    }

    public GameEntity CreateClock(int column, int row, int count, Vector2 position = default)
    {
        var (clock, view) = Place<ClockView>(ElementTypes.Clock, TypeCell.busy, column, row, position);
        // The clock has the StaticBlocker component and is movable all the same, because isMovable
        // follows from TypeCell.busy and not from this component.
        clock.AddStaticBlocker();
        clock.AddGradation(count);
        view.Gradation = count;
        // The count is part of the animation's name, so a count of 3 plays the idle name followed
        // by 3, and the view needs an animation for each count a level uses.
        view.Animation = $"{ItemAnimationsConstants.IDLE}{count}";
        return clock;
    }

    public GameEntity CreateFireworks(int column, int row, int count, Vector2 position = default)
    {
        _services.PrefabViews.Pool.Create(PrefabType.FireworksRocket, 1);
        var (fireworks, view) = Place<FireworksView>(ElementTypes.Fireworks, TypeCell.busy, column, row, position);
        AddGradationComponent(fireworks, view, count);
        view.Animation = ItemAnimationsConstants.IDLE;
        // A view from the pool may have been used before, so its rocket markers are switched on
        // again.
        foreach (var marker in view.RocketsStartPositions)
            marker.Enabled = true;
        return fireworks;
    }

    public GameEntity CreateAdditionalMoves(int column, int row, Element element, Vector2 position = default)
    {
        var (item, view) = Place<BaseItemView>(ElementTypes.AdditionalMoves, TypeCell.busy, column, row, position);
        item.AddAdditionalMoves(element.CountValue);
        // Place asks only for a BaseItemView, so a missing view fails there and a view of the
        // wrong class fails here, with a message of its own.
        var movesView = view as AdditionalMovesView
            ?? throw new NullReferenceException("View for AdditionalMoves element not found!");
        movesView.AdditionalMovesCountText = $"{element.CountValue}";
        return item;
    }

    public GameEntity CreateBarrel(int column, int row, Element element, Vector2 position = default)
    {
        var (barrel, view) = Place<GradationElementBaseView>(ElementTypes.Barrel, TypeCell.busy, column, row, position);
        // Cell stands for no fixed choice and gets a random power-up; any other type is used as
        // given.
        var content = element.PowerUpType == ElementTypes.Cell ? _services.RandomService.GetRandomPowerUp() : element.PowerUpType;
        // The colour goes in without Resolve, so Rnd stays Rnd in the component.
        barrel.AddPowerUpToSpawn(_services.PowerUpType.ConvertToPowerUp(content), element.Color);
        AddGradationComponent(barrel, view, ElementsGradations.Barrel);
        view.Animation = ItemAnimationsConstants.IDLE;
        ListenForParticles(view);
        return barrel;
    }

    public GameEntity CreateSoap(int column, int row, Vector2 position = default)
    {
        var (soap, view) = Place<BaseItemView>(ElementTypes.Soap, TypeCell.busy, column, row, position);
        view.Sprite = SpriteNamed($"{ElementTypes.Soap}");
        view.Animation = ItemAnimationsConstants.IDLE;
        return soap;
    }
}
