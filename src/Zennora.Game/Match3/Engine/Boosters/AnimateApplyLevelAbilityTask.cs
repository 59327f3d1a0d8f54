/*
 * Supplies two timed steps for the queue that LevelAbilityService builds. The first waits, then
 * sends the icon to the cube and lasts until it lands; the second only waits.
 */
using System.Collections;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine.Boosters;

using Zennora.Game.Match3.Tasks;

/// <summary>The jump of the level ability's icon onto its cube.</summary>
public class AnimateApplyLevelAbilityTask : Task
{
    private const float DelayBeforeAbilityFly = 0.5f, AbilityFlyDuration = 0.5f;

    /// <summary>
    /// Animate() is called before the views are assigned, which works because an iterator's body
    /// does not run until it is first advanced. An override that is no iterator would find them
    /// null.
    /// </summary>
    public AnimateApplyLevelAbilityTask(AbilityItemView levelAbilityView, BaseItemView targetItemView) =>
        (LevelAbilityView, TargetItemView, Enumerator) = (levelAbilityView, targetItemView, Animate());

    public AbilityItemView LevelAbilityView { get; }

    public BaseItemView TargetItemView { get; }

    protected virtual IEnumerator Animate()
    {
        yield return new TaskWait(DelayBeforeAbilityFly);
        LevelAbilityView.Node.TweenJump(TargetItemView.Position, 1, AbilityFlyDuration).Ease(Ease.InSine);
        // The tween runs on its own, so the task waits out its length. It ends after 1 second in
        // all, and the next queued task can count on a landed icon.
        yield return new TaskWait(AbilityFlyDuration);
    }
}

/// <summary>What follows the birth of the compass: a step's pause.</summary>
public class FinalizeAnimateLevelAbilityTask : Task
{
    public FinalizeAnimateLevelAbilityTask() => Enumerator = OnFinalize();

    protected virtual IEnumerator OnFinalize()
    {
        yield return new TaskWait(0f);
    }
}
