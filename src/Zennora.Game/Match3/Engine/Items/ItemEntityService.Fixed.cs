/*
 * Builds items placed as TypeCell.notMovable, for which Place leaves isMovable false. They still
 * get the touch component and the interactive flag there, so they can be tapped and hit. Each
 * method then adds its own components and starts the idle animation. Layer counts come from the
 * level's element or from ElementsGradations, and AddGradationComponent writes them to the entity
 * and, if the view is a GradationElementBaseView, to the view as well.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Generators;
using Zennora.Game.Match3.Views.Elements.Layered;

namespace Zennora.Game.Match3.Engine.Items;

// Obstacles of one cell that stay where they are.
public sealed partial class ItemEntityService
{
    private const int MostBlockerLayers = 2;

    public GameEntity CreateStaticBlocker(int column, int row, int count, Vector2 position = default)
    {
        var (blocker, view) = Place<BaseItemView>(ElementTypes.StaticBlocker, TypeCell.notMovable, column, row, position);
        blocker.AddStaticBlocker();
        // Only the upper end is limited: 5 becomes 2, while 1 and 0 stay as they are.
        AddGradationComponent(blocker, view, Math.Min(count, MostBlockerLayers));
        view.Animation = ItemAnimationsConstants.IDLE;
        return blocker;
    }

    public GameEntity CreateChocolate(int column, int row, ElementCreateType createType, Vector2 position = default)
    {
        var (chocolate, view) = Place<BaseItemView>(ElementTypes.Chocolate, TypeCell.notMovable, column, row, position);
        // Keeps how the chocolate came to be; CreateElement passes InitializationField unless its
        // caller says otherwise.
        chocolate.AddChocolate(createType);
        view.Animation = ItemAnimationsConstants.IDLE;
        return chocolate;
    }

    public GameEntity CreateColoredCrate(int column, int row, Element element, Vector2 position = default)
    {
        var (crate, view) = Place<ColoredCrateView>(ElementTypes.ColoredCrate, TypeCell.notMovable, column, row, position);
        // The colour is settled once and Paint reads it back from the component, so a random crate
        // shows the same colour that its entity holds.
        crate.AddElementColor(Resolve(element.Color));
        AddGradationComponent(crate, view, element.Generations);
        Paint(view, crate.elementColor.Value);
        view.Animation = ItemAnimationsConstants.IDLE;
        return crate;
    }

    public GameEntity CreateMetalCrate(int column, int row, Element element, Vector2 position = default)
    {
        var (crate, view) = Place<GradationElementBaseView>(ElementTypes.MetalCrate, TypeCell.notMovable, column, row, position);
        AddGradationComponent(crate, view, element.Generations);
        view.Animation = ItemAnimationsConstants.IDLE;
        // The listener is registered with no colour, and PushEntity takes it off again.
        ListenForParticles(view);
        return crate;
    }

    public GameEntity CreateMole(int column, int row, Vector2 position = default)
    {
        var (mole, view) = Place<GradationElementBaseView>(ElementTypes.Mole, TypeCell.notMovable, column, row, position);
        AddGradationComponent(mole, view, ElementsGradations.Mole);
        view.Animation = ItemAnimationsConstants.IDLE;
        return mole;
    }

    public GameEntity CreateGenerator(int column, int row, Vector2 position = default)
    {
        // Runs for each generator made, so the pool is asked for one aim per generator.
        _services.PrefabViews.Pool.Create(PrefabType.GeneratorAim, 1);
        var (generator, view) = Place<BaseItemView>(ElementTypes.Generator, TypeCell.notMovable, column, row, position);
        generator.AddGeneratorAim(isActive: true);
        view.Animation = ItemAnimationsConstants.IDLE;
        return generator;
    }

    public GameEntity CreateGeneratorBubble(int column, int row, Vector2 position = default)
    {
        var (generator, view) =
            Place<GeneratorBubbleView>(ElementTypes.GeneratorBubble, TypeCell.notMovable, column, row, position);
        // Active is a state of the view alone here; unlike the generator above, the entity gets no
        // component for it.
        view.IsActive = true;
        view.Animation = ItemAnimationsConstants.IDLE;
        ListenForParticles(view);
        return generator;
    }

    private void Paint(ColoredCrateView crate, ElementColors color)
    {
        // The index counts from 0 in the order of AnimationSprites, so that order has to match the
        // numbers in the sprite names. The first part of a red crate looks up "coloredcratered_0",
        // as SpriteNamed lowers the whole name.
        foreach (var (index, part) in crate.AnimationSprites.Index())
            part.Sprite = SpriteNamed($"{ElementTypes.ColoredCrate}{color}_{index}");
    }
}
