using System.Linq;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels.Authoring;

namespace Zennora.Game.Tests.Match3.Elements;

/// <summary>Every element against every kind of hit.</summary>
public sealed class ElementHitTests : PuzzleTest
{
    /// <summary>What stands to the left of the element. The nearer of the two is tapped.</summary>
    private static readonly (string Name, string Far, string Near)[] Hits =
    [
        ("match", "r", "r"),
        ("rocket", "g", "hrocket"),
        ("bomb", "g", "bomb"),
        ("compass", "g", "compass:red"),
        ("rocket+rocket", "hrocket", "hrocket"),
        ("rocket+bomb", "hrocket", "bomb"),
        ("bomb+bomb", "bomb", "bomb"),
        ("compass+rocket", "hrocket", "compass:red"),
        ("compass+bomb", "bomb", "compass:red"),
        ("compass+compass", "compass:red", "compass:red"),
    ];

    // For each hit, in the order above: the layers that the element loses, or x if it is gone.
    // A rocket with a bomb strikes the cells around it before its rockets fly, and the cubes among them count as a match.
    [Theory]
    [InlineData("clay:3", "1 1 1 0 1 x 1 1 1 1")]
    [InlineData("emptyclay:3", "1 1 1 0 1 x 1 1 1 1")]
    [InlineData("clay>aim", "x x x 0 x x x x x x")]
    [InlineData("chocolate", "x x x 0 x x x x x x")]
    [InlineData("suitcase", "1 1 1 0 1 x 1 1 1 1")]
    [InlineData("mole", "1 1 1 0 1 x 1 1 1 1")]
    [InlineData("drop", "0 0 0 0 0 0 0 0 0 0")]
    [InlineData("bigdrop", "0 0 0 0 0 0 0 0 0 0")]
    [InlineData("ufo", "0 0 0 0 0 0 0 0 0 0")]
    [InlineData("detonator:blue:9", "0 0 0 0 0 0 0 0 0 0")]
    public void AnElementTakesTheHitsThatCountForIt(string element, string losses) => Assert.Equal(
        Hits.Zip(losses.Split(' '), (hit, loss) => $"{hit.Name} {loss}"),
        Hits.Select(hit => $"{hit.Name} {Loss(element, hit.Far, hit.Near)}").ToList());

    /// <summary>The element stands on the floor, under the board's only other red cube. Rockets that are made point down.</summary>
    private string Loss(string element, string far, string near)
    {
        var isLarge = Vocabulary.Elements[element.Split(':', '>')[0]].IsTwoByTwo();
        Open(
            isLarge
                ? $"b b g y exit>bigexit>g / y g y g y / g y r y g / y g {element} + y / {far} {near} + + g"
                : $"b b g y exit>bigexit>g / y g y g y / g y g y g / y g r g y / {far} {near} {element} y g",
            "horizontal 0");

        var item = Rig[2, isLarge ? 3 : 4]!;
        var (type, before) = (item.elementType.Value, Layers(item));
        Rig.Play(1, 4);
        return item.Is(type) ? $"{before - Layers(item)}" : "x";

        static int Layers(GameEntity item) => item.hasGradation ? item.gradation.RemainingCount : 0;
    }
}
