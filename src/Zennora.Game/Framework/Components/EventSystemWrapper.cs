namespace Zennora.Game.Framework.Components;

/// <summary>Lets several parties block the UI's input independently; it returns when each has released its key.</summary>
public sealed class EventSystemWrapper : Component
{
    private static readonly HashSet<string> _hashSet = [];

    public static EventSystemWrapper? current { get; set => field = value ?? field; }

    public static bool Exists => current.Exists();

    /// <summary>Also true while input is blocked.</summary>
    public static bool IsPointerOverUiObject() => PointerRouter.IsOverUI;

    public static void SetEnable(string id, bool value)
    {
        if (value)
            _hashSet.Remove(id);
        else
            _hashSet.Add(id);
        PointerRouter.Enabled = _hashSet.Count == 0;
    }

    /// <summary>Releases every key.</summary>
    public static void SetEnable()
    {
        _hashSet.Clear();
        PointerRouter.Enabled = true;
    }

    protected override void OnCreate()
    {
        current = this;

        // After a restart, nobody is left to release the old keys.
        SetEnable();
    }
}
