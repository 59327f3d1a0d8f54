/*
 * Turns a scenario template into a free-mode scenario by choosing groups of acts from the
 * template's packs. BuildScenario hands a clone of the template to AddActs, which asks the
 * subclass for a random or a concrete group at each step and appends clones of its acts.
 * Subclasses decide which waypoint checks a group must pass, and answer with an empty group when
 * none does. The checks go through one shared validator whose list of checks is state, so it is
 * set again before each validation.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>
/// Walks a template's building order: each step takes a group from a pack and adds copies of its acts. A mandatory step that
/// finds no valid group gives the scenario up, which leaves it empty.
/// </summary>
public abstract class AbstractBuildingStrategy(IWaypointChecks checks) : IScenarioBuildingStrategy
{
    private static readonly WaypointValidatorType[] BothChecks =
        [WaypointValidatorType.waypointActivity, WaypointValidatorType.waypointReservation];

    protected readonly ActsGroupValidator _validator = new(checks);

    /// <summary>Every check is for the template's own character; the argument is not used.</summary>
    public virtual Scenario BuildScenario(ScenarioTemplate? template, CharacterId characterId)
    {
        var scenario = new Scenario { gameMode = GameMode.free };
        // AddActs may remove groups from the packs it is given, so it gets a clone and not the
        // caller's template. A null template gives a scenario without acts.
        if (template != null)
            AddActs(scenario, template.Clone());
        return scenario;
    }

    public virtual void AddActs(Scenario scenario, ScenarioTemplate template)
    {
        for (var index = 0; index < template.buildingOrder.Count; index++)
        {
            var item = template.buildingOrder[index];
            // A step with a bad pack index is logged and skipped before validationMandatory is
            // looked at, so even a mandatory one does not give the scenario up here.
            if (item.packIndex < 0 || item.packIndex >= template.actGroupsPack.Count)
            {
                Log.Error($"Failed choosing pack: character:{template.characterId} room:{template.roomId} "
                    + $"furniture:{template.furnitureId} template:{template.id} orderItem index:{index}");
                continue;
            }

            var pack = template.actGroupsPack[item.packIndex];
            // Starts as the ordered index. A successful random draw overwrites it by reference, so
            // that the removal after use hits the group that was really taken.
            var chosen = item.concreteGroupIndex;
            var group = item.randomGroup
                ? GetRandomGroup(item, pack, template.characterId, ref chosen)
                : GetConcreteGroup(item, pack, template.characterId);

            if (group.group.Count > 0)
            {
                // When cloning fails, the step is dropped, its group stays in the pack, and the
                // walk goes on.
                if (!TryAdd(scenario, group, template))
                    continue;
                if (item.removeOnUse)
                    Remove(pack, chosen);
                continue;
            }

            if (item.validationMandatory)
            {
                // Also drops the acts that earlier steps added, so no half-built scenario is left
                // to play.
                scenario.acts.Clear();
                return;
            }

            if (item.removeOnUse)
                Remove(pack, chosen);
        }
    }

    /// <summary>
    /// Returns an empty group when none is valid; otherwise groupIndex becomes the group's position
    /// in the pack, which AddActs needs for removal.
    /// </summary>
    public abstract TemplateActsGroup GetRandomGroup(
        TemplateOrderItem orderItem, ActGroupsPack groupsPack, CharacterId characterId, ref int groupIndex);

    public abstract TemplateActsGroup GetConcreteGroup(TemplateOrderItem orderItem, ActGroupsPack groupsPack, CharacterId characterId);

    /// <summary>
    /// Gives positions in the pack, in ascending order: if groups 1 and 3 of four pass, the result
    /// is [1, 3]. An empty group fails, and the validator logs it as an error.
    /// </summary>
    protected List<int> ValidIndexes(ActGroupsPack pack, CharacterId characterId, params WaypointValidatorType[] checks)
    {
        var valid = new List<int>();
        for (var i = 0; i < pack.actGroups.Count; i++)
        {
            _validator.GetComponentsHandler().SetWaypointValidators(checks);
            if (_validator.GroupIsValid(characterId, pack.actGroups[i]))
                valid.Add(i);
        }

        return valid;
    }

    /// <summary>
    /// The range test comes first, so an ordered index outside the pack counts as invalid instead
    /// of throwing.
    /// </summary>
    protected bool IsValid(ActGroupsPack pack, int index, CharacterId characterId, params WaypointValidatorType[] checks)
    {
        if (index < 0 || index >= pack.actGroups.Count)
            return false;

        _validator.GetComponentsHandler().SetWaypointValidators(checks);
        return _validator.GroupIsValid(characterId, pack.actGroups[index]);
    }

    /// <summary>
    /// Picks a place in the valid list and translates it to a pack position: with [1, 3], drawing
    /// place 1 sets groupIndex to 3. With no valid group, groupIndex keeps its value.
    /// </summary>
    protected static TemplateActsGroup Draw(ActGroupsPack pack, List<int> valid, ref int groupIndex)
    {
        if (valid.Count == 0)
            return new TemplateActsGroup();

        // The house's free life is decoration: however much of it plays, the boards' chance stays the same.
        groupIndex = valid[Chance.Decoration.Range(0, valid.Count)];
        return pack.actGroups[groupIndex];
    }

    protected static WaypointValidatorType[] Both => BothChecks;

    private static bool TryAdd(Scenario scenario, TemplateActsGroup group, ScenarioTemplate template)
    {
        // A null act throws NullReferenceException here. That and a failed cast are logged and
        // answered with false, while other exceptions reach the caller.
        try
        {
            scenario.acts.AddRange(group.group.Select(static act => act.Clone()));
            return true;
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidCastException)
        {
            Log.Error($"Failed cloning acts for: Character: {template.characterId} room: {template.roomId} "
                + $"furniture: {template.furnitureId} template: {template.id}");
            return false;
        }
    }

    /// <summary>
    /// Removal moves later groups down: taking out 1 makes the old group 2 the new 1, which matters
    /// to later steps that name a concrete index in the same pack. An index out of range is
    /// ignored.
    /// </summary>
    private static void Remove(ActGroupsPack pack, int index)
    {
        if (index >= 0 && index < pack.actGroups.Count)
            pack.actGroups.RemoveAt(index);
    }
}

/// <summary>Idle scenarios: a group must lead to an active waypoint that nobody holds.</summary>
public class IdleBuildingStrategy(IWaypointChecks checks) : AbstractBuildingStrategy(checks)
{
    public override TemplateActsGroup GetRandomGroup(
        TemplateOrderItem orderItem, ActGroupsPack groupsPack, CharacterId characterId, ref int groupIndex) =>
        Draw(groupsPack, ValidIndexes(groupsPack, characterId, Both), ref groupIndex);

    public override TemplateActsGroup GetConcreteGroup(TemplateOrderItem orderItem, ActGroupsPack groupsPack, CharacterId characterId) =>
        IsValid(groupsPack, orderItem.concreteGroupIndex, characterId, Both)
            ? groupsPack.actGroups[orderItem.concreteGroupIndex]
            : new TemplateActsGroup();
}

/// <summary>A tapped character's answer; chosen as idle scenarios are.</summary>
public sealed class CharacterBuildingStrategy(IWaypointChecks checks) : IdleBuildingStrategy(checks)
{
    public override Scenario BuildScenario(ScenarioTemplate? template, CharacterId characterId) =>
        base.BuildScenario(template, characterId);
}

/// <summary>A tapped piece's answer: when every place is held, an active one will do.</summary>
public sealed class FurnitureBuildingStrategy(IWaypointChecks checks) : AbstractBuildingStrategy(checks)
{
    public override TemplateActsGroup GetRandomGroup(
        TemplateOrderItem orderItem, ActGroupsPack groupsPack, CharacterId characterId, ref int groupIndex)
    {
        var valid = ValidIndexes(groupsPack, characterId, Both);
        // The reservation check is dropped only when no group passes both. If group 2 alone passes
        // both, it is drawn even though group 0 passes the activity check.
        if (valid.Count == 0)
            valid = ValidIndexes(groupsPack, characterId, WaypointValidatorType.waypointActivity);
        return Draw(groupsPack, valid, ref groupIndex);
    }

    public override TemplateActsGroup GetConcreteGroup(TemplateOrderItem orderItem, ActGroupsPack groupsPack, CharacterId characterId)
    {
        var index = orderItem.concreteGroupIndex;
        // The looser check runs only after the strict one fails. An index outside the pack fails
        // both, so the lookup below stays in range.
        return IsValid(groupsPack, index, characterId, Both) || IsValid(groupsPack, index, characterId, WaypointValidatorType.waypointActivity)
            ? groupsPack.actGroups[index]
            : new TemplateActsGroup();
    }
}
