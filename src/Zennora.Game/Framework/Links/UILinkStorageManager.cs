namespace Zennora.Game.Framework.Links;

/// <summary>Where notable pieces of the UI announce themselves, for tutorials and effects to find or wait for.</summary>
public sealed class UILinkStorageManager : BaseManager
{
    public OneListener<UILinkKey, Component> LINK_ADDED = new();

    private readonly Dictionary<UILinkKey, Component> _linksMap = [];

    public void Link(UILinkKey key, Component component)
    {
        _linksMap[key] = component;
        LINK_ADDED.Invoke(key, component);
    }

    public void Unlink(UILinkKey key) => _linksMap.Remove(key);

    /// <summary>A destroyed component counts as absent.</summary>
    public bool HasKey(UILinkKey key) => GetComponent(key).Exists();

    /// <summary>It may have been destroyed since it was linked.</summary>
    public Component? GetComponent(UILinkKey key) => _linksMap.GetValueOrDefault(key);

    /// <inheritdoc cref="GetComponent(UILinkKey)"/>
    /// <exception cref="InvalidCastException">The linked component is of another type.</exception>
    public T? GetComponent<T>(UILinkKey key) where T : Component => (T?)GetComponent(key);

    public override void Dispose() => _linksMap.Clear();
}
