/*
 * Indexes the registered elements by name once, in the constructor, and answers lookups from that
 * index. Elements registered later are not seen, so ElementsCatalogue.Register has to come first.
 * Unknown names never throw: the icon and template lookups return null and the layer is 0, while
 * gradation count and size also log an error and fall back to one step and one cell.
 */
using Zennora.Editor.Board;
using Zennora.Editor.Elements;

namespace Zennora.Editor.Config;

/// <summary>The element catalogue: every element's data by its name, and the list of what may drop from the panel.</summary>
public sealed class ItemsLoader
{
    public const string ElementsFolder = "Match2Editor/ElementsData";

    private readonly Dictionary<string, ElementsData> _elementsDict = new(StringComparer.Ordinal);
    private readonly GameBoardDynamicData _gameBoardDynamicData;

    public ItemsLoader()
    {
        // Names are compared by exact case, and TryAdd keeps the first of two elements with the
        // same name.
        foreach (var element in Resources.LoadAll<ElementsData>(ElementsFolder))
            _elementsDict.TryAdd(element.name, element);
        _gameBoardDynamicData = Resources.Load<GameBoardDynamicData>(GameBoardDynamicData.Path) ?? new GameBoardDynamicData();
    }

    public bool Contains(string? name) => name != null && _elementsDict.ContainsKey(name);

    public Sprite? GetItemIcon(string name) => Find(name)?.icon;

    public Template<ItemView>? GetViewTemplate(ItemData item) => Find(item.name)?.viewTemplate;

    public int GetLayerId(string name) => Find(name)?.layerId ?? 0;

    public int GetMaxGradationsCount(string name)
    {
        // Unlike the lookups through Find, this needs a name that is not null, because the
        // dictionary throws on a null key.
        if (!_elementsDict.TryGetValue(name, out var element))
        {
            EngineLog.Error($"Can't find element with name: <{name}> !");
            return 1;
        }

        // Callers can rely on a result of at least 1, even where the element's data holds zero or
        // less.
        if (element.maxGradationsCount > 0)
            return element.maxGradationsCount;

        EngineLog.Error($"Element <{name}> has (maxGradationsCount < 1). Need correction !");
        return 1;
    }

    public Vector2Int GetSize(string name)
    {
        if (_elementsDict.TryGetValue(name, out var element))
            return element.size;

        EngineLog.Error($"Can't find element with name: <{name}> !");
        return new Vector2Int(1, 1);
    }

    public bool IsElementCanBePlacedInDynamicField(string name) => _gameBoardDynamicData.IsContains(name);

    private ElementsData? Find(string? name) => name != null && _elementsDict.TryGetValue(name, out var element) ? element : null;
}
