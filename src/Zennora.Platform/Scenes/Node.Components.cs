namespace Zennora.Platform.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];
    private bool _dying;

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active node in a scene, the component's create and enable hooks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be a base class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks here first, then upwards.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks here first, then down the branches that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
            if (includeInactive || _children[i]._active)
                found = _children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds the branch's components to a list that the caller keeps.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in _children)
            if (includeInactive || child._active)
                child.Collect(found, includeInactive);
    }

    internal void Remove(Component component) => _components.Remove(component);

    // The whole branch gets its new state before any hook runs, so a hook never sees it half switched.
    private void Refresh()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        var affected = new List<Component>();
        UpdateActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive() => _active && !_dying && (Parent?.ActiveInHierarchy ?? Scene != null);

    private void UpdateActivity(List<Component> affected)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.UpdateActivity(affected);
    }
}
