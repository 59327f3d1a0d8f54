namespace Zennora.Game.Features.Rewards.Items;

/// <summary>The places for a group of exactly <see cref="SlotsCount"/> rewards, in centred rows.</summary>
public sealed class ChestRewardsWindowAreaView
{
    private const int RowLength = 6;
    private const float Pitch = 330, RowPitch = 380;

    private ChestRewardsWindowAreaView(Node parent, int count)
    {
        var area = parent.AddNode($"Area{count}");
        var rows = Enumerable.Range(0, count).Chunk(RowLength).ToList();
        Slots =
        [
            .. rows.SelectMany((row, line) => row.Select((_, column) =>
                area.AddNode("Slot").At((column - (row.Length - 1) / 2f) * Pitch, ((rows.Count - 1) / 2f - line) * RowPitch))),
        ];
    }

    public IReadOnlyList<Node> Slots { get; }

    public int SlotsCount => Slots.Count;

    /// <summary>One area for each count from 1 to <paramref name="most"/>.</summary>
    public static List<ChestRewardsWindowAreaView> UpTo(int most, Node parent) =>
        [.. Enumerable.Range(1, most).Select(count => For(count, parent))];

    public static ChestRewardsWindowAreaView For(int count, Node parent) => new(parent, count);
}
