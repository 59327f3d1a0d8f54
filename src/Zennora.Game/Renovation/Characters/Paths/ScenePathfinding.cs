namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>The house's path finding, for code that holds no reference to it.</summary>
internal static class ScenePathfinding
{
    public static Pathfinding? Get()
    {
        foreach (var root in Stage.Roots)
            if (root.GetInChildren<Pathfinding>() is { } pathfinding)
                return pathfinding;

        Log.Error(Channel.Renovation, $"[DataAgregator][GetPathfinding] Reference on Object typeof: {typeof(Pathfinding).FullName} not found!");
        return null;
    }
}
