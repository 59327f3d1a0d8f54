using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

[Strict]
public sealed class StarterPack
{
    [MaxLength(Bounds.Text)]
    public string? Id { get; set; }

    public DateTime StartTime { get; set; }
    [Range(typeof(TimeSpan), "00:00:00", Bounds.Span, ParseLimitsInInvariantCulture = true)]
    public TimeSpan Duration { get; set; }
}

/// <summary>The period is the pack's running time or the wait before it, as the status says.</summary>
[Strict]
public sealed class PromoPack
{
    [MaxLength(Bounds.Text)]
    public string? Id { get; set; }

    public DateTime StartTime { get; set; }
    [Range(typeof(TimeSpan), "00:00:00", Bounds.Span, ParseLimitsInInvariantCulture = true)]
    public TimeSpan Duration { get; set; }

    [MaxLength(Bounds.Text)]
    public string? NextPackId { get; set; }

    [MaxLength(Bounds.Text)]
    public string? PrevPackId { get; set; }

    public PromoPackStatus Status { get; set; }
}

public enum PromoPackStatus { InActive, Active, Waiting }

/// <summary>Its dates are by the device's local clock.</summary>
[Strict]
public sealed class MultiOffer
{
    [Range(0, Bounds.Count)]
    public int ShownCount { get; set; }

    /// <summary>The ceiling that selects the offer's packs.</summary>
    [Range(0, Bounds.Money)]
    public float MaxPayment { get; set; }

    public bool PaymentsDuringOffer { get; set; }
    public bool MaxPaymentDecreased { get; set; }
    public bool CooldownStarted { get; set; }
    public Guid CurrentMultiOfferId { get; set; }

    /// <summary>The packs of the current offer still to take, in offer order.</summary>
    [MaxLength(Bounds.Items), Each(MaxLength = Bounds.Text)]
    public List<string> PacksToAchieve { get; set; } = [];

    public DateTime MaxPaymentDate { get; set; }
    public DateTime MultiOfferStartDate { get; set; }
    public DateTime MultiOfferStartReloadingDate { get; set; }
}

/// <summary>The server's own; the game sends null for it.</summary>
public sealed class ServerPromo
{
    public Guid CurrentEventId { get; set; }
    public int PaymentsCount { get; set; }
}

/// <summary>Its dates are by the device's local clock.</summary>
[Strict]
public sealed class PaymentStatus
{
    public PromoPayerStatus PromoPayer { get; set; }
    [Range(0, Bounds.Money)]
    public float MaxPayAmount { get; set; }
    [Range(0, Bounds.Money)]
    public float LastPayAmount { get; set; }

    [Range(0, Bounds.Count)]
    public int PaymentsCount { get; set; }

    public DateTime LastMaxPayDay { get; set; }
    public DateTime LastPayDay { get; set; }
}

public enum PromoPayerStatus { NotPayer, Payer }
