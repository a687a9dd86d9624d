namespace GameFrame.Gift;

/// <summary>A game's rules for timed gifts.</summary>
public interface IGiftHelper
{
    bool IsCanGiftStart();

    /// <summary>Gifts stop coming once more than this many are waiting.</summary>
    int GetGiftMaxGiftCount();

    /// <summary>Seconds between gifts.</summary>
    float GetGiftTime();

    /// <summary>Seconds between gold gifts.</summary>
    float GetGoldProduceTime();

    double GetGiftReward(GiftType giftType);

    /// <summary>Called with a gift that has just been added or removed.</summary>
    void GetGiftEvent(GiftInfo giftInfo);
}
