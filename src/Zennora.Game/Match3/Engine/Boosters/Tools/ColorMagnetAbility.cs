/*
 * Clears one colour from the board. A tap passes if the item shows a colour itself or holds a
 * coloured one in its cage; StartMagnet then settles the colour, gathers the items that share it
 * and sorts them outwards from the tapped cell. CollectCubesByMagnet works through them in waves,
 * where Pull draws cubes to the icon and Hit strikes the rest at once. The cubes are destroyed
 * together after the last wave. A launch without a colour or a cell ends in GiveUp, any other in
 * Complete.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

using Zennora.Game.Match3.Tasks;

/// <summary>Pulls in every cube of the tapped colour, and hits whatever else has that colour.</summary>
public class ColorMagnetAbility : BaseAbilityLogic
{
    private const int MaxGenerationCount = 3;
    private const float WaveTime = 0.75f, PullTime = 0.48f, WaveSoundDelay = 0.4f;

    /// <summary>
    /// CagedIn gives null unless the item is a cage with a child, and null fails the pattern, so an
    /// item with no colour of its own and nothing caged is refused.
    /// </summary>
    public override bool IsTapValid(GameEntity targetEntity) =>
        targetEntity is { isInteractive: true, hasSize: false }
        && (targetEntity.hasColor || targetEntity.hasElementColor
            || CagedIn(targetEntity) is { Color: not ElementColors.None, Type: not (ElementTypes.ColorBomb or ElementTypes.Barrel) });

    /// <summary>For an item that is no cube.</summary>
    protected static void Hit(GameEntity item)
    {
        // Gradation is tested first: an item that has both goes from, say, 3 to 2 and gets no
        // collision animation. An item with neither is left as it is.
        if (item.hasGradation)
            item.ReplaceGradation(item.gradation.RemainingCount - 1);
        else if (item.hasElementType)
            item.ReplaceCollisionAnimation(TypeCollision.none);
    }

    protected override void LaunchAbility() => StartMagnet(selectedEntity);

    /// <param name="items">The nearest to the tapped cell first.</param>
    protected virtual IEnumerator CollectCubesByMagnet(List<GameEntity> items, ElementColors color)
    {
        yield return new TaskWait(WaveTime);

        // Told apart now, because a cage that breaks in its wave leaves its entity to something else.
        var cubes = items.FindAll(item => item.hasColor);
        foreach (var wave in InWaves(items, MaxGenerationCount))
        {
            // Sounds 0.4 s into a wave of 0.75 s, so it is heard before that wave's particles.
            After(WaveSoundDelay, () => Sound(SoundName.ColorMagnetUseIteration));
            foreach (var item in wave)
            {
                if (item.hasColor)
                    Pull(item);
                else
                    Hit(item);
            }

            // Must stay longer than PullTime: the cubes need 0.48 s to reach the icon, and their
            // destroy animation starts after this wait.
            yield return new TaskWait(WaveTime);

            _services.PowerUpFXService.PlayColorFx(basicLocalPosition, TypeParticle.CubeDestroy, color);
            // Intersecting with the earlier list keeps this to the views of cubes, whatever the
            // hits have done to the other items meanwhile.
            foreach (var view in wave.Intersect(cubes).Select(ViewOf))
                (view.Animation, view.Layer) = (ItemAnimationsConstants.DESTROY, LayerConstants.Default);
        }

        cubes.ForEach(DestroyCube);
        Icon.AnimationWithoutRebind = AbilityStates.Destroy;
        Sound(SoundName.RadialPUUse);
        Complete(AbilityId.ColorMagnet);
    }

    private static int Steps(Vector2Int from, Vector2Int to) => Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y);

    private static Element? CagedIn(GameEntity item) => item is { hasCage: true, hasChild: true } ? item.child.Value : null;

    /// <summary>
    /// The item's own colour wins over its element colour, and the caged child is asked last. None
    /// tells StartMagnet to give up.
    /// </summary>
    private static ElementColors GetMagnetTargetColor(GameEntity target) =>
        target.hasColor ? target.color.Value
        : target.hasElementColor ? target.elementColor.Value
        : CagedIn(target)?.Color ?? ElementColors.None;

    private void StartMagnet(GameEntity? target)
    {
        var color = target == null ? ElementColors.None : GetMagnetTargetColor(target);
        if (target is not { hasItemPosition: true } || color == ElementColors.None)
        {
            GiveUp();
            return;
        }

        var tapped = target.itemPosition.Value;
        // Integer division puts distances 0 and 1 in rank 0, 2 and 3 in rank 1, and so on. The
        // sort is stable, so items of one rank keep the order in which they were gathered.
        var items = GetMagnetColorItems(color).OrderBy(item => Steps(tapped, item.itemPosition.Value) / 2);
        Sound(SoundName.ColorMagnetUseStart);
        Icon.AnimationWithoutRebind = AbilityStates.Active;
        Run(CollectCubesByMagnet([.. items], color));
    }

    /// <summary>
    /// Union drops duplicates, so an item found in more than one group is handled once. The last
    /// filter guards the sort in StartMagnet, which reads each position unchecked.
    /// </summary>
    private IEnumerable<GameEntity> GetMagnetColorItems(ElementColors color) => CubesOf(color)
        .Union(_contexts.game.GetGroup(GameMatcher.ElementColor).Where(item => item.elementColor.Value == color && !item.hasSize))
        .Union(_contexts.game.GetGroup(GameMatcher.Cage)
            .Where(cage => CagedIn(cage) is { Type: not ElementTypes.Barrel } inner && inner.Color == color))
        .Where(item => item.hasItemPosition);

    private void Pull(GameEntity cube)
    {
        _services.WallService.MatchCube(cube.color.Value, withDecreaseCount: true);
        var view = ViewOf(cube);
        (view.Layer, view.Animation) = (LayerConstants.PowerUp, ItemAnimationsConstants.MAGNET_EFFECT);
        view.Node.TweenPosition(basicLocalPosition, PullTime).Ease(Ease.InQuint);
        BurstBubbleOver(cube);
        _services.LevelController.AddCountStars(TypeStar.RegularElement, ElementTypes.Cell);
    }
}
