using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Match3.Engine;

/// <summary>The puzzle as the rest of the game sees it.</summary>
public static class Match2Events
{
    public static OneListener OnMatch2Loaded = new(), OnMatch2Disposed = new();
    public static OneListener<int> OnEditCountMoves = new();
    public static OneListener<List<LevelGoalInfo>> OnUpdateLevelGoal = new();

    private static ServicesContext? _services;

    public static bool IsPopupOpen { get; set; }

    public static void Init(ServicesContext services) => _services = services;

    public static void Dispose() => _services = null;

    public static void IsActiveMatch2(bool value) => _services?.LevelController.IsActiveMatch2(value);

    public static void SendDisposeEvent() => OnMatch2Disposed.Invoke();
}
