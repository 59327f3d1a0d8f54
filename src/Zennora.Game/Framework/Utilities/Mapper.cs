namespace Zennora.Game.Framework.Utilities;

/// <summary>A lookup table that never fails: an unknown key gives the default value, or without one an error and zero.</summary>
public sealed class Mapper<K, V> where K : notnull
{
    private readonly Dictionary<K, V> _maps = [];
    private readonly bool _useDefaultValue;
    private readonly V? _defaultValue;

    public Mapper() { }

    public Mapper(V? defaultValue) => (_useDefaultValue, _defaultValue) = (true, defaultValue);

    /// <summary>The setter is <see cref="Map"/>, for use in an initialiser.</summary>
    public V? this[K? key]
    {
        get => GetValue(key);
        init => Map(key!, value!);
    }

    public void Map(K key, V value) => _maps[key] = value;

    public bool Contains(K key) => _maps.ContainsKey(key);

    public V? GetValue(K? key) => key != null && _maps.TryGetValue(key, out var value) ? value : DefaultValue(key);

    /// <summary>Empties the table; it can be filled again.</summary>
    public void Dispose() => _maps.Clear();

    private V? DefaultValue(K? key)
    {
        if (!_useDefaultValue)
            Log.Error($"Mapper doesn't contains {key} key");
        return _defaultValue;
    }
}
