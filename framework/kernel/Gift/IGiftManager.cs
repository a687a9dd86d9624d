namespace GameFrame.Gift;

/// <summary>Keeps the list of waiting gifts.</summary>
public interface IGiftManager
{
    List<GiftInfo> GiftList { get; }

    void SetGiftHelper(IGiftHelper giftHelper);

    void CreateGift();

    void CreateGoldGift();

    void RemoveGift(GiftInfo giftInfo);
}
