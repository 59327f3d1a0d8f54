namespace Zennora.Game.Renovation.Characters;

/// <summary>Stored by number. The name is also that of the character's resources.</summary>
public enum CharacterId
{
    None,
    Player,
    Kenny,
    Oliver,
    Emily,
    Kate,
    Parrot,
    Cook,
    Sunny,
    Donna,
    Willie,
    Postman,
    Lulu,
    Bianca,
    Jack,
    Lee,
    Mia,
}
