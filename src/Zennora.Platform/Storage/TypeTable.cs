using System.Collections;

namespace Zennora.Platform.Storage;

/// <summary>
/// The names that types go by in files and answers. They are data, and stay put when code moves.
/// Nothing outside the table can be made from such a name.
/// </summary>
public sealed class TypeTable : IEnumerable<KeyValuePair<string, Type>>
{
    private readonly Dictionary<string, Type> _types = [];
    private readonly Dictionary<Type, string> _names = [];

    public void Add(string name, Type type)
    {
        _types.Add(name, type);
        _names.Add(type, name);
    }

    /// <summary>Adds types that go by their own names within one stored namespace, which may be empty.</summary>
    public void Add(string storedNamespace, IEnumerable<Type> types)
    {
        foreach (var type in types)
            Add(storedNamespace.Length == 0 ? type.Name : $"{storedNamespace}.{type.Name}", type);
    }

    public Type? Find(string name) => _types.GetValueOrDefault(name);

    public string? NameOf(Type type) => _names.GetValueOrDefault(type);

    public IEnumerator<KeyValuePair<string, Type>> GetEnumerator() => _types.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
