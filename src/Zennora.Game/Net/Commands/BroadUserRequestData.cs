namespace Zennora.Game.Net.Commands;

/// <summary>The advertising back office's verdict on a player.</summary>
public sealed class BroadUserRequestData
{
    /// <summary>The player belongs to the advertising segment.</summary>
    public bool inuse { get; set; }
}
