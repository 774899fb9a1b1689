namespace Heist.Game;

/// <summary>Today's black-market offers; none until the market is first generated.</summary>
public sealed class MarketData
{
    public List<MarketItemData>? marketItemData;

    /// <summary>Marks the first offer with the id as taken or not; an unknown id changes nothing.</summary>
    public void SetBuyingState(string id, bool state)
    {
        var offer = marketItemData?.Find(item => item.id == id);
        if (offer is not null)
        {
            offer.isBuy = state;
        }
    }
}
