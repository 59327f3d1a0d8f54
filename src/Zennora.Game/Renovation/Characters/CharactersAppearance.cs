namespace Zennora.Game.Renovation.Characters;

/// <summary>A character, and the story day from which it lives in the house (the first day is 1).</summary>
public readonly record struct CharacterInDay(CharacterId CharacterId, int DayOfAppearance);

/// <summary>Which character comes on which day, in loading order; at "Characters/CharactersAppearance".</summary>
public sealed class CharactersAppearance(params CharacterInDay[] characterInDays)
{
    private readonly CharacterInDay[] _characterInDays = characterInDays;

    public CharacterInDay[] GetAllCharacters() => _characterInDays;
}

/// <summary>A character's template, at "Characters/" and its name.</summary>
public sealed record CharacterPrefabRef(Template<CharacterGameObject>? Character, CharacterId CharacterId);
