namespace Zennora.Game.Renovation.Characters;

/// <summary>A dialogue character's figure for the dialogue window, at "GameConfiguration/Renovation/CharacterDialogs/" and its name.</summary>
public sealed record CharacterData(CharacterId _characterId, Template? skeletonGraphicPrefab);

public static class CharacterDataLoader
{
    public const string CHARACTER_DATA_PATH = "GameConfiguration/Renovation/CharacterDialogs/";

    /// <summary>Null, and logged, when the character has no dialogue data.</summary>
    public static Template? LoadCharacterSkeletonPrefab(CharacterId characterId)
    {
        if (Resources.Load<CharacterData>(CHARACTER_DATA_PATH + characterId) is { } data)
            return data.skeletonGraphicPrefab;

        Log.Error($"NOT FOUND FOR CHARACTER DATA {characterId}");
        return null;
    }
}
