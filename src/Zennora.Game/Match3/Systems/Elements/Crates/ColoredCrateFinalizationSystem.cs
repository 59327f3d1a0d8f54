/*
 * Scores each hit on a coloured crate, whether or not it breaks. Both outcomes pass through
 * ValidateSkin, which plays the sound, shows the lost layer and calls PlayGradationEffect for
 * derived classes to fill in. A crate with a count below zero is also collected, and put away
 * after a wait.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Crates;

using Zennora.Game.Match3.Tasks;

public class ColoredCrateFinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.ColoredCrate)
{
    private const float LingerSeconds = 3;

    protected override void OnHit(GameEntity crate)
    {
        if (crate.gradation.RemainingCount < 0)
        {
            // Set before the task starts, so the crate is already marked as going throughout the
            // wait.
            crate.isDestroy = true;
            ExecuteTask(DestroyAnimation(crate));
        }
        else
        {
            ValidateSkin(crate);
            crate.RecoverFromHit();
        }

        Score();
    }

    /// <param name="gradation">The count before the hit: 0 for the end.</param>
    protected virtual void PlayGradationEffect(Vector2 position, int gradation, ElementColors color) { }

    private BaseItemView ValidateSkin(GameEntity crate)
    {
        Sound(SoundName.ColoredCrateChange);
        var view = ShowLoss(crate);
        // Adding 1 gives back the count before the hit: a view at 1 passes 2, and one at -1 passes
        // 0. Anything lower is held at 0.
        PlayGradationEffect(view.Position, Math.Max(0, view.Gradation + 1), crate.elementColor.Value);
        return view;
    }

    private IEnumerator DestroyAnimation(GameEntity crate)
    {
        var view = ValidateSkin(crate);
        Collect(crate);
        yield return new TaskWait(view.AnimationLength + LingerSeconds);

        PutAway(crate);
    }
}
