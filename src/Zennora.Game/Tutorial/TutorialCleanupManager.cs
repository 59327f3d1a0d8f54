namespace Zennora.Game.Tutorial;

/// <summary>Undoes what a lesson or a hint has added to the screen.</summary>
public sealed class TutorialCleanupManager : BaseManager
{
    private readonly List<Tween> _tweeners = [];
    private readonly List<Node> _gameObjectsForCleanup = [];
    private readonly List<Component> _componentCleanup = [];
    private readonly Dictionary<Renderer, Material?> _materials = [];

    /// <summary>Raised first thing in every clean-up, for those who must stop following what goes.</summary>
    public OneListener OnCleanup = new();

    /// <summary>A tween is killed, a component removed and a node destroyed; anything else is ignored.</summary>
    public void AddForCleanup(object? item)
    {
        switch (item)
        {
            case Tween tween:
                _tweeners.Add(tween);
                break;
            case Component component:
                _componentCleanup.Add(component);
                break;
            case Node node:
                _gameObjectsForCleanup.Add(node);
                break;
            case IEnumerable<Node> nodes:
                _gameObjectsForCleanup.AddRange(nodes);
                break;
        }
    }

    /// <summary>The material to give back; the first one given for a renderer, its own, wins.</summary>
    public void AddForCleanup(Renderer renderer, Material? material) => _materials.TryAdd(renderer, material);

    /// <summary>Gives the item on one board cell its own materials back, before the rest.</summary>
    public void CleanupItem(Vector2 cell)
    {
        if (Match2Events.GetGameObjectElementByMatrixPos((int)cell.X, (int)cell.Y) is not { } item)
            return;

        foreach (var renderer in item.GetAllInChildren<SpriteRenderer>())
            if (_materials.TryGetValue(renderer, out var material))
                renderer.Material = material;
    }

    /// <summary>Destroys the filed nodes only, and keeps them filed.</summary>
    public void CleanUpGameObjects()
    {
        foreach (var node in _gameObjectsForCleanup.Where(node => node.IsAlive))
            node.Destroy();
    }

    public void CleanUp()
    {
        OnCleanup.Invoke();
        CleanUpGameObjects();
        foreach (var tween in _tweeners)
            tween.Kill();
        foreach (var (renderer, material) in _materials.Where(pair => pair.Key.IsAlive))
            renderer.Material = material;
        foreach (var component in _componentCleanup.Where(component => component.IsAlive))
            component.Remove();

        _tweeners.Clear();
        _gameObjectsForCleanup.Clear();
        _materials.Clear();
        _componentCleanup.Clear();
    }
}
