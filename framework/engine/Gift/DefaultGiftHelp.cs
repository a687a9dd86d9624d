using GameFrame.Gift;

namespace KelvraGameFrame;

/// <summary>An empty gift every two minutes and an empty gold gift every three, until five are waiting.</summary>
public sealed class DefaultGiftHelp : GiftHelpBase
{
    public override bool IsCanGiftStart() => true;

    public override int GetGiftMaxGiftCount() => 4;

    public override float GetGiftTime() => 120;

    public override float GetGoldProduceTime() => 180;

    public override double GetGiftReward(GiftType giftType) => 0;

    public override void GetGiftEvent(GiftInfo giftInfo)
    {
    }
}
