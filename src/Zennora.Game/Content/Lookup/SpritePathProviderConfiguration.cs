namespace Zennora.Game.Content.Lookup;

public sealed class SpritePathProviderConfiguration
{
    public SpritePathLibrary SpritePaths { get; } = new();

    public SpriteBundlePathLibrary SpriteBundles { get; } = new();
}

/// <summary>The resource path of every built-in sprite's <see cref="SpriteContainer"/>, by its name in lower case.</summary>
public sealed class SpritePathLibrary : Dictionary<string, string>
{
    public SpritePathLibrary()
    {
        for (var name = SpriteName.None + 1; name < SpriteName.avatar_00; name++)
            Add(name.ToString().ToLowerInvariant(), $"SpriteScriptable/{name}");
    }
}

/// <summary>The bundle of every sprite that travels in one, by its name in lower case.</summary>
public sealed class SpriteBundlePathLibrary : Dictionary<string, string>
{
    public SpriteBundlePathLibrary()
    {
        foreach (var name in Enum.GetValues<SpriteName>().Where(name => name >= SpriteName.avatar_00))
            Add(name.ToString().ToLowerInvariant(), "sprites_pack_00");
    }
}

/// <summary>Written by the content builder, so that a sprite can be drawn in whichever atlas suits it.</summary>
/// <param name="Sprite">As "atlas/name".</param>
public sealed record SpriteContainer(string Sprite);
