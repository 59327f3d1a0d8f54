namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Gives the story characters their moving and turning.</summary>
public static class CharacterMovement
{
    public static void Register()
    {
        PlayerCharacterFactory.MakeTransform = static character => new CharacterTransform(character);
        PlayerCharacterFactory.MakeRotation = static character => new CharacterRotation(character);
    }
}
