namespace Zennora.Game.Features.Adverts;

/// <summary>Which list of placements a player gets; <see cref="Broad"/> while it is not known whether they pay.</summary>
public enum PayerType { Payer, NonPayer, Broad }
