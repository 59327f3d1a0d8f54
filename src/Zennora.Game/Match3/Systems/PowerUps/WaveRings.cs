namespace Zennora.Game.Match3.Systems.PowerUps;

/// <summary>The cells that a wave reaches together: 3 x 3, and then octagons around it. Some are off the board.</summary>
public static class WaveRings
{
    private static readonly Vector2Int[] Block =
        [new(0, 0), new(1, 0), new(-1, 0), new(1, 1), new(-1, -1), new(1, -1), new(-1, 1), new(0, 1), new(0, -1)];

    public static List<List<Vector2Int>> Around(Vector2Int centre, int count) =>
    [
        .. Enumerable.Range(1, count).Select(ring => (ring == 1 ? Block : Octagon(ring)).Select(offset => centre + offset).ToList()),
    ];

    // The four straight sides first, and then the four slanting ones.
    private static IEnumerable<Vector2Int> Octagon(int reach)
    {
        int[] side = [-1, 0, 1];
        var slant = Enumerable.Range(1, reach - 2).Select(step => (Near: 1 + step, Far: reach - step)).ToList();
        return
        [
            .. side.Select(x => new Vector2Int(x, -reach)), .. side.Select(y => new Vector2Int(reach, y)),
            .. side.Select(x => new Vector2Int(x, reach)), .. side.Select(y => new Vector2Int(-reach, y)),
            .. slant.Select(at => new Vector2Int(at.Near, -at.Far)), .. slant.Select(at => new Vector2Int(at.Far, at.Near)),
            .. slant.Select(at => new Vector2Int(-at.Near, at.Far)), .. slant.Select(at => new Vector2Int(-at.Far, -at.Near)),
        ];
    }
}
