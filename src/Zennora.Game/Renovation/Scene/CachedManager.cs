using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Renovation.Scene;

/// <summary>What is read once a run and kept over scene changes. A missing file is remembered as missing.</summary>
public sealed class CachedManager : BaseManager
{
    public Dictionary<string, ScenarioTemplatesList?> ScenarioTemplatesList { get; } = [];

    public Dictionary<string, ScenarioTemplate?> ScenarioTemplates { get; } = [];
}
