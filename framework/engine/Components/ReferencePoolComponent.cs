using GameFrame;

namespace KelvraGameFrame;

public enum ReferenceStrictCheckType { AlwaysEnable, OnlyEnableWhenDevelopment, OnlyEnableInEditor, AlwaysDisable }

/// <summary>Decides whether the reference pool checks its callers strictly.</summary>
public sealed class ReferencePoolComponent : GameFrameComponent
{
#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    public ReferenceStrictCheckType StrictCheckType { get; set; }

    public bool EnableStrictCheck
    {
        get => ReferencePool.EnableStrictCheck;
        set
        {
            ReferencePool.EnableStrictCheck = value;
            if (value)
            {
                Log.Info("Strict checking is enabled for the Reference Pool. It will drastically affect the performance.");
            }
        }
    }

    protected override void OnStart() => EnableStrictCheck = StrictCheckType switch
    {
        ReferenceStrictCheckType.AlwaysEnable => true,
        ReferenceStrictCheckType.OnlyEnableWhenDevelopment => IsDevelopmentBuild,
        _ => false,
    };
}
