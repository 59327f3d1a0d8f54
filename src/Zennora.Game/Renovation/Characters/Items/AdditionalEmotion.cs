namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>A set of extra pictures of a character's emotions, found by name.</summary>
public sealed class AdditionalEmotion
{
    public Sprite[] _spriteArray = [];

    public Sprite? GetSprite(string spriteName) => Array.Find(_spriteArray, sprite => sprite.ShortName == spriteName);
}
