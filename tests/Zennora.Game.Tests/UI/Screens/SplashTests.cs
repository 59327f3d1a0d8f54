/*
 * Checks the loading splashes' random tips and their animated dots. Both tests get their splash
 * from `Prepare`, which starts a player at the given level, instantiates the prefab and
 * initialises it before it is shown.
 */
using Zennora.Game.Content;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Screens.Splashes;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.UI.Screens;

public sealed class SplashTests() : GameTest(boot: false)
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 3)]
    [InlineData(33, 10)]
    public void ThePuzzlesSplashDrawsFromTheTipsThatTheLevelHasOpened(int level, int count)
    {
        var splash = Prepare(level, PrefabName.RenovationToMatch2SplashWindow);
        var seen = new HashSet<string>();
        // Tips are drawn at random, so many showings are needed to meet the whole set. With ten
        // equally likely tips, a given one stays unseen with a chance of 0.9^100, about 0.00003.
        for (var showing = 0; showing < 100; showing++)
        {
            splash.BaseWindowMediator.Show();
            seen.Add(Assert.Single(splash.TipPanel!.Children).Name);
        }

        Assert.Equal(Tip.OnThePuzzle.Take(count).Select(tip => $"{tip.Template}").Order(), seen.Order());
    }

    [Fact]
    public void TheDotsCycleUntilTheSplashHides()
    {
        var splash = Prepare(level: 1, PrefabName.Match2ToRenovationSplashWindow);
        var (dots, seen) = (splash.Node.Find("Dots")!.Require<Label>(), new List<string>());
        splash.BaseWindowMediator.Show();
        splash.Close();
        for (var look = 0; look < 6; look++)
        {
            seen.Add(dots.Text);
            StepSeconds(0.52f);
        }

        // The looks fall at 0, 0.52, 1.04, 1.56, 2.08 and 2.6 seconds. Dots still running would
        // read ".." at the fifth, so the repeated "." shows that they stopped.
        Assert.Equal([".", "..", "...", ".", ".", "."], seen);
    }

    private SplashWindowView Prepare(int level, PrefabName name)
    {
        Harness.StartAs(new SavedPlayer(level));
        var splash = Managers.PrefabManager.GetPrefab<Template>(name)!.Instantiate().Require<SplashWindowView>();
        splash.InitWindow(Managers);
        return splash;
    }
}
