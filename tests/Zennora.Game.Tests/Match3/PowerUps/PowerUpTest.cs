using Zennora.Game.Match3.Engine.PowerUps;
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Tests.Match3.PowerUps;

public abstract class PowerUpTest : PuzzleTest
{
    protected const int Side = 9;

    /// <summary>Opens a full board of green cubes, with other things at the given cells.</summary>
    /// <param name="items">Such as "4,4 bomb; 0,2 r": column, row and a word of a level's text.</param>
    protected void OpenWith(string items, string settings = "")
    {
        var words = items.Split(';', StringSplitOptions.TrimEntries).Select(item => item.Split(' '))
            .ToDictionary(item => item[0], item => item[1]);
        Open(Draw((x, y) => words.GetValueOrDefault($"{x},{y}", "g") + " "), settings);
    }

    /// <summary>Puts the general service in the place of the game's.</summary>
    protected void UseGeneralService()
    {
        var general = new PowerUpsService();
        general.InitializeObject(Contexts.sharedInstance, Services);
        Services.InstallService(general);
    }

    protected static string Draw(Func<int, int, string> cell) =>
        string.Join('/', Enumerable.Range(0, Side).Select(y => string.Concat(Enumerable.Range(0, Side).Select(x => cell(x, y)))));
}
