/*
 * Caches sprites loaded from Resources in a dictionary keyed by the sprite's short name in lower
 * case. GetSprite loads a missing one on demand, while LoadSpriteWithConfig and LoadAllSprites
 * fill the pool ahead of use; all of them store through Keep. Nothing here removes an entry, so
 * the pool behind the static Instance only grows.
 */
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Finds the puzzle's sprites by name, and keeps them from level to level.</summary>
public sealed class SpriteServices : BaseService
{
    public const string SPRITE_PATH = "Match2/ScriptableMatch2";

    private static SpriteServices? _instance;

    private readonly Dictionary<string, Sprite> _pool = [];

    public static SpriteServices Instance => _instance ??= new SpriteServices();

    /// <summary>By its name in lower case. A missing one is logged at every request.</summary>
    public Sprite? GetSprite(string name)
    {
        if (!_pool.ContainsKey(name))
            Load(name.ToUpperInvariant());
        // Looks again instead of trusting Load's result, because Keep files the sprite under its
        // own short name, which may differ from the name asked for.
        if (!_pool.TryGetValue(name, out var sprite))
            Log.Error(Match2Channel.Error, $"no sprite {name}");
        return sprite;
    }

    public void LoadSpriteWithConfig(LevelConfig? levelConfig)
    {
        if (levelConfig?.LevelOptions is not { ColorOption.Count: > 0 } options)
            return;

        var colors = options.ColorOption.Select(option => option.color);
        // A level with fill elements also gets every colour whose enum value is at least that of
        // Blue.
        if (levelConfig.FillElements.Length > 0)
            colors = colors.Concat(Enum.GetValues<ElementColors>().Where(color => color >= ElementColors.Blue));

        var names = colors
            .SelectMany(color => new[] { $"Cell{color}", $"RangeCell{color}", $"LineCell{color}", $"ColorCell{color}" })
            .Concat(options.ObstacleSettings.Select(obstacle => $"{obstacle.type}"));
        // The names are produced lazily, so a colour listed twice is skipped the second time if
        // its sprites are in the pool by then.
        foreach (var name in names)
            if (!_pool.ContainsKey(name.ToLowerInvariant()) && !Load(name))
                Log.Warning(Match2Channel.Sprite, name);
    }

    public void LoadAllSprites() => Resources.LoadAll<SpriteScriptableObject>(SPRITE_PATH).ForEach(Keep);

    private bool Load(string name)
    {
        Log.Info(Match2Channel.Sprite, name);
        if (Resources.Load<SpriteScriptableObject>($"{SPRITE_PATH}/{name}") is not { } holder)
            return false;

        Keep(holder);
        return true;
    }

    /// <summary>
    /// The first sprite under a key stays; a later one with the same short name is ignored.
    /// </summary>
    private void Keep(SpriteScriptableObject holder) => _pool.TryAdd(holder.Sprite.ShortName.ToLowerInvariant(), holder.Sprite);
}
