namespace Zennora.Game.Features.Adverts.CrossPromotion;

/// <summary>Why the cross-promotion service could not load a video or hand out rewards.</summary>
public enum AdError { ErrorNone, ErrorNoAds, ErrorNoFreeDiskSpace, ErrorNoConnectionToServer, InternalError }
