namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>The checks that a free scenario's acts must pass, by what they check.</summary>
public sealed class ValidationComponentsHandler
{
    private readonly ValidatorComponentsFactory _componentsFactory = new();
    private readonly Dictionary<ValidationTarget, List<IValidatorComponent>> _validationComponents = [];

    /// <summary>Replaces the waypoint checks with one new check of each type, in order.</summary>
    public void SetWaypointValidators(IEnumerable<WaypointValidatorType> types)
    {
        if (!_validationComponents.TryGetValue(ValidationTarget.waypoint, out var list))
            _validationComponents[ValidationTarget.waypoint] = list = [];

        list.Clear();
        foreach (var type in types)
            if (_componentsFactory.GetValidatorComponent(type) is { } component)
                list.Add(component);
    }

    /// <summary>A new empty list, not kept, for a target without checks.</summary>
    public List<IValidatorComponent> GetValidatioComponents(ValidationTarget target) =>
        _validationComponents.TryGetValue(target, out var list) ? list : [];
}
