namespace Zennora.Game.Tutorial;

/// <summary>Undoes what a lesson or a hint has added to the screen.</summary>
public sealed class TutorialCleanupManager : BaseManager
{
    private readonly List<Component> _componentCleanup = [];

    public void AddForCleanup(Component item) => _componentCleanup.Add(item);

    public void CleanUp()
    {
        foreach (var component in _componentCleanup.Where(component => component.IsAlive))
            component.Remove();

        _componentCleanup.Clear();
    }
}
