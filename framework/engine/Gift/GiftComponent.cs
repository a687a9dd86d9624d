/*
 * Exposes gifts to the scene by forwarding each call to an IGiftManager module. OnCreate fetches
 * the module and OnStart hands it a helper, so the gift members need OnCreate to have run first.
 * The two helper settings are read in OnStart alone and must be set before it.
 */
using GameFrame.Gift;

namespace KelvraGameFrame;

/// <summary>The scene's host of the timed gifts.</summary>
public sealed class GiftComponent : GameFrameComponent
{
    private IGiftManager m_GiftManager = null!;

    public string? GiftHelperTypeName { get; set; } = typeof(DefaultGiftHelp).FullName;

    public GiftHelpBase? CustomGiftHelper { get; set; }

    public List<GiftInfo> GiftList => m_GiftManager.GiftList;

    public void CreateGift() => m_GiftManager.CreateGift();

    public void CreateGoldGift() => m_GiftManager.CreateGoldGift();

    public void RemoveGift(GiftInfo giftInfo) => m_GiftManager.RemoveGift(giftInfo);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_GiftManager = FetchModule<IGiftManager>("Gift manager is invalid.");
    }

    protected override void OnStart()
    {
        // A failed check or a null helper skips the hand-over, and the component goes on without
        // setting one.
        if (HasBaseAndEventComponents()
            && CreateHelper(GiftHelperTypeName, CustomGiftHelper, "Gift Helper", "Can not create flyGoldHelper.") is { } helper)
        {
            m_GiftManager.SetGiftHelper(helper);
        }
    }
}
