namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Finds a component of the house's scene for code that holds no reference to it.</summary>
internal static class SceneSearch
{
    /// <param name="getter">Named in the error when there is none.</param>
    public static T? Find<T>(string getter) where T : Component
    {
        foreach (var root in Stage.Roots)
            if (root.GetInChildren<T>() is { IsAlive: true } found)
                return found;

        Log.Error(Channel.Renovation, $"[DataAgregator][{getter}] Reference on Object typeof: {typeof(T).FullName} not found!");
        return null;
    }
}
