using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Player;

/// <summary>So many of a booster, on offer for so many coins.</summary>
public sealed record BoosterIdCount(BoosterType Id, int Count, int Price);
