namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Turns a level's elements into entities with views.</summary>
public sealed class ItemEntityService : BaseService
{
    /// <summary>A playable cell, as (column, row).</summary>
    public readonly record struct ListBusy(Vector2 Busy);
}
