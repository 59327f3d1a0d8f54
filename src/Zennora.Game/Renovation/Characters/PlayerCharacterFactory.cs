using Zennora.Game.Renovation.Characters.Animation;
using Zennora.Game.Renovation.Characters.Commands;

namespace Zennora.Game.Renovation.Characters;

/// <summary>The story characters' subsystems: moving, animating and turning, in that order.</summary>
public sealed class PlayerCharacterFactory : ISubsystemFactory
{
    /// <summary>Makes the moving and turning subsystems, which path following provides.</summary>
    public static Func<CharacterGameObject, ICharacterSubsystem>? MakeTransform, MakeRotation;

    public List<ICharacterSubsystem> GetSubsystems(CharacterGameObject character)
    {
        var subsystems = new List<ICharacterSubsystem>();
        if (MakeTransform?.Invoke(character) is { } transform)
            subsystems.Add(transform);
        subsystems.Add(new CharacterAnimation(character));
        if (MakeRotation?.Invoke(character) is { } rotation)
            subsystems.Add(rotation);
        return subsystems;
    }
}
