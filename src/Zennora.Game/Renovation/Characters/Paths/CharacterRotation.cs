/*
 * Keeps the last rotation data that an actions package brought and has the helper turn it into a
 * named task. InitializeData has to come first, as GetTask gives null until there is data; a
 * package without rotation data leaves the earlier data in place.
 */
using Zennora.Game.Renovation.Characters.Commands;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>The subsystem that turns a character's body about the screen's axis.</summary>
public sealed class CharacterRotation(CharacterGameObject character) : ICharacterSubsystem
{
    private CharacterRotationData? _data;
    /// <summary>
    /// The node to turn is chosen once, here; a character without that nested child has its own
    /// node turned instead.
    /// </summary>
    private readonly CharacterRotationHelper _helper = new(CharacterTransformCoroutines.TurnedTransform(character) ?? character.Node);

    public void Stop() => _helper.Stop();

    public CharacterCommandTask GetReset(GameMode gameMode)
    {
        var task = _helper.CreateHardResetTask();
        task.name = "HARD ROTATION RESETING";
        return task;
    }

    public CharacterCommandTask? GetTask()
    {
        if (_data == null)
            return null;

        var task = _helper.CreateActionTask(_data);
        task.name = "ROTATION ACTION";
        return task;
    }

    public CharacterActionType GetActionType() => CharacterActionType.rotation;

    public void InitializeData(CharacterActionsPackage actionsData)
    {
        if (actionsData.GetActionData(CharacterActionType.rotation) is CharacterRotationData data)
            _data = data;
    }
}
