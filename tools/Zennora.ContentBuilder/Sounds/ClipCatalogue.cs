using System.Collections.Concurrent;

namespace Zennora.ContentBuilder.Sounds;

/// <param name="Volume">What the recipe asks a source to play it at; it is not in the samples.</param>
public sealed record BuiltClip(string Folder, string Name, float Volume, bool Loops)
{
    /// <summary>Where the game finds it among its resources.</summary>
    public string Path => $"{Folder}/{Name}";
}

/// <summary>Every clip that <see cref="SoundStep"/> has built, for the steps that refer to them.</summary>
public sealed class ClipCatalogue
{
    private readonly ConcurrentDictionary<string, BuiltClip> _clips = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>False when some recipe had an error, so that a clip may be missing through no fault of its user.</summary>
    public bool IsComplete { get; internal set; } = true;

    /// <summary>In order of path.</summary>
    public IReadOnlyList<BuiltClip> All => [.. _clips.Values.OrderBy(clip => clip.Path, StringComparer.Ordinal)];

    /// <summary>In order of name.</summary>
    public IReadOnlyList<BuiltClip> In(string folder) =>
        [.. _clips.Values.Where(clip => clip.Folder == folder).OrderBy(clip => clip.Name, StringComparer.Ordinal)];

    internal bool TryAdd(BuiltClip clip) => _clips.TryAdd(clip.Path, clip);
}
