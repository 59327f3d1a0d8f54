/*
 * Plays power-ups and their combinations on a full 9 x 9 board and compares the cells they clear
 * with pictures. Each entry of Blasts holds the items to place, the picture, the score and the
 * daily tasks to expect. The entries run twice, once with the service the game installs and once
 * with the general one, which has to clear the same cells. PlayFirstItem records the items, taps
 * the first one and draws what went. A separate test checks the rings of a wave by arithmetic
 * alone.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Systems.PowerUps;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Geometry;
using static Zennora.Game.Net.Profile.DailyTaskTypeEvent;

namespace Zennora.Game.Tests.Match3.PowerUps;

public sealed class BlastTests : PowerUpTest
{
    // The first item is tapped. A picture has # for each cell whose first item is gone; a row with a count stands so many times.
    private static readonly Blast[] Blasts =
    [
        new("a rocket across", "2,1 hrocket", "........./#########/7*.........", 150 + 8 * 20, UseRockets),
        new("an upright rocket in a corner", "8,0 vrocket", "9*........#", 150 + 8 * 20, UseRockets),
        new("a bomb", "4,2 bomb", "........./3*...###.../5*.........", 250 + 8 * 20, UseBombs),
        new("a bomb in a corner", "0,8 bomb", "7*........./2*##.......", 250 + 3 * 20, UseBombs),
        new("a compass", "4,4 compass:red; 0,0 r; 8,8 r; 1,0 b",
            "#......../3*........./....#..../3*........./........#", 500 + 2 * 20, UseCompasses),
        new("a compass without a cube of its colour", "0,0 compass:red", "#......../8*.........", 500, UseCompasses),
        new("a rocket, which sets off a bomb, which sets off a rocket", "0,1 hrocket; 6,1 bomb; 7,2 vrocket",
            ".....###./#########/.....###./6*.......#.", 150 + 250 + 150 + 18 * 20, UseRockets, UseBombs, UseRockets),
        new("two rockets", "2,6 hrocket; 2,5 hrocket", "6*..#....../#########/2*..#......", 2 * 150 + 15 * 20, MixRocketsAndRockets),
        new("a rocket and a bomb", "3,2 vrocket; 4,2 bomb", "..###..../3*#########/5*..###....", 400 + 43 * 20, MixRocketsAndBombs),
        new("a bomb and a rocket at the edge", "0,8 bomb; 1,8 hrocket", "7*##......./2*#########", 400 + 30 * 20, MixRocketsAndBombs),
        new("two bombs", "3,4 bomb; 4,4 bomb", "........./7*#######../.........", 2 * 250 + 47 * 20, MixBombsAndBombs),
        new("two bombs, around the rocket that was tapped", "1,1 hrocket; 2,1 bomb; 1,2 bomb",
            "5*#####..../4*.........", 650 + 22 * 20, MixBombsAndBombs),
        new("a compass and a rocket", "1,4 vrocket; 0,4 compass:red; 5,0 r; 2,7 r",
            "#########/3*........./##......./2*........./#########/.........", 650 + 2 * 170 + 16 * 20,
            MixRocketAndCompasses, UseRockets, UseRockets),
        new("a compass and a bomb", "0,4 compass:red; 1,4 bomb; 5,0 r; 2,7 r",
            "2*....###../2*........./##......./........./3*.###.....", 750 + 2 * 270 + 13 * 20,
            MixBombsAndCompasses, UseBombs, UseBombs),
        new("two compasses", "0,0 compass:red; 1,0 compass:blue", "9*#########", 1000 + 79 * 20, MixCompassesAndCompasses),
        new("nine super cubes", "0,0 s; 1,0 s; 2,0 s; 3,0 s; 4,0 s; 5,0 s; 6,0 s; 7,0 s; 8,0 s", "9*#########", null),
        new("five super cubes", "0,2 s; 0,3 s; 0,4 s; 0,5 s; 0,6 s", "2*........./5*#########/2*.........", 45 * 20),
    ];

    /// <summary>
    /// The theories pass names and look the blast up again, because a public test method cannot
    /// take the private Blast as a parameter. Single therefore needs the names to be unique.
    /// </summary>
    public static TheoryData<string> Names => [.. Blasts.Select(blast => blast.Name)];

    [Theory, MemberData(nameof(Names))]
    public void ClearsItsCellsForOneMove(string name)
    {
        var blast = Blasts.Single(blast => blast.Name == name);
        List<DailyTaskTypeEvent> tasks = [];
        // Rockets made during the blast would otherwise point either way. With 100 they all lie
        // flat, so the compass and rocket entry clears rows 0 and 7, where its two red cubes
        // stood.
        OpenWith(blast.Items, "horizontal 100");
        Match2DailyTasksEvents.OnTaskProgressChange += tasks.Add;

        Assert.Equal(blast.Cleared, PlayFirstItem(blast));
        // The level starts with 20 moves, so 19 proves that a chain costs one. An entry whose
        // score is null is compared with the score itself, which leaves it unchecked.
        Assert.Equal((19, blast.Score ?? Rig.Score), (Rig.MovesLeft, Rig.Score));
        // Events below UseRockets are filtered out; the rest must match in order as well as in
        // number.
        Assert.Equal(blast.Tasks, tasks.Where(task => task >= UseRockets));
    }

    [Theory, MemberData(nameof(Names))]
    public void TheGeneralServiceClearsTheSameCells(string name)
    {
        var blast = Blasts.Single(blast => blast.Name == name);
        OpenWith(blast.Items, "horizontal 100");
        // The swap has to follow OpenWith, since the services belong to the opened rig.
        UseGeneralService();

        Assert.Equal(blast.Cleared, PlayFirstItem(blast));
    }

    [Fact]
    public void AWavesRingsAreOctagonsThatCoverTheBoardOnce()
    {
        var rings = WaveRings.Around(new Vector2Int(4, 4), 11);

        // The ring number is the largest of 1, x, y and x + y - 1. An offset of (3, 2) gives 4, so
        // it lies in the ring with index 3. The 1 puts the centre into the first ring with its
        // eight neighbours.
        foreach (var (index, ring) in rings.Index())
            Assert.All(ring, cell => Assert.Equal(index + 1, Distance(Math.Abs(cell.X - 4), Math.Abs(cell.Y - 4))));
        Assert.Distinct(rings.SelectMany(ring => ring));
        // Rings may reach past the board, so cells outside are not counted. Being distinct and
        // numbering 108 on a board of 9 x 12, they leave no gap. The farthest offset, (4, 7),
        // needs ring 10 of the 11.
        Assert.Equal(9 * 12, rings.SelectMany(ring => ring).Count(cell => cell is { X: >= 0 and < 9, Y: >= 0 and < 12 }));

        static int Distance(int x, int y) => new[] { 1, x, y, x + y - 1 }.Max();
    }

    /// <summary>Pictures what went, and checks that the board is whole again.</summary>
    private string PlayFirstItem(Blast blast)
    {
        // Items are remembered by the cell they start in, so a cube that merely falls still counts
        // as present there.
        var first = Rig.Entities.GetGroup(GameMatcher.ElementType)
            .ToDictionary(item => item.itemPosition.Value, item => (item, item.elementType));

        // Column and row are read as single digits from the start of the text, so the item to tap
        // must come first.
        Rig.Play(blast.Items[0] - '0', blast.Items[2] - '0');

        Assert.Equal(Draw((_, _) => "o"), Draw((x, y) => Rig[x, y] is { hasColor: true, isInteractive: true } ? "o" : "?"));
        Assert.Equal(Side * Side, Rig.Entities.GetGroup(GameMatcher.ElementType).Count);

        // Entities are used again, but a new item gets new components.
        return Draw((x, y) =>
            first[new Vector2Int(x, y)] is var (item, type) && item.hasElementType && item.elementType == type ? "." : "#");
    }

    private sealed record Blast(string Name, string Items, string Picture, int? Score, params DailyTaskTypeEvent[] Tasks)
    {
        /// <summary>
        /// Expands the row counts: 7*........./2*##....... becomes seven untouched rows and two
        /// with a gap, nine in all, to match what Draw returns. A count is one digit.
        /// </summary>
        public string Cleared =>
            string.Join('/', Picture.Split('/').SelectMany(row => row[1] == '*' ? Enumerable.Repeat(row[2..], row[0] - '0') : [row]));
    }
}
