namespace Zennora.Game.Features.Adverts;

/// <summary>Who serves a video: the cross-promotion service or the mediation network.</summary>
public enum AdvertisementType { Marrowcast = 1, AdsMediation = 2 }
