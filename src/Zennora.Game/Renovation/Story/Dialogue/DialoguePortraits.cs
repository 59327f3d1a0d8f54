using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>Finds a character's portrait for an emotion, and the skin it wears.</summary>
public static class DialoguePortraits
{
    private const string Atlas = "house/portraits/";

    /// <summary>Null when the character has no portrait at all.</summary>
    public static Sprite? Find(CharacterId character, ZoomEmotion emotion, string skin)
    {
        if (skin != "default" && Art.TryGet($"{Atlas}{character}_{skin}_{emotion}") is { } dressed)
            return dressed;
        return Art.TryGet($"{Atlas}{character}_{emotion}");
    }

    /// <summary>The emotion's own picture, else the character's ordinary one.</summary>
    public static Sprite? FindOrNormal(CharacterId character, ZoomEmotion emotion, string skin) =>
        Find(character, emotion, skin) ?? Find(character, ZoomEmotion.normal, skin) ?? Fallback(character);

    // Oliver's first portrait stands in until the portrait atlas has his emotions.
    private static Sprite? Fallback(CharacterId character) => character == CharacterId.Oliver ? Art.TryGet("hero/oliver_portrait") : null;
}
