namespace Zennora.Game.Analytics;

public sealed class AnalyticsManager : BaseManager;
