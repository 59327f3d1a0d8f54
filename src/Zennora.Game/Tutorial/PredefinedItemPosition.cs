namespace Zennora.Game.Tutorial;

/// <summary>Where a lesson wants its items on one attempt.</summary>
public sealed class PredefinedItemPosition
{
    public int attempt;
    public Position[] predefinedPosition = [];

    /// <summary>-1 for an item that has no place.</summary>
    public int GetPosition(string id) => Array.Find(predefinedPosition, entry => entry.ID == id)?.position ?? -1;

    public sealed record Position(string ID, int position);
}
