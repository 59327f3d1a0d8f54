/*
 * Checks the JSON form of a level: how LevelJson reads and writes it, and how LevelRules judges
 * what was read. One text level, written to JSON once and shared as a string, feeds the round trip
 * and the damage tests, which parse their own copy before changing it. Text of the wrong shape
 * must end in a JsonException, and a value that breaks the rules in a LevelException.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Model.Levels.Authoring;

namespace Zennora.Game.Tests.Match3.Model;

public sealed class LevelJsonTests
{
    private static readonly string Everything = LevelJson.Write(LevelText.Parse(LevelTextTests.Everything));

    [Fact]
    public void DefaultsAreLeftOutAndAnExplicitZeroStays()
    {
        // Member names match whatever their case, the unknown Extra is dropped, and the null Goals
        // comes back as an empty list. Generations 0 is written because its default is -1, so
        // leaving it out would change its meaning.
        var level = LevelJson.Read("""{"fillelements":[[{},null,{"color":5,"Generations":0,"Width":0,"Extra":1}]],"Goals":null}""");

        Assert.True(level.FillElements[0, 0] is { Type: ElementTypes.Cell, Color: ElementColors.Blue, Generations: -1, Height: 1 });
        Assert.Equal(
            """{"FillElements":[[{},null,{"Color":5,"Generations":0,"Width":0}]],"Goals":[],"StarsScores":[],"RequiredSystems":[],"LevelOptions":{}}""",
            LevelJson.Write(level));
    }

    [Fact]
    public void ALevelSurvivesTheJourney()
    {
        Assert.Equal(Everything, LevelJson.Write(LevelRules.Require(LevelJson.Read(Everything))));
        Assert.Contains("""{"Version":2,"Date":"2026-03-31T00:00:00"}""", Everything);
        Assert.Contains("""},"2":{"type":[0,1],"cm":[{"x":2}]}}""", Everything);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"FillElements":[[{},{}],[{}]]}""")]
    [InlineData("""{"FillElements":[[{}],[{},{}]]}""")]
    [InlineData("""{"Moves":{"Basic":"many"}}""")]
    [InlineData("""{"Moves":{"Basic":1}""")]
    public void ABrokenTextIsNoLevel(string json) => Assert.ThrowsAny<JsonException>(() => LevelJson.Read(json));

    [Theory]
    [InlineData("FillElements[0][4].Type", 44, "44 is not a kind of element")]
    [InlineData("FillElements[0][3].Color", -2, "Cell needs a colour")]
    [InlineData("FillElements[0][4].Generations", -1, "at least one layer")]
    [InlineData("Goals[1].Element.Color", 0, "must have the colour None")]
    [InlineData("LevelOptions.LevelDifficulty", 3, "not a difficulty")]
    public void TheRulesCatchWhatOnlyJsonCanSay(string path, int value, string message)
    {
        var json = JObject.Parse(Everything);
        // SelectToken finds a member only if it was written, so each path must name one whose
        // value in the shared level differs from its default.
        json.SelectToken(path)!.Replace(value);

        Assert.Contains(message, Assert.Throws<LevelException>(() => LevelRules.Require(LevelJson.Read($"{json}"))).Message);
    }

    [Fact]
    public void AnyDamagedMemberGivesALevelOrAClearError()
    {
        var json = JObject.Parse(Everything);
        // Three rows of the grid keep the number of runs down, since each value left in the tree
        // is replaced six times.
        json["FillElements"] = new JArray(json["FillElements"]!.Take(3));
        JToken[] damages = [JValue.CreateNull(), int.MaxValue, -7, "text", new JArray(), new JObject()];

        foreach (var path in json.Descendants().Where(token => token is not JProperty).Select(token => token.Path).ToList())
        {
            foreach (var damage in damages)
            {
                // A fresh clone for each damage keeps to one broken member at a time.
                var damaged = json.DeepClone();
                damaged.SelectToken(path)!.Replace(damage);
                var error = Record.Exception(() => LevelRules.Require(LevelJson.Read(damaged.ToString(Formatting.None))));
                Assert.True(error is null or JsonException or LevelException, $"{path} = {damage}: {error}");
            }
        }
    }
}
