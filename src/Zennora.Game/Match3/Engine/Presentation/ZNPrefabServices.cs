using Zennora.Game.Content.Lookup;

namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Looks the templates up in the table that the whole game shares.</summary>
public sealed class ZNPrefabServices : PrefabServices
{
    protected override IReadOnlyDictionary<string, string> GetPrefabpaths() => new PrefabPathLibrary();
}
