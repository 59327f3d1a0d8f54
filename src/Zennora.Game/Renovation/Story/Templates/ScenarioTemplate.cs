using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>
/// What a free scenario is built from: packs of alternative act groups, and an order that says which pack to draw from and
/// how. Loaded templates are shared; building works on a <see cref="ScenarioTemplateExtentions.Clone"/>.
/// </summary>
public sealed class ScenarioTemplate
{
    public int id;
    public int roomId;

    /// <summary>-1 for idle templates and those of a tapped character.</summary>
    public int furnitureId;

    public List<ActGroupsPack> actGroupsPack = [];
    public List<TemplateOrderItem> buildingOrder = [];

    /// <summary>Whose moves the act groups are checked for.</summary>
    public CharacterId characterId;

    public ScenarioTemplate() { }

    public ScenarioTemplate(int roomId, int furnitureId, int id, CharacterId characterId) =>
        (this.roomId, this.furnitureId, this.id, this.characterId) = (roomId, furnitureId, id, characterId);

    public string FileName => $"ScenarioTemplate_{id:0000}";

    /// <summary>The same file: two templates without a number are never equal, even to themselves.</summary>
    public bool Equals(ScenarioTemplate? other) =>
        other != null && id >= 0 && other.id >= 0 && (id, roomId, furnitureId) == (other.id, other.roomId, other.furnitureId);
}

/// <summary>Alternative groups, of which a building step takes one.</summary>
public sealed class ActGroupsPack
{
    public List<TemplateActsGroup> actGroups = [];
}

/// <summary>Acts that are used together.</summary>
public sealed class TemplateActsGroup
{
    public List<ScenarioAct> group = [];
}

/// <summary>One step of building: from which pack, which group, and what to do when none fits.</summary>
public sealed class TemplateOrderItem
{
    public int packIndex;

    /// <summary>The group taken when <see cref="randomGroup"/> is off.</summary>
    public int concreteGroupIndex;

    public bool randomGroup = true;

    /// <summary>Takes the group out of the working copy once used, so that later steps cannot draw it again.</summary>
    public bool removeOnUse;

    /// <summary>Without a valid group the whole scenario is given up.</summary>
    public bool validationMandatory = true;

    public TemplateOrderItem() { }

    public TemplateOrderItem(int packIndex) => this.packIndex = packIndex;
}
