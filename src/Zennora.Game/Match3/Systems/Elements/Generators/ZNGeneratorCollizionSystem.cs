/*
 * Plays a generator's activation and then sends its toast to the goal. GenerateGoal scores the
 * instant goal at the hit and starts PlayAnimation, which waits out the activation before the
 * toast flies and the machine goes idle.
 */
using System.Collections;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Generators;

namespace Zennora.Game.Match3.Systems.Elements.Generators;

using Zennora.Game.Match3.Tasks;

/// <summary>The toaster works for a moment before its toast flies. It counts from the hit, so none is too many.</summary>
public sealed class ZNGeneratorCollizionSystem(Contexts contexts, ServicesContext services)
    : GeneratorCollizionSystem(contexts, services)
{
    private const int UnderFlyingItems = -1000;

    protected override void GenerateGoal(GameEntity generator)
    {
        var view = ViewOf(generator);
        (view.Layer, view.Order) = (LayerConstants.PowerUp, UnderFlyingItems);
        view.Animation = ItemAnimationsConstants.ACTIVATE;
        _services.LevelController.MatchInstantGoal(ElementTypes.Generator);
        // The row is read now, before the wait, so the order restored afterwards is that of the
        // row at the hit: row 3 gives -3.
        ExecuteTask(PlayAnimation(view, generator.itemPosition.Value.Y));
    }

    private IEnumerator PlayAnimation(BaseItemView view, int row)
    {
        yield return new TaskWait(view.AnimationLength);
        (view.Layer, view.Order) = (LayerConstants.Default, -row);

        var aim = ShowAim(view, ZNToasterView.ToastLift);
        aim.Animation = ItemAnimationsConstants.FLY;
        _services.GoalService.MoveViewToGoal(aim, ElementTypes.Generator, ignoreInstantGoal: true);
        view.Animation = ItemAnimationsConstants.IDLE;
    }
}
