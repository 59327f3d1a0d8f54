/*
 * Passes each lookup from a place to a picture or index straight on to LeagueConstant and keeps no
 * values of its own, so changing a mapping there changes the rush board as well.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Events.Leagues;

namespace Zennora.Game.Features.Events.Rush;

/// <summary>The place pictures of the rush's board, the same as the league tournament's.</summary>
public static class RoyalRushConstant
{
    public static SpriteName PlaceBackgroundIconName(int place) => LeagueConstant.PlaceBackgroundIconName(place);

    public static bool ContainsBackground(int place) => LeagueConstant.ContainsBackground(place);

    public static SpriteName BackgroundItemMap(int place, bool selected) => LeagueConstant.BackgroundItemMap(place, selected);

    public static SpriteName PositionToRewardIcon(int position) => LeagueConstant.PositionToRewardIcon(position);

    public static int PositionToRewardIndex(int position) => LeagueConstant.PositionToRewardIndex(position);
}
