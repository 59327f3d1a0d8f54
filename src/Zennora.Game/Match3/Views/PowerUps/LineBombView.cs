namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>A rocket, whose two halves fly apart. A part that the template does not name is the view's own node.</summary>
public class LineBombView : BasePowerUpView
{
    public virtual Node PartOne { get => field ?? Node; init; }
    public virtual Node PartTwo { get => field ?? Node; init; }
    public Node BaseTransform { get => field ?? Node; init; }
    public Node DestroyTransform { get => field ?? Node; init; }
    public Node? TailTransform { get; init; }

    /// <summary>A band that rolls across the hull, cut to its shape in a group of its own.</summary>
    public (SpriteRenderer Texture, SortingGroup Group, SpriteMask Mask)? RotateTexture { get; init; }

    public override string Layer
    {
        set
        {
            base.Layer = value;
            SetSortingLayer();
        }
    }

    protected override void OnOrderMoved(int order) => ValidateRockerLayers(order);

    public override void SetActiveView(bool active)
    {
        foreach (var child in BaseTransform.Children)
            child.Active = active;
    }

    /// <summary>Gives each column its own range of orders, so that the masks of one row keep apart.</summary>
    public virtual void ValidateRockerLayers(int order)
    {
        if (RotateTexture is not var (texture, group, mask))
            return;

        if (EntityLink is { hasItemPosition: true } entity)
            order = texture.SortingOrder - 2 * entity.itemPosition.Value.X;
        (group.SortingOrder, mask.FrontSortingOrder, mask.BackSortingOrder) = (order, order, order - 1);
    }

    public virtual void SetSortingLayer()
    {
        if (RotateTexture is var (texture, group, mask))
            mask.FrontSortingLayer = mask.BackSortingLayer = group.SortingLayer = texture.SortingLayer;
    }

    public virtual void TailActive(bool active) => TailTransform?.Active = active;
}
