namespace Zennora.Game.Match3.Systems.PowerUps;

/// <summary>What one blast has already taken a layer from, so that an item of several cells loses only one.</summary>
public class DestroyHead
{
    /// <summary>Cells; for an item of several, that of its head.</summary>
    public List<Vector2> NotReplaceGradation { get; set; } = [];

    public bool Spares(GameEntity item) => Holds(item) || Holds(item.Head);

    public bool Holds(GameEntity item) => item.hasItemPosition && NotReplaceGradation.Contains(item.itemPosition.Value);

    /// <summary>Spares the whole item from now on.</summary>
    public void Record(GameEntity item) => RecordCell(item.Head);

    /// <summary>Spares this cell of the item alone.</summary>
    public void RecordCell(GameEntity item)
    {
        if (item.hasItemPosition && !Holds(item))
            NotReplaceGradation.Add(item.itemPosition.Value);
    }
}
