/*
 * Keeps atlases in a static table by name and sets sprites on images from it. SetSprite goes
 * through AtlasRequest, which answers at once when the atlas is in the table or loads as a
 * resource, and otherwise leaves a routine waiting for RegisterAtlas. The shared component holds
 * no state of its own and serves to run those waits.
 */
using System.Collections;

namespace Zennora.Game.Content.Lookup;

/// <summary>
/// Member names double as table keys through ToString, so each must equal the Name of the atlas
/// registered for it.
/// </summary>
public enum AtlasName { Default, YardRenovated, YardBroken }

public sealed record SpriteAtlas(string Name, IReadOnlyList<Sprite> Sprites)
{
    public Sprite? GetSprite(string name) => Sprites.FirstOrDefault(sprite => sprite.ShortName == name);
}

/// <summary>Hands out atlases that may be registered only after someone has asked for them.</summary>
public sealed class AtlasManager : Component
{
    private static readonly Dictionary<string, SpriteAtlas> _atlases = [];
    private static AtlasManager? _instance;

    public static AtlasManager Instance => _instance.Exists()
        ? _instance
        : _instance = Stage.Find<AtlasManager>() ?? Stage.Add(new Node(nameof(AtlasManager))).Add<AtlasManager>();

    public static void AtlasRequest(string name, Action<SpriteAtlas> callback)
    {
        if (!_atlases.ContainsKey(name) && Resources.Load<SpriteAtlas>(AtlasPathConstants.GetAtlasPath(name)) is { } builtIn)
            _atlases[name] = builtIn;

        if (_atlases.TryGetValue(name, out var atlas))
            callback(atlas);
        else
            Instance.StartRoutine(WaitFor(name, callback));
    }

    /// <summary>
    /// The first atlas under a name stays; a replacement is accepted only after UnloadAtlas.
    /// </summary>
    public static void RegisterAtlas(SpriteAtlas atlas) => _atlases.TryAdd(atlas.Name, atlas);

    public static void UnloadAtlas(string name) => _atlases.Remove(name);

    public static void SetSprite(Image? image, string? spriteName, AtlasName atlasName)
    {
        if (image == null)
            throw new NullReferenceException("Image Component is null!");
        if (string.IsNullOrEmpty(spriteName))
            throw new NullReferenceException("Sprite name is null or empty!");

        // A sprite name that the atlas does not hold gives null, which is then assigned to the
        // image.
        AtlasRequest(atlasName.ToString(), atlas => image.Sprite = atlas.GetSprite(spriteName));
    }

    private static IEnumerator WaitFor(string name, Action<SpriteAtlas> callback)
    {
        // There is no time limit: the callback stays pending until the name is registered.
        yield return Wait.Until(() => _atlases.ContainsKey(name));
        callback(_atlases[name]);
    }
}

public static class AtlasPathConstants
{
    /// <summary>Empty for every name: no late-bound atlas is built in.</summary>
    public static string GetAtlasPath(string name) => "";
}
