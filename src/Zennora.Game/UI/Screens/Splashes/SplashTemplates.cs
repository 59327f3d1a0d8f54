/*
 * Registers the factories by which the two transition splashes and their tip cards are built; a
 * tip listed in Tip needs no line of its own here.
 */
using Zennora.Game.Content;

namespace Zennora.Game.UI.Screens.Splashes;

public static class SplashTemplates
{
    public static void Register()
    {
        PrefabName.Match2ToRenovationSplashWindow.Register(() => new Match2ToRenovationSplashWindowView());
        PrefabName.RenovationToMatch2SplashWindow.Register(() => new RenovationToMatch2SplashWindowView());
        foreach (var tip in Tip.OnThePuzzle.Concat(Tip.OnTheHouse))
            tip.Template.Register(tip.Build);
    }
}
