/*
 * Connects the engine to the kernel. OnCreate installs logging, culture, clock and random seed and
 * applies the stored settings; OnStart opens the saved play time; OnFrame advances it and updates
 * the kernel; OnDestroy shuts the kernel down. The settings can be changed at any time, but reach
 * the engine only while the object is in a scene.
 */
using System.Globalization;
using GameFrame;
using GameFrame.Localization;

namespace KelvraGameFrame;

/// <summary>Sets the kernel up, drives it every frame and shuts it down; it comes first in the scene.</summary>
public sealed class BaseComponent : GameFrameComponent
{
    private const string PlayTimeKey = "gamePlayTime";

    /// <summary>
    /// What ResumeGame returns to; 1 if the speed was set to 0 without PauseGame.
    /// </summary>
    private float m_GameSpeedBeforePause = 1;
    private BindableFloatSave? gamePlayTime;

    /// <summary>
    /// The value is kept even on a template, and OnCreate hands it to the engine later. The other
    /// engine settings work alike.
    /// </summary>
    public int FrameRate
    {
        get;
        set
        {
            field = value;
            LiveEngine?.TargetFrameRate = value;
        }
    } = 60;

    /// <summary>The engine's time scale; never below 0.</summary>
    public float GameSpeed
    {
        get;
        set
        {
            // A negative speed becomes 0 and so counts as paused.
            field = Math.Max(value, 0);
            if (LiveEngine is not null)
            {
                Time.Scale = field;
            }
        }
    } = 1;

    public bool RunInBackground
    {
        get;
        set
        {
            field = value;
            LiveEngine?.RunInBackground = value;
        }
    } = true;

    public bool NeverSleep
    {
        get;
        set
        {
            field = value;
            LiveEngine?.KeepScreenAwake = value;
        }
    } = true;

    public Language EditorLanguage { get; set; }

    public bool IsGamePaused => GameSpeed <= 0;

    public bool IsNormalGameSpeed => GameSpeed == 1;

    /// <summary>Scaled seconds played, over all runs.</summary>
    public float GamePlayTime => gamePlayTime?.Value ?? 0;

    // Null on a template, whose values must not reach the engine yet.
    private Engine? LiveEngine => Object is { IsInScene: true } ? Engine.Current : null;

    public void PauseGame()
    {
        // Without this test a second pause would store 0 as the speed to return to, and the game
        // could not resume.
        if (!IsGamePaused)
        {
            m_GameSpeedBeforePause = GameSpeed;
            GameSpeed = 0;
        }
    }

    public void ResumeGame()
    {
        if (IsGamePaused)
        {
            GameSpeed = m_GameSpeedBeforePause;
        }
    }

    public void ResetNormalGameSpeed() => GameSpeed = 1;

    /// <summary>
    /// Destroying the object leads to OnDestroy, which ends the kernel.
    /// </summary>
    public void Shutdown() => Object.Destroy();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Comes before the first log line, so that the helper is there to handle it.
        GameFrameLog.SetLogHelper(new DefaultLogHelper());
        Log.Info("Kelvra Version: {0}", Engine.Version);
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = GameCulture.Create();

        var engine = Engine.Current;
        Utility.Time.SetClock(Time.Clock);
        Utility.Random.SetSeed(engine.Random.Next());
        engine.TargetFrameRate = FrameRate;
        Time.Scale = GameSpeed;
        engine.RunInBackground = RunInBackground;
        engine.KeepScreenAwake = NeverSleep;
        engine.LowMemory += OnLowMemory;
    }

    protected override void OnStart()
    {
        Engine.Current.Store.ClockKeys.Add(PlayTimeKey);
        gamePlayTime = BindableFloatSave.Create(PlayTimeKey);
    }

    protected override void OnFrame()
    {
        // Uses the scaled delta, so a paused game adds nothing and double speed counts twice.
        gamePlayTime?.Value += Time.Delta;
        GameFrameEntry.Update(Time.Delta, Time.UnscaledDelta);
    }

    protected override void OnQuit() => StopSequences();

    protected override void OnDestroy()
    {
        // Pairs with OnCreate; otherwise the engine would go on calling a destroyed component.
        Engine.Current.LowMemory -= OnLowMemory;
        GameEntry.ShutdownKernel();
    }

    private void OnLowMemory()
    {
        Log.Info("Low memory reported...");
        GameEntry.GetComponent<ObjectPoolComponent>()?.ReleaseAllUnused();
    }
}
