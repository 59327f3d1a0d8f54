/*
 * Carries out a charged ability, from the choice of a cube to the compass in its cell.
 * StartLevelAbility claims the cube and queues the icon's jump, the swap, a pause and the icon's
 * reset, in that order. GetReplaceableCube and GetColor make the random choices. Each way out goes
 * through UnlockGameBoardAfterBornAnimation, which frees the board that the caller locked.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine.Boosters;

using Zennora.Game.Match3.Tasks;

// The ability itself: which cube, which colour, and the icon's flight.
public partial class LevelAbilityService
{
    protected virtual IEnumerator StartLevelAbility()
    {
        Announce();
        // With no icon or no cube the ability ends here: the board is released and the charge goes
        // back to 0.
        if (_abilityComponent is not { ItemView: { } icon } button || GetReplaceableCube() is not { } cube)
        {
            UnlockGameBoardAfterBornAnimation(0);
            yield break;
        }

        var cubeView = _services.ItemViews.Pool.Get<BaseItemView>(cube);
        // Claims the cube for the length of the flight. Without a colour it is no longer a
        // candidate for GetReplaceableCube, but its position must stay, as ReplaceWithCompass
        // reads it later.
        cube.ReplaceGameBoardElement(TypeCell.notMovable);
        cube.isInteractive = cube.isMovable = false;
        cube.RemoveElementType();
        cube.RemoveColor();
        icon.Node.Active = true;
        icon.Animation = AbilityStates.Active;
        _services.Task.TaskScheduler.QueueTask(new TaskQueue(
            GenerateAnimateApplyLevelAbilityTask(icon, cubeView),
            new ActionTask(() => CreateColorCompass(cube)),
            GetFinalizeAnimateLevelAbilityTask(icon, cubeView),
            new ActionTask(() => ResetLevelAbilityPosition(icon, button.ContainerPosition))));
    }

    protected virtual Task GenerateAnimateApplyLevelAbilityTask(AbilityItemView view, BaseItemView targetView) =>
        new AnimateApplyLevelAbilityTask(view, targetView);

    protected virtual Task GetFinalizeAnimateLevelAbilityTask(AbilityItemView view, BaseItemView targetView) =>
        new FinalizeAnimateLevelAbilityTask();

    protected void Announce()
    {
        LevelAbilityStart.Invoke();
        _services.SoundService.Play(SoundName.LevelAbilityUse);
    }

    /// <summary>
    /// Spares, while it can, the cubes beside power-ups and then those that would make one. Of several, the last is never drawn.
    /// </summary>
    protected GameEntity? GetReplaceableCube()
    {
        var besidePowerUps = _services.Match.FindSurroundingItems(_contexts.game.GetGroup(GameMatcher.PowerUp))
            .FindAll(item => item is { hasColor: true, hasItemPosition: true });
        var others = _contexts.game.GetGroup(GameMatcher.Color)
            .Where(cube => cube is
            { hasItemPosition: true, isDestroy: false, isForceDestroy: false, hasCollisionAnimation: false, isInteractive: true })
            .Except(besidePowerUps).ToList();
        var plain = others.FindAll(cube => cube.color.PossiblePowerUpType == PossiblePowerUpTypes.None);
        var choice = plain.Count > 0 ? plain : others.Count > 0 ? others : besidePowerUps;
        // The upper bound is exclusive, and Max keeps the range from being empty. Five cubes give
        // an index from 0 to 3; one or two give 0.
        return choice.Count == 0 ? null : choice[Chance.Rules.Range(0, Math.Max(1, choice.Count - 1))];
    }

    /// <summary>
    /// A weighted draw. With weights 20, 30 and 50, a value of 0.4 leaves 40, then 20, then -10, so
    /// the second colour is taken. An empty list or a total of 0 falls back to any random colour.
    /// </summary>
    protected ElementColors GetColor()
    {
        var weights = _services.LevelConfig.GetLevelAbilityPercentColor();
        var total = weights.Sum(entry => entry.percent);
        if (total <= 0)
            return _services.RandomService.GetElementColor();

        var left = Chance.Rules.Value * total;
        // The test changes left as it goes, so it relies on entries being visited once and in
        // order. The last entry catches a remainder that rounding keeps above 0.
        return weights.FirstOrDefault(entry => (left -= entry.percent) <= 0, weights[^1]).color;
    }

    /// <summary>The compass takes the cell. The cube's view stays until it is pushed.</summary>
    protected BaseItemView ReplaceWithCompass(GameEntity cube)
    {
        // The position has to be read before the cube loses its components.
        var compass = _services.ItemEntity.CreateColorPowerUp(cube.itemPosition.Value, GetColor());
        cube.RemoveAllComponents();
        return _services.ItemViews.Pool.Get<BaseItemView>(compass);
    }

    private void CreateColorCompass(GameEntity cube)
    {
        var compass = ReplaceWithCompass(cube);
        // The type is passed by hand because the cube has no element type left to read.
        _services.ItemEntity.PushEntity(cube, ElementTypes.Cell);
        compass.Animation = ItemAnimationsConstants.BORN;
        // Asked for after BORN is set, so that the board stays locked for as long as the view then
        // reports.
        UnlockGameBoardAfterBornAnimation(compass.AnimationLength);
    }

    private void ResetLevelAbilityPosition(AbilityItemView icon, Vector2 button)
    {
        (icon.Position, icon.Animation) = (button, AbilityStates.Idle);
        icon.Node.Active = false;
        LevelAbilityCreated.Invoke();
    }
}
