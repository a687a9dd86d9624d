using GameFrame;

namespace KelvraGameFrame;

/// <summary>A stopwatch on game time. It notices that it has run out only when it is read.</summary>
public sealed class TimeKeepData : IReference
{
    public enum TimeType { Init, OnClock, End }

    /// <summary>On the scale of <see cref="Time.Now"/>.</summary>
    public double StartTime { get; set; }

    public float AllTime { get; set; }

    public TimeType Type { get; set; }

    public float DurationTime
    {
        get
        {
            float elapsed = (float)(Time.Now - StartTime);
            if (Type == TimeType.OnClock && elapsed >= AllTime)
            {
                Type = TimeType.End;
            }

            return Type switch
            {
                TimeType.Init => 0,
                TimeType.OnClock => elapsed,
                _ => AllTime,
            };
        }
    }

    public float LeftTime => AllTime - DurationTime;

    /// <summary>From 0 to 1; a running clock of no length is at 1 straight away.</summary>
    public float Progress
    {
        get
        {
            float elapsed = DurationTime;
            return Type switch
            {
                TimeType.Init => 0,
                TimeType.OnClock => elapsed / AllTime,
                _ => 1,
            };
        }
    }

    public static TimeKeepData Create(float allTime, bool isStart)
    {
        var clock = ReferencePool.Acquire<TimeKeepData>();
        clock.AllTime = allTime;
        clock.StartTime = isStart ? Time.Now : 0;
        clock.Type = isStart ? TimeType.OnClock : TimeType.Init;
        return clock;
    }

    public void StartClock()
    {
        StartTime = Time.Now;
        Type = TimeType.OnClock;
    }

    public void Clear()
    {
    }
}
