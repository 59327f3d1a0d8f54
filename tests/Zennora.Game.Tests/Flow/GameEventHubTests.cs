/*
 * Checks that Match2AnalyticsEvents relays a level's events to its own listeners between Init and
 * Dispose only. The listeners are added once, then two levels run with fresh services each, and
 * RaiseAll fires the sources both while the hub is attached and after it has let go.
 */
using Zennora.Game.Flow.Events;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Tests;

namespace Zennora.Game.Tests.Flow;

public sealed class GameEventHubTests : EngineTest
{
    [Fact]
    public void ALevelsEventsArePassedOnOnlyWhileItRunsAndListenersOutlastIt()
    {
        var heard = new List<string>();
        Match2AnalyticsEvents.OnLevelStartEvent += () => heard.Add("start");
        Match2AnalyticsEvents.OnLevelAbilityActivatedEvent += () => heard.Add("ability");
        Match2AnalyticsEvents.OnGoalsChangedEvent += () => heard.Add("goals");

        for (var level = 0; level < 2; level++)
        {
            var services = new ServicesContext();
            services.InstallService<LevelAbilityService>();
            services.InstallService<LevelControllerService>();
            Match2AnalyticsEvents.Init(services);
            RaiseAll(services);
            Match2AnalyticsEvents.Dispose();
            // Nothing may be heard here: two levels give six entries, not twelve.
            RaiseAll(services);
        }

        Assert.Equal(["start", "ability", "goals", "start", "ability", "goals"], heard);
    }

    private static void RaiseAll(ServicesContext services)
    {
        // This source is static and outlasts a level, so a subscription left behind would double
        // the next "start".
        Match2Events.OnMatch2Loaded.Invoke();
        services.LevelAbility.LevelAbilityStart.Invoke();
        services.LevelController.OnUpdateLevelGoals.Invoke([]);
    }
}
