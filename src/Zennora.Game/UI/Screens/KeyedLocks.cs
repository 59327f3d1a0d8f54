namespace Zennora.Game.UI.Screens;

/// <summary>One tap catcher for each key; the screen is blocked while any of them is on.</summary>
internal sealed class KeyedLocks(Func<string, Node> create)
{
    private readonly Dictionary<string, Node> _lockScreensDict = [];

    public bool IsLocked
    {
        get
        {
            foreach (var screen in _lockScreensDict.Values)
                if (screen is { IsAlive: true, Active: true })
                    return true;
            return false;
        }
    }

    /// <param name="key">A text, or an object that stands for its class.</param>
    public void Switch(bool state, object key)
    {
        Log.Info($"Info - {state}");
        var name = key as string ?? key.GetType().Name;
        if (!_lockScreensDict.TryGetValue(name, out var screen) || !screen.IsAlive)
            screen = _lockScreensDict[name] = create(name);
        screen.Active = state;
    }

    public void DisableAll()
    {
        foreach (var screen in _lockScreensDict.Values)
            screen.Active = false;
    }
}
