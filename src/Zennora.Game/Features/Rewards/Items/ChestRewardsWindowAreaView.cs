namespace Zennora.Game.Features.Rewards.Items;

/// <summary>The places for a group of exactly <see cref="SlotsCount"/> rewards, in centred rows.</summary>
public sealed class ChestRewardsWindowAreaView
{
    private const int RowLength = 6;
    private const float Pitch = 330, RowPitch = 380;

    private ChestRewardsWindowAreaView(Node parent, int count, int rowLength, float scale)
    {
        var area = parent.AddNode($"Area{count}");
        var rows = Enumerable.Range(0, count).Chunk(rowLength).ToList();
        Scale = scale;
        Slots =
        [
            .. rows.SelectMany((row, line) => row.Select((_, column) => area.AddNode("Slot")
                .At((column - (row.Length - 1) / 2f) * Pitch * scale, ((rows.Count - 1) / 2f - line) * RowPitch * scale))),
        ];
    }

    public IReadOnlyList<Node> Slots { get; }

    public int SlotsCount => Slots.Count;

    /// <summary>How large a reward is drawn in its slot, 1 at full size.</summary>
    public float Scale { get; }

    /// <summary>One area for each count from 1 to <paramref name="most"/>.</summary>
    public static List<ChestRewardsWindowAreaView> UpTo(int most, Node parent) =>
        [.. Enumerable.Range(1, most).Select(count => new ChestRewardsWindowAreaView(parent, count, RowLength, 1))];

    /// <summary>
    /// Any number of rewards within <paramref name="room"/>: in as many rows as lets them be largest, and no larger than in full.
    /// </summary>
    public static ChestRewardsWindowAreaView Within(int count, Node parent, Vector2 room)
    {
        var (bestRow, bestScale) = (Math.Max(1, count), 0f);
        for (var rowLength = Math.Max(1, count); rowLength >= 1; rowLength--)
        {
            var rows = (count + rowLength - 1) / rowLength;
            var scale = Math.Min(1, Math.Min(room.X / (rowLength * Pitch), room.Y / (Math.Max(1, rows) * RowPitch)));
            if (scale > bestScale)
                (bestRow, bestScale) = (rowLength, scale);
        }

        return new ChestRewardsWindowAreaView(parent, count, bestRow, bestScale);
    }
}
