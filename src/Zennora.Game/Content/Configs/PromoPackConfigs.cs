/*
 * Keeps the promo packs in the storage and lookup by id that PackConfigs provides, and adds to the
 * common pack data the neighbouring ids, timings and choices of a promo.
 */
namespace Zennora.Game.Content.Configs;

public sealed class PromoPackConfigs : PackConfigs<PromoPackData>;

public sealed class PromoPackDataSO : ConfigContainer<PromoPackData>;

public sealed class PromoPackData : PackData
{
    public PromoName Name;
    public string prevPackId = "";
    public string nextPackId = "";
    public PromoTimeOutAction timeOutAction;
    public PromoBuyAction buyAction;
    public int waitingTime;
    public int discount;
    public int duration;
}

public enum PromoName { Professional, Advanced, Superior, Diamond, Luxury }

/// <summary>
/// The first member is also what a pack has when its data sets none.
/// </summary>
public enum PromoTimeOutAction { PrevPack, StarterPack }

public enum PromoBuyAction { NextPack, Waiting }
