/*
 * Holds one listener without a payload, created together with the service.
 */
namespace Zennora.Game.Match3.Engine;

public class LevelAbilityService
{
    public OneListener LevelAbilityStart = new();
}
