using Zennora.Game.Features.Events.Leagues.Windows;

namespace Zennora.Game.Features.Events.Rush.Windows;

/// <summary>The rush lists a place's rewards as the players' league does.</summary>
public sealed class RoyalRushLeaderBoardTooltip : TopScoreLeaderBoardTooltip;
