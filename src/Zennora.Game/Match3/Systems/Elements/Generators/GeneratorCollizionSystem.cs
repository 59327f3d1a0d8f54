/*
 * Turns hits on a generator into items that fly to the goal panel. OnHit checks that the panel
 * still wants one, lets the generator recover, and calls GenerateGoal, which subclasses may
 * replace. ShowAim supplies the flying view.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.Elements.Generators;

/// <summary>Each hit sends one item to the goal panel, for as long as the panel wants more than are on their way.</summary>
public class GeneratorCollizionSystem(Contexts contexts, ServicesContext services)
    : ElementHitSystem(contexts, services, ElementTypes.Generator)
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isDestroy: false, hasCollisionAnimation: true } && base.Filter(entity);

    protected override void OnHit(GameEntity generator)
    {
        // Once nothing more is wanted, all generators are closed at once, not just the one that
        // was hit.
        if (_services.Match2Finalization.Finish || !_services.GoalService.HasGoal(ElementTypes.Generator))
        {
            _services.GeneratorService.MarkAllGeneratorsUninteractive();
            return;
        }

        Sound(SoundName.GeneratorAimUse);
        generator.RecoverFromHit();
        GenerateGoal(generator);
    }

    protected virtual void GenerateGoal(GameEntity generator) =>
        _services.GoalService.MoveViewToGoal(ShowAim(ViewOf(generator), lift: 0), ElementTypes.Generator);

    /// <summary>
    /// Takes a view from the pool, places it over the generator, raised by the given lift, and
    /// makes it active. The caller has to send it on its way.
    /// </summary>
    protected PrefabItemView ShowAim(BaseItemView generator, float lift)
    {
        var aim = _services.PrefabViews.Pool.Require<PrefabItemView>(PrefabType.GeneratorAim);
        aim.Position = CameraHelper.ConvertLocationObjectPosition(generator.Position) + new Vector2(0, lift);
        aim.Node.Active = true;
        return aim;
    }
}
