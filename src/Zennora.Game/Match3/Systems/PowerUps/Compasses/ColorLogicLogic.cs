/*
 * Decides how a colour compass affects an item and applies it. HitOn sorts the item into a Hit;
 * SetLightning uses that to draw a bolt, and DestroyOrReplaceGradation to burst the item or take a
 * layer. Each call judges the item afresh, so a change of its flags or colour between the two can
 * change the answer.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.PowerUps;
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Systems.PowerUps.Compasses;

/// <summary>What a compass does to each kind of item that has its colour.</summary>
public sealed class ColorLogicLogic : BaseLogicSystem
{
    /// <summary>
    /// LayerWithoutBolt loses a layer like Layer, but SetLightning turns it down.
    /// </summary>
    private enum Hit { Nothing, Burst, Layer, LayerWithoutBolt }

    /// <summary>Draws a bolt to the item if it is a target, and says whether it did.</summary>
    /// <param name="bolts">Collects the bolts, which are the caller's to destroy.</param>
    public bool SetLightning(GameEntity compass, GameEntity item, ColorItemView compassView, List<Node> bolts)
    {
        if (HitOn(item, compass) is not (Hit.Burst or Hit.Layer))
            return false;

        DrawBolt(compassView, item, bolts);
        // True marks the item as a target, even if DrawBolt had nothing to instantiate and added
        // no bolt.
        return true;
    }

    public void DrawBolt(ColorItemView compassView, GameEntity item, List<Node> bolts)
    {
        if (compassView.Test?.Instantiate() is not { } bolt)
            return;

        bolt.Require<Lightning>().Init(compassView, _services.ItemViews.Pool.Get<BaseItemView>(item));
        bolt.Active = true;
        bolts.Add(bolt);
    }

    public void DestroyOrReplaceGradation(GameEntity compass, GameEntity item)
    {
        switch (HitOn(item, compass))
        {
            case Hit.Burst:
                item.isInteractive = item.isMovable = false;
                item.ReplaceCollisionAnimation(TypeCollision.ColorPowerUp);
                break;
            case Hit.Layer or Hit.LayerWithoutBolt:
                item.LoseLayer();
                break;
        }
    }

    private static Hit HitOn(GameEntity item, GameEntity compass)
    {
        if (!compass.hasColorCompass || !item.hasElementType || ColorOf(item) != compass.colorCompass.Value)
            return Hit.Nothing;

        var isAtRest = item.isInteractive && item.isMovable;
        // Caged items are judged by the child alone, without asking whether they are at rest; a
        // cage with any other child falls through to Nothing. A coloured crate need not be
        // movable.
        return item.elementType.Value switch
        {
            Cage when item.child.Value?.Type is Cell or ColoredBall or ColoredBall2 or ColoredCrate => Hit.Layer,
            Cage when item.child.Value?.Type is ColorBomb => Hit.LayerWithoutBolt,
            Cell or ColoredBall when isAtRest => Hit.Burst,
            ColoredBall2 when isAtRest => Hit.Layer,
            ColoredCrate when item.isInteractive => Hit.Layer,
            _ => Hit.Nothing,
        };
    }

    /// <summary>
    /// The first match wins, so a child's colour counts only when the item has neither colour
    /// component of its own, as a cage may not.
    /// </summary>
    private static ElementColors? ColorOf(GameEntity item) => item switch
    {
        { hasColor: true } => item.color.Value,
        { hasElementColor: true } => item.elementColor.Value,
        { hasChild: true } => item.child.Value?.Color,
        _ => null,
    };
}
