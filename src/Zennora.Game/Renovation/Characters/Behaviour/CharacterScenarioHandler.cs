/*
 * Runs the character acts of the current scenario. OnNextAct lets through acts that are in
 * progress, ParseActData unpacks the package, and InvokeCharacterActions finds the character and
 * hands the package to it. Whichever way an act goes, it has to be reported done, because the
 * scenario goes on from that report; failures are therefore logged and reported as well.
 * ParseActData and InvokeCharacterActions need a current scenario to be set.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Behaviour;

/// <summary>Carries out the character acts of one scenario at a time, for every character it names; free scenarios too.</summary>
public sealed class CharacterScenarioHandler(List<CharacterGameObject> characters) : SingleScenarioHandler(ScenarioActor.character, freeModeActor: true)
{
    private readonly List<CharacterGameObject> _characters = characters;

    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex) is { state: ScenarioActState.inProgress })
            ParseActData(actIndex);
    }

    public void ParseActData(int actIndex)
    {
        var scenario = _currentScenario!;
        if (scenario.acts[actIndex].actData is not CharacterActionsPackage package)
        {
            Log.Error("Error! Empty actionsPackage in act.");
            ReportDone(actIndex);
            return;
        }

        InvokeCharacterActions(package, actIndex, package.characterId, scenario.gameMode);
    }

    /// <summary>A character that is missing is logged, and its act reported done, so that the scenario goes on.</summary>
    public void InvokeCharacterActions(CharacterActionsPackage package, int actIndex, CharacterId id, GameMode gameMode)
    {
        var character = GetCharacter(id);
        if (character == null)
        {
            Log.Error($"Character {id} NOT FOUND!");
            ReportDone(actIndex);
            return;
        }

        // When this returns true the act has already been reported done, so nothing more may be
        // reported here.
        if (CharacterOnPoint(package, actIndex))
            return;

        var scenario = _currentScenario;
        if (scenario!.acts[actIndex].waitForCompletion)
        {
            // The callback keeps the local scenario, not the field, so a late completion still
            // reaches the scenario that started the act.
            character.InvokeCharacterActions(package, () => scenario.OnActDone.Invoke(actIndex), gameMode);
            return;
        }

        // An act that is not waited for passes no callback, since it is reported done on the next
        // line and would otherwise be reported twice.
        character.InvokeCharacterActions(package, null, gameMode);
        ReportDone(actIndex);
    }

    /// <summary>A character already standing on its move's target is done at once, and plays none of the package.</summary>
    public bool CharacterOnPoint(CharacterActionsPackage package, int actIndex)
    {
        if (package.GetActionData(CharacterActionType.transform) is not CharacterTransformData move)
            return false;

        var waypoint = HouseGraph.GetNode(move.roomId, move.nodeId, move.waypointType);
        if (waypoint == null)
        {
            Log.Error($"WaypointNode == null! Room: {move.roomId} nodeId: {move.nodeId} transformData.waypointType: {move.waypointType}");
            return false;
        }

        // Height is left out of the distance: from (3.05, 4) to a waypoint at (3, 4) is 0.05,
        // which counts as standing there, while 0.1 or more does not.
        if (GetCharacter(package.characterId) is not { } character
            || Vector2.Distance(character.Node.Position, new Vector2(waypoint.position.X, waypoint.position.Y)) >= 0.1f)
            return false;

        ReportDone(actIndex);
        return true;
    }

    public CharacterGameObject? GetCharacter(CharacterId id) =>
        _characters.Find(character => character.IsAlive && character.GetModel().GetId() == id);

    public void KillAllPrevious(CharacterActionsPackage package, int actIndex)
    {
        GetCharacter(package.characterId)?.StopCharacter();
        ReportDone(actIndex);
        var acts = _currentScenario?.acts ?? [];
        // With actIndex 3, acts 0 to 2 are checked, and those of this character that are still
        // open are closed too, as the stop above cut them short.
        for (var i = 0; i < actIndex && i < acts.Count; i++)
        {
            if (acts[i] is { actor: ScenarioActor.character, state: not ScenarioActState.done, actData: CharacterActionsPackage earlier }
                && earlier.characterId == package.characterId)
                ReportDone(i);
        }
    }
}
