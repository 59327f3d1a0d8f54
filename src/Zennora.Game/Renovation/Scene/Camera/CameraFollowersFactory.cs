using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Renovation.Scene.Camera;

public sealed class CameraFollowersFactory
{
    public ICameraFollower GetFollower(CameraDataPackage data) => data.cameraActType switch
    {
        CameraActType.followCharacter => new CameraCharacterFollower(FindCharacter(data), data),
        CameraActType.moveToFurniture => new CameraFurnitureFollower(data),
        _ => new CameraPositionFollower(data),
    };

    private static CharacterGameObject? FindCharacter(CameraDataPackage data)
    {
        if (DataAgregator.GetCharactersManager()?.GetCharacter(data.characterToFollow) is { } character)
            return character;

        Log.Error(Channel.Renovation, $"[CameraFollow] Character {data.characterToFollow} not found.");
        return null;
    }
}
