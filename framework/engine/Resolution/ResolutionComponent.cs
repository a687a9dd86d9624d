/*
 * Measures the frame rate in a ring of samples and compares their average with a threshold. Each
 * frame takes a sample if one is due, then either counts the warm-up or runs the check. The first
 * failed check disarms itself, slows the fixed step and may shrink the screen.
 */
namespace KelvraGameFrame;

/// <summary>Samples the frame rate and, when armed, lowers the resolution once if the game runs too slowly.</summary>
public sealed class ResolutionComponent : GameFrameComponent
{
    private const float f_UpdateInterval = 0.5f;
    private const int fpsArrayLen = 8;
    private const float standardFPS = 22;
    private const float WarmUpSeconds = 10;
    private const int ReducedWidth = 720;
    private const float ReducedFixedStep = 0.04f;

    /// <summary>Arms the check, which disarms itself once it has found the game too slow.</summary>
    public bool isStartCheck;

    /// <summary>
    /// Starts as zeros, which pull the average down until all eight slots are filled, at least four
    /// seconds; the warm-up covers that time.
    /// </summary>
    private readonly float[] fpsArray = new float[fpsArrayLen];
    private double f_LastInterval;
    private int i_Frames;
    private int fpsIndex;
    private float currentTime;

    public float FPS { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        var size = Engine.Current.ScreenSize;
        Log.Info("now ResolutionRatio width:{0} height:{1}", (int)size.X, (int)size.Y);
    }

    protected override void OnFrame()
    {
        Sample();
        // Time also counts while unarmed, so arming after the warm-up checks at once.
        if (!isStartCheck || currentTime <= WarmUpSeconds)
        {
            currentTime += Time.Delta;
        }
        else if (fpsArray.Average() < standardFPS)
        {
            Reduce();
        }
    }

    private void Sample()
    {
        i_Frames++;
        double now = Time.UnscaledNow;
        if (now > f_LastInterval + f_UpdateInterval)
        {
            // 30 frames over 0.6 seconds give 50.
            FPS = (float)(i_Frames / (now - f_LastInterval));
            i_Frames = 0;
            f_LastInterval = now;
            fpsArray[fpsIndex] = FPS;
            fpsIndex = (fpsIndex + 1) % fpsArrayLen;
        }
    }

    private void Reduce()
    {
        // Disarmed before the early return, so a narrow screen is not checked again each frame.
        isStartCheck = false;
        Engine.Current.FixedStep = ReducedFixedStep;
        var size = Engine.Current.ScreenSize;
        if (size.X <= ReducedWidth)
        {
            return;
        }

        // Keeps the aspect ratio: 1080 by 1920 becomes 720 by 1280.
        int height = (int)((double)size.Y * ReducedWidth / size.X);
        if (height < size.Y)
        {
            Log.Info("reduce ResolutionRatio width:{0} height:{1}", ReducedWidth, height);
            Engine.Current.SetResolution(ReducedWidth, height, fullScreen: true);
        }
    }
}
