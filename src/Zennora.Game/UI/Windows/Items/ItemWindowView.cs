namespace Zennora.Game.UI.Windows.Items;

public class ItemData : WindowData;

/// <summary>One piece of an item window. The window drives it through an <see cref="ItemMediator"/>.</summary>
public class ItemWindowView(Node? root = null) : BaseWindowView(root)
{
    protected override BaseWindowMediator CreateMediator() => new();
}
