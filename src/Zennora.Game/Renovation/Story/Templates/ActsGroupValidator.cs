using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Templates;

public interface IActValidator
{
    void SetComponentsHandler(ValidationComponentsHandler componentsHandler);

    /// <summary>False when the act rules the group out; true with a false result when it neither takes nor rules it out.</summary>
    bool TryValidate(ScenarioAct act, CharacterId characterId, out bool validationResult);
}

/// <summary>Whether a group of a template can be played now: only the targets of character moves are checked.</summary>
public sealed class ActsGroupValidator
{
    private readonly ValidationComponentsHandler _componentsHandler;
    private readonly Dictionary<ScenarioActor, IActValidator> _actValidators;

    public ActsGroupValidator(IWaypointChecks checks)
    {
        _componentsHandler = new ValidationComponentsHandler(checks);
        _actValidators = ActValidatorsFactory.GetValidators([ScenarioActor.character]);
        foreach (var validator in _actValidators.Values)
            validator.SetComponentsHandler(_componentsHandler);
    }

    public ValidationComponentsHandler GetComponentsHandler() => _componentsHandler;

    /// <summary>
    /// Taken at the first act, in order, that is not a character's, or is a character act without a move, or moves where every
    /// check allows. Character acts whose target fails neither take nor rule out the group.
    /// </summary>
    public bool GroupIsValid(CharacterId characterId, TemplateActsGroup actsGroup)
    {
        if (actsGroup.group is not { Count: > 0 } acts)
        {
            Log.Error("BUG 1");
            return false;
        }

        foreach (var act in acts)
        {
            if (act == null || !_actValidators.TryGetValue(act.actor, out var validator))
                return true;
            if (validator.TryValidate(act, characterId, out var result) && result)
                return true;
        }

        return false;
    }
}

public static class ActValidatorsFactory
{
    public static Dictionary<ScenarioActor, IActValidator> GetValidators(ScenarioActor[] actors)
    {
        var validators = new Dictionary<ScenarioActor, IActValidator>();
        foreach (var actor in actors.Distinct())
            if (GetActValidator(actor) is { } validator)
                validators[actor] = validator;
        return validators;
    }

    public static IActValidator? GetActValidator(ScenarioActor actor) => actor == ScenarioActor.character ? new CharacterActValidator() : null;
}

/// <summary>Checks where a character act's move goes.</summary>
public sealed class CharacterActValidator : IActValidator
{
    private ValidationComponentsHandler? _componentsHandler;

    public void SetComponentsHandler(ValidationComponentsHandler componentsHandler) => _componentsHandler = componentsHandler;

    public bool TryValidate(ScenarioAct act, CharacterId characterId, out bool validationResult)
    {
        validationResult = false;
        if (act.actData is not CharacterActionsPackage package)
            return true;
        if (package.GetActionData(CharacterActionType.transform) is not CharacterTransformData move)
        {
            validationResult = true;
            return true;
        }

        foreach (var check in _componentsHandler?.WaypointValidators ?? [])
        {
            validationResult = _componentsHandler!.Checks.DataIsValid(check, characterId, move.roomId, move.nodeId, move.waypointType);
            if (!validationResult)
                return false;
        }

        return true;
    }
}
