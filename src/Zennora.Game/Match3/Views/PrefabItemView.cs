namespace Zennora.Game.Match3.Views;

/// <summary>Something on the board that is not an item, such as a rocket in flight.</summary>
public class PrefabItemView : BaseItemView
{
    /// <summary>The name under which its pool keeps it.</summary>
    public string PrefaType { get; set; } = "";
}
