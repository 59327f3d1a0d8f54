namespace Zennora.Game.UI.Windows.Items;

/// <summary>A window made of a fixed list of pieces, each with a mediator of its own.</summary>
public abstract class ItemWindowMediator<T, Z> : BaseWindowMediator<T, Z> where T : BaseWindowView where Z : ItemData
{
    private readonly List<ItemMediator> _item = [];

    public override void UnMediate()
    {
        base.UnMediate();
        _item.ForEach(static item => item.UnMediate());
    }

    /// <summary>Makes the piece at once, for the caller to place. Null when the template has no item view.</summary>
    protected TMediator? AddItem<TMediator>(Template prefab) where TMediator : ItemMediator, new()
    {
        if (prefab.Build().Get<ItemWindowView>() is not { } view)
            return null;

        var item = new TMediator { WindowData = Data };
        item.InitContext(_managersContexts);
        item.Mediate(view);
        _item.Add(item);
        return item;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        foreach (var item in _item)
        {
            item.WindowData = Data;
            item.Show();
        }
    }

    protected override void HideStart()
    {
        base.HideStart();
        _item.ForEach(static item => item.Hide());
    }
}
