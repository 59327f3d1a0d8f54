using System;
using System.Collections.Generic;
using System.Linq;
using Zennora.Game.Match3.Engine.Boosters;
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

    private string _settings = "";

    // For each hit in the order above, then for the hammer, the magnet, the cross and the rocket maker: the layers that the
    // element loses, or x if it is gone. A rocket with a bomb strikes the cells around it before its rockets fly, and the
    // cubes among them count as a match.
    [Theory]
    [InlineData("ball", "x x x 0 x x x x x x", "x 0 x x")]
    [InlineData("colorball:red", "x x x x x x x x x x", "x x x x")]
    [InlineData("colorball:blue", "0 x x 0 x x x x x x", "x 0 x x")]
    [InlineData("shellball:red", "x x x x x x x x x x", "x x x x")]
    [InlineData("shellball:blue", "0 x x 0 x x x x x x", "x 0 x x")]
    [InlineData("blocker:3", "1 1 1 0 1 2 1 1 1 1", "x 0 1 1")]
    [InlineData("crate:red:3", "1 1 1 1 1 2 1 2 2 1", "x 1 1 1")]
    [InlineData("crate:blue:3", "0 1 1 0 1 2 1 1 1 1", "x 0 1 1")]
    [InlineData("metal:3", "0 1 1 0 1 2 1 1 1 1", "x 0 1 1")]
    [InlineData("clock:2", "1 1 1 0 1 x 1 1 1 1", "x 0 1 1")]
    [InlineData("barrel", "1 1 1 0 1 x 1 1 1 1", "x 0 1 1")]
    [InlineData("soap", "x x x 0 x x x x x x", "x 0 x x")]
    [InlineData("extra:2", "x x x 0 x x x x x x", "x 0 x x")]
    [InlineData("cage:3>red", "1 1 1 1 1 x 1 2 2 1", "x 1 1 1")]
    [InlineData("cage:3>ball", "1 1 1 0 1 x 1 1 1 1", "x 0 1 1")]
    [InlineData("pinata", "0 1 1 0 1 x 1 1 1 1", "1 0 1 1")]
    [InlineData("biggoal", "1 2 2 0 2 8 4 2 2 4", "1 0 2 2")]
    [InlineData("fireworks:3", "1 1 1 0 1 2 1 1 1 1", "x 0 1 1")]
    [InlineData("box", "1 1 1 0 1 1 1 1 1 1", "1 0 1 1", "colors purple red blue orange")]
    [InlineData("box", "0 1 1 0 1 1 1 1 1 1", "1 0 1 1", "colors purple blue orange")]
    [InlineData("samebox:red", "1 1 1 0 1 1 1 1 1 1", "1 0 1 1")]
    [InlineData("samebox:blue", "0 1 1 0 1 1 1 1 1 1", "1 0 1 1")]
    [InlineData("generator", "1 1 1 0 1 3 1 1 1 1", "1 0 1 1", "goals generator 9")]
    [InlineData("bubbler", "1 1 1 0 1 1 1 1 1 1", "1 0 1 1", "goals bubble 9")]
    [InlineData("clay:3", "1 1 1 0 1 x 1 1 1 1", "x 0 1 1")]
    [InlineData("emptyclay:3", "1 1 1 0 1 x 1 1 1 1", "x 0 1 1")]
    [InlineData("clay>aim", "x x x 0 x x x x x x", "x 0 x x")]
    [InlineData("chocolate", "x x x 0 x x x x x x", "x 0 x x")]
    [InlineData("suitcase", "1 1 1 0 1 x 1 1 1 1", "x 0 1 1")]
    [InlineData("mole", "1 1 1 0 1 x 1 1 1 1", "x 0 1 1")]
    [InlineData("drop", "0 0 0 0 0 0 0 0 0 0", "0 0 0 0")]
    [InlineData("bigdrop", "0 0 0 0 0 0 0 0 0 0", "0 0 0 0")]
    [InlineData("ufo", "0 0 0 0 0 0 0 0 0 0", "0 0 0 0")]
    [InlineData("wall", "0 0 0 0 0 0 0 0 0 0", "0 0 0 0")]
    [InlineData("detonator:blue:9", "0 0 0 0 0 0 0 0 0 0", "0 0 0 0")]
    public void AnElementTakesTheHitsThatCountForIt(string element, string byMoves, string byBoosters, string settings = "")
    {
        _settings = settings;
        var names = Hits.Select(hit => hit.Name).Concat(Enum.GetNames<AbilityId>()).ToList();
        var losses = Hits.Select(hit => Loss(element, hit.Far, hit.Near, _ => Rig.Tap(1, 4)))
            .Concat(Enum.GetValues<AbilityId>().Select(booster => Loss(element, booster)));

        Assert.Equal(Told($"{byMoves} {byBoosters}".Split(' ')), Told(losses));

        string Told(IEnumerable<string> results) => string.Join(", ", names.Zip(results, (name, loss) => $"{name} {loss}"));
    }

    // Cubes that merge or fly to a goal leave the board in several steps, none of which may count as a second match.
    [Theory]
    [InlineData("goals orange 99")]
    [InlineData("goals red 99")]
    [InlineData("goals red 2, orange 99")]
    public void AGroupThatMakesAPowerUpTakesOneLayerLikeAnyOther(string goals)
    {
        string[] elements =
            ["blocker:3", "crate:red:3", "clock:2", "barrel", "cage:3>ball", "clay:3", "fireworks:3", "suitcase", "mole"];
        Assert.All(elements, element =>
        {
            Open($"r r r x b / r {element} r x b", goals);
            var item = Rig[1, 1]!;
            var before = item.gradation.RemainingCount;
            Rig.Play(0, 0);
            Assert.Equal(before - 1, item.gradation.RemainingCount);
        });
    }

    private string Loss(string element, AbilityId booster)
    {
        // The maker's rocket points either way, so it gets several tries to point at the element.
        var tries = booster == AbilityId.LinePowerUpMaker ? 10 : 1;
        return Enumerable.Range(0, tries).Select(_ => Loss(element, "y", "g", Use)).FirstOrDefault(loss => loss != "0", "0");

        void Use(int top)
        {
            var (column, row) = booster switch
            {
                AbilityId.Hammer => (2, top),
                AbilityId.CrossFireworks => (1, 4),
                _ => (2, top - 1),
            };
            Rig.UseBooster(booster, column, row);
        }
    }

    /// <summary>The element stands on the floor, under a lone red cube. The blue pair keeps the shuffle away.</summary>
    /// <param name="hit">Is told the element's top row.</param>
    private string Loss(string element, string far, string near, Action<int> hit)
    {
        var isLarge = Vocabulary.Elements[element.Split(':', '>')[0]].IsTwoByTwo();

        // A wall needs a detonator, and a second tile.
        var (upperRows, beside) = element == "wall"
            ? ("b b g detonator:blue:9 + / y g y + +", "wall")
            : ("b b g y exit>bigexit>g / y g y g y", "y");
        var lowerRows = isLarge
            ? $"g y r y g / y g {element} + y / {far} {near} + + g"
            : $"g y g y g / y g r g y / {far} {near} {element} {beside} g";
        Open($"{upperRows} / {lowerRows}", $"horizontal 0; {_settings}");

        var top = isLarge ? 3 : 4;
        var item = Rig[2, top]!;
        var (type, before) = (item.elementType.Value, Layers(item));
        hit(top);
        Rig.Settle();
        return item.Is(type) ? $"{before - Layers(item)}" : "x";

        // A generator has no layers, so what it has yet to give stands in for them.
        int Layers(GameEntity item) => item.hasGradation ? item.gradation.RemainingCount
            : item.Is(ElementTypes.Generator) || item.Is(ElementTypes.GeneratorBubble)
                ? Rig.GoalsLeft[0] - Services.BubbleService.Bubbles.Count
                : 0;
    }
}
