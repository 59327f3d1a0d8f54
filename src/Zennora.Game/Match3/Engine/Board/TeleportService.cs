namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Passes items from entries to exits.</summary>
public sealed class TeleportService : BaseService
{
    public bool HasTeleports { get; set; }

    public void InitSettingsTeleports() { }

    /// <summary>Whether an exit lies there.</summary>
    public bool IsPositionContainsTeleport(Vector2Int cell) => false;

    /// <summary>Whether an item that has just landed there is about to pass through.</summary>
    public bool ActiveTeleportForPosition(Vector2Int cell) => false;

    /// <summary>Some pair is passing an item, or is about to.</summary>
    public bool IsActiveTelepotrs => false;
}
