namespace Zennora.Game.Features.Adverts.CrossPromotion;

/// <summary>The store's receipt, whose payload is the text of a <see cref="GetJson"/>.</summary>
public sealed class ReceiptAndroid
{
    public string Payload = "";
}

/// <summary>The purchase data as text, and its signature.</summary>
public sealed class GetJson
{
    public string json = "";
    public string signature = "";
}

public sealed class OrderId
{
    public string orderId = "";
}
