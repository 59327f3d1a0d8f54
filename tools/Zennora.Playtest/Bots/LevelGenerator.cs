using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Platform.Time;

namespace Zennora.Playtest.Bots;

/// <summary>Makes varied levels from a seed. They obey the level rules, but are made to find faults, not to be won.</summary>
public static class LevelGenerator
{
    private const int MostIngredients = 4, Attempts = 50;

    private static readonly string[] Colors = ["blue", "green", "orange", "purple", "red", "yellow"];

    /// <param name="wanted">Names of ingredients that it must have, beside those that the seed picks.</param>
    public static string Text(int seed, params IReadOnlyCollection<string> wanted)
    {
        var dice = new RandomStream(seed * 131L + 3);
        for (var attempt = 1; ; attempt++)
        {
            var text = Sketch(dice, wanted).ToString();
            try
            {
                LevelText.Parse(text);
                return text;
            }
            catch (LevelException) when (attempt < Attempts)
            {
                // Some ingredients do not go together, and the rules know which.
            }
        }
    }

    private static LevelSketch Sketch(RandomStream dice, IReadOnlyCollection<string> wanted)
    {
        var sketch =
            new LevelSketch(dice) { Colors = [.. Colors.OrderBy(_ => dice.Value).Take(dice.Range(2, Colors.Length + 1))] };
        var picked = Ingredients.All.OrderBy(_ => dice.Value).Take(sketch.Roll(0, MostIngredients)).ToList();
        sketch.Set($"moves {sketch.Roll(3, 30)}");
        sketch.Set($"colors {string.Join(' ', sketch.Colors)}");
        foreach (var ingredient in Ingredients.All.Where(known => wanted.Contains(known.Name) || picked.Contains(known)))
            ingredient.AddTo(sketch);
        for (var left = sketch.Roll(1, 2); left > 0; left--)
            sketch.Goal($"{sketch.AnyColor} {sketch.Roll(3, 50)}");
        return sketch;
    }
}
