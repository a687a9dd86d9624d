using GameFrame.Gift;

namespace KelvraGameFrame;

/// <summary>Rules for timed gifts that a scene can choose.</summary>
public abstract class GiftHelpBase : Behaviour, IGiftHelper
{
    public abstract bool IsCanGiftStart();

    public abstract int GetGiftMaxGiftCount();

    public abstract float GetGiftTime();

    public abstract float GetGoldProduceTime();

    public abstract double GetGiftReward(GiftType giftType);

    public abstract void GetGiftEvent(GiftInfo giftInfo);
}
