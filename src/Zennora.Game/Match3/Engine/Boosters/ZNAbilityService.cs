/*
 * Registers one ability object for each of four ids; each id must be the one its ability passes to
 * Complete.
 */
using Zennora.Game.Match3.Engine.Boosters.Tools;

namespace Zennora.Game.Match3.Engine.Boosters;

public sealed class ZNAbilityService : AbilityService
{
    protected override void MapAbilities()
    {
        _collection.Add(AbilityId.Hammer, new ZNHammerAbility());
        _collection.Add(AbilityId.ColorMagnet, new ZNColorMagnetAbility());
        _collection.Add(AbilityId.CrossFireworks, new ZNCrossFireworksAbility());
        _collection.Add(AbilityId.LinePowerUpMaker, new ZNRocketMakerAbility());
    }
}
