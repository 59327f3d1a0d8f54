/*
 * Swaps base services for the game's own subclasses. ServicesContext.Initialize calls the override
 * after InstallServices and before the first InitializeObject, so the replaced instances are never
 * initialised and every service meets the subclasses from the start.
 */
using Zennora.Game.Match3.Engine.Board;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Elements;
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Engine.PowerUps;
using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Engine;

/// <summary>The services that the game is played with.</summary>
public sealed class ZNMatch2ServiceContext : ServicesContext
{
    /// <summary>
    /// Each replacement stays under the base type's key: GetService&lt;UfoService&gt;() returns the
    /// ZNUfoService, but GetService&lt;ZNUfoService&gt;() returns null. A base type that was not
    /// installed would be added at the end of the order.
    /// </summary>
    protected override void ReplaceNestedServices()
    {
        ReplaceService<AbilityService, ZNAbilityService>();
        ReplaceService<UfoService, ZNUfoService>();
        ReplaceService<PrefabServices, ZNPrefabServices>();
        ReplaceService<PowerUpFXService, ZNPowerUpFxService>();
        ReplaceService<PowerUpsService, ZnPowerUpsService>();
        ReplaceService<RotateRocketService, ZNRotateRocketService>();
        ReplaceService<LevelAbilityService, ZNLevelAbilityService>();
        ReplaceService<DropElementDestroyService, ZNDropElementDestroyService>();
        ReplaceService<GoalService, ZNGoalService>();
        ReplaceService<SuitCaseService, ZNSuitCaseService>();
        ReplaceService<GeneratorService, ZNGeneratorService>();
        ReplaceService<OverlayService, ZNOverlayService>();
        ReplaceService<WallService, ZNWallService>();
        ReplaceService<FieldBoarderServices, ZNFieldBoarderServices>();
    }
}
