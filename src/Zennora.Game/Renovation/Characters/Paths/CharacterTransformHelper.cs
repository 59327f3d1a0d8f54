using System.Collections;
using Zennora.Game.Renovation.Characters.Commands;
using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Turns a move into a task. The path is found when the task is made, from where the character stands then.</summary>
public sealed class CharacterTransformHelper(CharacterGameObject character)
{
    private readonly CharacterTransformCoroutines _transformCoroutines = new(character);
    private readonly CharacterStats _characterStats = character.GetModel().GetCharacterStats();
    private readonly CharacterId _characterId = character.GetModel().GetId();

    public CharacterCommandTask CreateActionTask(CharacterTransformData data)
    {
        var waypoint = DataAgregator.GetPathfinding()?.GetNode(data.roomId, data.nodeId, data.waypointType);

        // A teleport is placed at once, whatever its speed: it has no path of its own to follow.
        var speed = data.movingType == MovingType.walk ? _characterStats.GetMovingSpeed(data) : 0;
        if (data.movingType == MovingType.walk && !_transformCoroutines.PathIsViable(waypoint))
        {
            Log.Error(string.Format(null, "{0} can't move to waypoint {1}_{2}... teleporting!", _characterId, data.roomId, data.nodeId));
            speed = 0;
        }
        else if (waypoint == null)
        {
            Log.Error($"[CharacterTransform] {_characterId} has no waypoint {data.roomId}_{data.nodeId} to go to.");
        }

        return new CharacterCommandTask(_transformCoroutines.MoveToPosition(waypoint, speed), data.wait, OnComplete);
    }

    public CharacterCommandTask CreateResetTask() => new(StopAtOnce());

    public void OnComplete() => Stop();

    public void Stop() => _transformCoroutines.Stop();

    public void MergeData(CharacterTransformData data) => _transformCoroutines.MergePath(data);

    private IEnumerator StopAtOnce()
    {
        Stop();
        yield break;
    }
}
