namespace Zennora.Game.Features.Shop.Offers;

/// <summary>The place of the coin offer beside the out-of-moves window. It has nothing to offer, and stays hidden.</summary>
public sealed class OneTimeOfferView : Component
{
    /// <summary>The bought coins have reached the counter: the balance before, and after.</summary>
    public OneListener<int, int> END_RECEIVE = new();

    public OneTimeOfferView(Node node) => node.Hidden().Add(this);

    public void ShowView() => Node.Active = false;
}
