/*
 * Keeps the last transform data that an actions package brought and has the helper make the
 * movement task, which looks up waypoint and path at that moment. InitializeData therefore comes
 * before GetTask, which gives null without data. Stop ends the following at once, while the reset
 * task does so only when it runs.
 */
using Zennora.Game.Renovation.Characters.Commands;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>The subsystem that takes a character to a waypoint: on foot along the graph, or at once.</summary>
public sealed class CharacterTransform(CharacterGameObject character) : ICharacterSubsystem
{
    private CharacterTransformData? _data;
    private readonly CharacterTransformHelper _helper = new(character);

    public void Stop() => TransformPathfinding.StopFollowing(character.Node);

    public CharacterCommandTask GetReset(GameMode gameMode)
    {
        var task = _helper.CreateResetTask();
        task.name = "HARD TRANSFORM RESETING";
        return task;
    }

    public CharacterCommandTask? GetTask()
    {
        if (_data == null)
            return null;

        var task = _helper.CreateActionTask(_data);
        task.name = "TRANSFORM ACTION";
        return task;
    }

    public CharacterActionType GetActionType() => CharacterActionType.transform;

    public void InitializeData(CharacterActionsPackage actionsData)
    {
        // A package without transform data changes nothing, so GetTask goes on using the earlier
        // target.
        if (actionsData.GetActionData(CharacterActionType.transform) is CharacterTransformData data)
            _data = data;
    }
}
