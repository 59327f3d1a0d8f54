namespace Zennora.Game.Match3.Views.Elements.Boxes;

/// <summary>Its lamps are jars that belong to the template. It shows as many as it needs, shared between two shelves.</summary>
public sealed class ZNBoxOfSweetsView(IReadOnlyList<LampItemView> bottles) : BoxOfSweetsView
{
    private const float UpperShelf = 0.37f, LowerShelf = -0.6f, ShelfWidth = 2.1f;

    public override void SetItems(IReadOnlyDictionary<ElementColors, Sprite?> sprites)
    {
        Lamps.Clear();
        foreach (var (color, bottle) in sprites.Keys.Zip(Show([.. sprites.Values])))
            Lamps[color] = bottle;
    }

    public override void SetItems(ElementColors color, Sprite? sprite, int count)
    {
        SameLamps.Clear();
        SameLamps.AddRange(Show([.. Enumerable.Repeat(sprite, count)]));
    }

    // The jars follow the box's order as any other part of it does.
    protected override void Sort(LampItemView lamp) { }

    private static Vector2 PlaceOf(int index, int count)
    {
        var above = count / 2;
        var (place, onShelf, y) = index < above ? (index, above, UpperShelf) : (index - above, count - above, LowerShelf);
        return new Vector2(ShelfWidth * ((place + 0.5f) / onShelf - 0.5f) * (onShelf == 2 ? 0.85f : 1), y);
    }

    private IEnumerable<LampItemView> Show(List<Sprite?> icons)
    {
        foreach (var (index, bottle) in bottles.Index())
        {
            bottle.Node.Active = index < icons.Count;
            if (bottle.Node.Active)
                (bottle.Icon, bottle.Node.LocalPosition) = (icons[index], PlaceOf(index, icons.Count));
        }

        return bottles.Take(icons.Count);
    }
}
