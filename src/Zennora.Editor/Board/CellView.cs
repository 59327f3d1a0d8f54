using Zennora.Editor.Elements;

namespace Zennora.Editor.Board;

/// <summary>The drawing of one board cell: its element views in stacking order.</summary>
public sealed class CellView : Component
{
    private readonly List<ItemView> _itemViewList = [];

    public IReadOnlyList<ItemView> Items => _itemViewList;

    public void AddItem(ItemView itemView) => _itemViewList.Add(itemView);

    /// <summary>Forgets the views of a layer, without destroying them.</summary>
    public void RemoveItem(int layerId) => _itemViewList.RemoveAll(view => view.LayerId == layerId);

    public void SetColor(string color, int layerId)
    {
        if (_itemViewList.FirstOrDefault(view => view is IHaveColor && view.LayerId == layerId) is IHaveColor coloured)
            coloured.Color = color;
        else
            EngineLog.Error("Can't set color to ItemView");
    }

    public void SetGroup(int group)
    {
        if (_itemViewList.OfType<ColorBlockView>().FirstOrDefault() is { } block)
            block.Group = group;
    }
}

/// <summary>The sorting layer of each element layer.</summary>
public static class SortingLayersNames
{
    private static readonly Dictionary<int, string> _names = new()
    {
        [0] = "0_item", [1] = "1_item", [2] = "2_item", [3] = "3_item", [4] = "4_item", [5] = "5_item",
    };

    public static string GetLayer(int layerId) => _names.GetValueOrDefault(layerId, SortingLayers.Default);
}
