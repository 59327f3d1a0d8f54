/*
 * Waits for the generator goal to be complete, then shuts the generators down. Initialize
 * subscribes to instant goal changes, and the first change that finds the goal complete ends the
 * subscription, deactivates the active aims and takes interactivity from the whole group. A
 * subclass supplies the look of a stopped generator through PlayOffAnimation.
 */
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Switches the generators off once their goal is met.</summary>
public class GeneratorService : BaseService
{
    private Group<GameEntity> Generators => _contexts.game.GetGroup(GameMatcher.GeneratorAim);

    public void MarkAllGeneratorsUninteractive()
    {
        foreach (var generator in Generators)
        {
            generator.isInteractive = false;
            if (generator.hasCollisionAnimation)
                generator.RemoveCollisionAnimation();
        }
    }

    public override void Dispose() => _services.LevelController.OnInstantGoalChange -= OnGoalChange;

    protected override void Initialize()
    {
        base.Initialize();
        _services.LevelController.OnInstantGoalChange += OnGoalChange;
    }

    protected virtual void PlayOffAnimation(BaseItemView generatorView) { }

    // Items that are still in the air count, or the generators would give more than the goal can take.
    private void OnGoalChange(LevelGoalInfo goal)
    {
        if (goal.Type != ElementTypes.Generator || !_services.LevelController.IsGoalComplete(ElementTypes.Generator, true))
            return;

        // Unsubscribing first keeps later goal changes from repeating the switch-off; Dispose may
        // then remove the handler again, which does nothing.
        _services.LevelController.OnInstantGoalChange -= OnGoalChange;
        foreach (var generator in Generators.Where(generator => generator.generatorAim.IsActive))
        {
            generator.ReplaceGeneratorAim(isActive: false);
            PlayOffAnimation(_services.ItemViews.Pool.Get<BaseItemView>(generator));
        }

        MarkAllGeneratorsUninteractive();
    }
}
