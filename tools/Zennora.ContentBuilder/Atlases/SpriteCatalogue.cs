using System.Collections.Concurrent;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;

namespace Zennora.ContentBuilder.Atlases;

/// <summary>Every sprite that <see cref="ArtStep"/> has built, for the steps that refer to them.</summary>
public sealed class SpriteCatalogue
{
    private readonly ConcurrentDictionary<string, List<Sprite>> _atlases = new();
    private readonly ConcurrentDictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>False when some art had an error, so that a name may be missing through no fault of its user.</summary>
    public bool IsComplete { get; internal set; } = true;

    public ICollection<string> Atlases => _atlases.Keys;

    /// <summary>By "atlas/name"; null when there is none.</summary>
    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>In the order they are drawn in the sheets.</summary>
    public IReadOnlyList<Sprite> In(string atlas) => _atlases.GetValueOrDefault(atlas, []);

    internal void Add(IReadOnlyList<BuiltFile> atlas)
    {
        var index = AtlasIndex.Read(atlas[0].Content.Read());
        _atlases[index.Name] = index.MakeSprites(path => atlas.First(file => file.Path == path).Content.Read());
        foreach (var sprite in _atlases[index.Name])
            _sprites[sprite.Name] = sprite;
    }
}
