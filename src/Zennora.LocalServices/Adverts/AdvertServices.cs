using Zennora.LocalServices.Transport;

namespace Zennora.LocalServices.Adverts;

/// <summary>
/// The two video services that a phone would have: the maker's cross-promotion plug-in and an ads mediation SDK. Both play
/// one short card in the game's window, which pays only when it is watched to its end.
/// </summary>
public sealed class AdvertServices
{
    /// <summary>How long a card runs before it has been watched.</summary>
    public const float VideoSeconds = 5;

    internal AdvertServices(Faults faults)
    {
        CrossPromotion = new CrossPromotionPlugin(faults);
        Mediation = new MediationPlugin(faults);
    }

    public CrossPromotionPlugin CrossPromotion { get; }

    public MediationPlugin Mediation { get; }
}
