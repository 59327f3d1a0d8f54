namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Everything on the board is in one atlas, so that rows of mixed items draw in one go.</summary>
public static class BoardSprites
{
    private const string Atlas = "board";

    public static Sprite Get(string name) => Art.Get($"{Atlas}/{name}");

    /// <summary>Offers every sprite of the atlas to <see cref="SpriteServices"/>.</summary>
    public static void Register()
    {
        foreach (var sprite in Art.AllOf(Atlas))
            Resources.Register($"{SpriteServices.SPRITE_PATH}/{sprite.ShortName}", () => new SpriteScriptableObject(sprite));
    }
}
