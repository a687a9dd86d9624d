namespace Tarqoon;

/// <summary>One flying reward. It is pooled: once discarded, its state is Init and its reward id 0.</summary>
public class FlyGoldDatInfo : IReference
{
    private FlyState m_State;

    public FlyState State
    {
        get => m_State;
        set
        {
            if (m_State != value)
            {
                m_State = value;
                Lauch.Event.Fire(this, ShowFlyGoldStateChangeEvent.Create(this));
                Log.Debug("flygold rewardID:{0} state is change m_State:{1}", RewardID, value);
            }
        }
    }

    public int RewardID { get; private set; }

    /// <summary>Seconds until the badge goes; they run only from the moment it becomes one.</summary>
    public float LeftTime { get; set; }

    public static T Create<T>(int rewardID, float leftTime) where T : FlyGoldDatInfo, new()
    {
        var info = ReferencePool.Acquire<T>();
        info.State = FlyState.Flying;
        info.RewardID = rewardID;
        info.LeftTime = leftTime;
        return info;
    }

    public virtual void Clear()
    {
        LeftTime = 0;
        m_State = FlyState.Init;
        RewardID = 0;
    }

    /// <summary>The reward's first count, raised by a world skill.</summary>
    protected double GetCountWith(WorldSkillType skill) =>
        RewardGoodsMap.GetFirstRewardCount(RewardID) * (1 + Lauch.Data.GetData<DataSkill>().GetRatio(skill));
}
