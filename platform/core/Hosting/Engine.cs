namespace Kelvra;

/// <summary>One run of a game: its scene, the order of a frame, and shutting down. Only one runs at a time.</summary>
public sealed class Engine : IDisposable
{
    public const string Version = "1.0";

    private static Engine? s_Current;

    private readonly Dictionary<Type, object> m_Services = [];
    private int? m_SceneToLoad;
    private bool m_TrimAfterDrawing;

    /// <summary>Starts with an empty scene; <see cref="LoadScene"/> fills it.</summary>
    public Engine(Host host, AssetCatalog assets)
    {
        s_Current = s_Current is null ? this : throw new InvalidOperationException("An engine is already running.");
        Host = host;
        Assets = assets;
        ScreenSize = host.ScreenSize;
        Random = new Random(host.Seed);
        Time.Reset();
    }

    public event Action? LowMemory;

    /// <summary>Raised with the scene's index once its objects have been created.</summary>
    public event Action<int>? SceneLoaded;

    /// <summary>Raised with the size in pixels, and whether to fill the screen, for a window to follow.</summary>
    public event Action<Vector2, bool>? ResolutionSet;

    public static Engine Current => s_Current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => s_Current is not null;

    public Host Host { get; }

    public AssetCatalog Assets { get; }

    public Scene Scene { get; } = new();

    public Pointer Pointer { get; } = new();

    public CanvasSystem Ui { get; } = new();

    public PreferenceStore Store => Host.Store;

    public Random Random { get; }

    public Vector2 ScreenSize { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The physics step in seconds. Kept for callers; nothing here is simulated in fixed steps.</summary>
    public float FixedStep { get; set; } = 0.02f;

    public bool RunInBackground { get; set; } = true;

    public bool KeepScreenAwake { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host's loop ends when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The one instance of a type that lives as long as this run; it is disposed with it.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!m_Services.TryGetValue(typeof(T), out object? service))
        {
            m_Services[typeof(T)] = service = new T();
        }

        return (T)service;
    }

    /// <summary>The running components of one kind, which add and remove themselves.</summary>
    public ActiveSet<T> Active<T>() where T : class => Service<ActiveSet<T>>();

    /// <summary>Fills an empty scene at once; a scene in use is replaced at the end of the frame.</summary>
    public void LoadScene(int index)
    {
        m_SceneToLoad = index;
        if (Scene.Roots.Count == 0)
        {
            SwitchScene();
        }
    }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        ScreenSize = new Vector2(width, height);
        ResolutionSet?.Invoke(ScreenSize, fullScreen);
    }

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Once the next frame has been drawn, lets go of the big pictures that it did not show, and of the garbage that
    /// loading left, which a game that allocates little would keep for hours. Ask for it where a pause of some tens
    /// of milliseconds goes unseen, such as when a loading screen has gone.
    /// </summary>
    public void TrimMemory() => m_TrimAfterDrawing = true;

    public void ReportLowMemory() => EngineLog.Guard(nameof(LowMemory), LowMemory);

    /// <summary>Runs one frame. A host with a window passes what draws it.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        Time.Advance(seconds);
        Pointer.BeginFrame();
        Ui.BeginFrame();
        Host.Ads.Advance(Time.UnscaledDelta);
        Scene.Hooks.RunFrame();
        Scene.DelayedCalls.RunDue();
        Scene.Sequences.Resume(atEndOfFrame: false);
        NavAgent.StepAll();
        Animator.StepAll();
        Tween.StepAll();
        Scene.Hooks.RunAfterFrame();
        Ui.EndFrame();
        Service<SoundMix>().Advance(Host.Sound);
        if (draw is not null)
        {
            Animator.PoseAll();
            draw();
            Trim();
        }

        Scene.Sequences.Resume(atEndOfFrame: true);
        Scene.DestroyPending();
        SwitchScene();
        Store.EndFrame(seconds);
    }

    public void Dispose()
    {
        if (s_Current != this)
        {
            return;
        }

        try
        {
            Scene.FindAll<Behaviour>(includeInactive: true).ForEach(behaviour => behaviour.Call(Hook.OnQuit));
            Scene.Clear();
            foreach (var service in m_Services.Values.OfType<IDisposable>().ToList())
            {
                service.Dispose();
            }
        }
        finally
        {
            Store.Flush();
            s_Current = null;
        }
    }

    private void Trim()
    {
        if (m_TrimAfterDrawing)
        {
            m_TrimAfterDrawing = false;
            Service<Atlas>().ForgetUnseen();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private void SwitchScene()
    {
        if (m_SceneToLoad is not { } index)
        {
            return;
        }

        m_SceneToLoad = null;
        Scene.Clear(keepSurvivors: true);
        Scene.Add(Assets.BuildScene(index));
        SceneLoaded?.Invoke(index);
    }
}
