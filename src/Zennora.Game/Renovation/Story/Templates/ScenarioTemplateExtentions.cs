namespace Zennora.Game.Renovation.Story.Templates;

public static class ScenarioTemplateExtentions
{
    /// <summary>A working copy: its lists are its own, so groups can be taken out, but the groups and acts are shared.</summary>
    public static ScenarioTemplate Clone(this ScenarioTemplate template) =>
        new(template.roomId, template.furnitureId, template.id, template.characterId)
        {
            buildingOrder = [.. template.buildingOrder],
            actGroupsPack = template.actGroupsPack.ConvertAll(static pack => new ActGroupsPack { actGroups = [.. pack.actGroups] }),
        };
}
