/*
 * Keeps the starter packs in the storage and lookup that PackConfigs provides, adding their own
 * fields.
 */
namespace Zennora.Game.Content.Configs;

public sealed class StarterPackConfigs : PackConfigs<StarterPackData>;

public sealed class StarterPackDataSO : ConfigContainer<StarterPackData>;

public sealed class StarterPackData : PackData
{
    public string nextPackId = "";
    public int discount;
    public int duration;
}
