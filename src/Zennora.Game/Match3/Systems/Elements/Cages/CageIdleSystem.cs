/*
 * Draws cages from the list and plays the idle animation whose suffix is the cage's remaining
 * count.
 */
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Cages;

/// <summary>Rattles a few of the cages.</summary>
public sealed class CageIdleSystem(Contexts contexts, ServicesContext services)
    : IdleSystem(contexts, services, GameMatcher.Cage, CAGE_IDLE_DELAY)
{
    private const float CAGE_IDLE_DELAY = 2;
    private const int ManyCages = 6;

    protected override void StartIdle(List<GameEntity> cages)
    {
        // Fewer than 6 cages get a draw each, more get a quarter: 8 cages give 2 draws. Repeated
        // picks merge, so fewer may move.
        var draws = cages.Count < ManyCages ? cages.Count : cages.Count / 4;
        foreach (var cage in Enumerable.Range(0, draws).Select(_ => Chance.Decoration.Pick(cages)).Distinct())
            _services.ItemViews.Pool.Get(cage)?.Animation = ItemAnimationsConstants.IDLE + cage.gradation.RemainingCount;
    }
}
