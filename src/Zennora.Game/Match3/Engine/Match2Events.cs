namespace Zennora.Game.Match3.Engine;

/// <summary>The puzzle as the rest of the game sees it.</summary>
public static class Match2Events
{
    public static OneListener OnMatch2Loaded = new();
}
