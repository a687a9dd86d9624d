/*
 * Keeps the list of waiting gifts and fills it from two separate timers or from direct calls. Both
 * ways end in Create, which asks the helper for the reward, adds the record and tells the helper.
 * RemoveGift tells the helper again and gives the record back to the pool. The helper must be set
 * before gifts are made; until then Update does nothing.
 */
namespace GameFrame.Gift;

/// <summary>Adds gifts and gold gifts on two timers, which rest while the list is full.</summary>
public sealed class GiftManager : GameFrameModule, IGiftManager
{
    private const string InvalidHelper = "giftHelper is invalid.";

    private float m_CurrentGiftTime;
    private float m_CurrentGoldProduceTime;
    private IGiftHelper? m_GiftHelper;

    public List<GiftInfo> GiftList { get; } = [];

    /// <summary>True until the first gift has been made.</summary>
    public bool isFirstGet { get; private set; } = true;

    private IGiftHelper Helper => m_GiftHelper ?? throw new GameFrameException(InvalidHelper);

    private bool IsFull => GiftList.Count > Helper.GetGiftMaxGiftCount();

    public void SetGiftHelper(IGiftHelper giftHelper) => m_GiftHelper = giftHelper ?? throw new GameFrameException(InvalidHelper);

    public void CreateGift() => Create(GiftType.Gift);

    public void CreateGoldGift() => Create(GiftType.GoldProduct);

    public void RemoveGift(GiftInfo giftInfo)
    {
        // A gift that is no longer listed stops here, so a second call cannot release the same
        // record twice.
        if (!GiftList.Remove(giftInfo))
        {
            return;
        }

        // The helper hears of it first, since the pool wipes the record.
        Helper.GetGiftEvent(giftInfo);
        ReferencePool.Release(giftInfo);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // The null test comes first because IsFull throws without a helper.
        if (m_GiftHelper is null || IsFull || !m_GiftHelper.IsCanGiftStart())
        {
            return;
        }

        m_CurrentGiftTime += elapseSeconds;
        m_CurrentGoldProduceTime += elapseSeconds;
        if (m_CurrentGiftTime >= m_GiftHelper.GetGiftTime())
        {
            // Surplus time is dropped: with a gift time of 60, reaching 60.4 restarts at 0, not at
            // 0.4.
            m_CurrentGiftTime = 0;
            CreateGift();
        }

        if (m_CurrentGoldProduceTime >= m_GiftHelper.GetGoldProduceTime())
        {
            m_CurrentGoldProduceTime = 0;
            CreateGoldGift();
        }
    }

    public override void Shutdown()
    {
        GiftList.ForEach(ReferencePool.Release);
        GiftList.Clear();
        m_GiftHelper = null;
        isFirstGet = true;
    }

    private void Create(GiftType type)
    {
        if (IsFull)
        {
            return;
        }

        // For the first gift the helper is asked for the reward while isFirstGet is still true; by
        // the event below it is false.
        var gift = GiftInfo.Create(type, Helper.GetGiftReward(type));
        GiftList.Add(gift);
        isFirstGet = false;
        Helper.GetGiftEvent(gift);
    }
}
