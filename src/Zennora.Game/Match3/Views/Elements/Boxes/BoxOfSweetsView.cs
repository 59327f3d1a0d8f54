/*
 * Fills a box with lamps taken from ItemFactory and placed in containers chosen by the lamp count.
 * One SetItems overload keys lamps by colour in Lamps, the other lists lamps of one colour in
 * SameLamps, and AllLamps joins both so that a change of Order reaches each lamp. ItemContainers
 * and ItemFactory must be set before SetItems.
 */
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Elements.Boxes;

/// <summary>A box with a lamp for each colour that it wants, or several of one colour.</summary>
public class BoxOfSweetsView : BaseItemView
{
    /// <summary>The places of one lamp, of two lamps, and so on up to six.</summary>
    public IReadOnlyList<IReadOnlyList<ContainerData>> ItemContainers { get; init; } = [];

    public IComponentPoolFactory? ItemFactory { get; init; }

    public OrderedDictionary<ElementColors, LampItemView> Lamps { get; } = [];
    public List<LampItemView> SameLamps { get; } = [];

    public IEnumerable<LampItemView> AllLamps => Lamps.Values.Concat(SameLamps);

    public override int Order
    {
        set
        {
            // Comes first, because Sort reads Order back.
            base.Order = value;
            foreach (var lamp in AllLamps)
                Sort(lamp);
        }
    }

    public virtual void SetItems(IReadOnlyDictionary<ElementColors, Sprite?> sprites)
    {
        Lamps.Clear();
        // Zip stops at the shorter side, so colours without a container get no lamp.
        foreach (var ((color, sprite), container) in sprites.Zip(GetContainer(sprites.Count) ?? []))
            Lamps[color] = AddLamp(container, color, sprite);
    }

    public virtual void SetItems(ElementColors color, Sprite? sprite, int count)
    {
        SameLamps.Clear();
        foreach (var container in GetContainer(count)?.Take(count) ?? [])
            SameLamps.Add(AddLamp(container, color, sprite));
    }

    /// <summary>
    /// Three lamps use entry 2. Zero, or a count beyond the list, gives null, which the callers
    /// treat as no places.
    /// </summary>
    public IReadOnlyList<ContainerData>? GetContainer(int count) => ItemContainers.ElementAtOrDefault(count - 1);

    public void ReleaseView()
    {
        SameLamps.Clear();
        ItemFactory?.Dispose();
    }

    protected virtual void Sort(LampItemView lamp) =>
        (lamp.IconOrder, lamp.DestroyEffectOrder) = (Order + lamp.OrderDelta, Order);

    private LampItemView AddLamp(ContainerData container, ElementColors color, Sprite? sprite)
    {
        // Reached only when there is a container to fill, so a box without places needs no
        // factory.
        var lamp = ItemFactory?.Get<LampItemView>()
            ?? throw new InvalidOperationException($"The factory of '{Node.Name}' makes no lamps.");
        lamp.Node.SetParent(container.Node);
        lamp.Node.LocalPosition = default;
        (lamp.Icon, lamp.OrderDelta) = (sprite, container.OrderDelta);
        lamp.DestroyEffectColor = DestroyColorUtil.GetDestroyColor(color);
        // Needs OrderDelta set above: with Order 100 and a delta of 3, the shadow gets 103, the
        // icon 104 and the effects 100.
        Sort(lamp);
        return lamp;
    }
}
