/*
 * Plays one coroutine per opening: fade in, action1, a short pause, action2, the wait, fade out,
 * close. OnOpen takes ownership of the TransitionData, and OnClose returns it to the pool. Play
 * steps the enumerator of the record itself and passes on what it yields.
 */
namespace Tarqoon;

/// <summary>Covers the screen, runs the steps of a <see cref="TransitionData"/> behind the cover, and uncovers it.</summary>
public sealed class UITransition : UIFormLogic
{
    private const float CoveredSeconds = 0.2f;

    [Authored]
    private float m_FadeInTime = 0.2f;

    [Authored]
    private float m_FadeOutTime = 0.2f;

    private CanvasGroup bg = null!;
    private TransitionData data = null!;

    public float FadeInTime { get => m_FadeInTime; set => m_FadeInTime = value; }

    public float FadeOutTime { get => m_FadeOutTime; set => m_FadeOutTime = value; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Skips a group on the form's own object, so that the fade works on a child; First throws
        // if there is none.
        bg = Object.GetAllInChildren<CanvasGroup>(includeInactive: true).First(group => group.Object != Object);
    }

    /// <summary>Takes a <see cref="TransitionData"/>, or an array of its two actions.</summary>
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // If the form is opened again while Play is running, the coroutine has to stop before its
        // record goes back to the pool and is cleared.
        StopSequences();
        Pooled.Release(data);
        data = userData is Action?[] actions
            ? TransitionData.Create(actions[0], actions[1], OneFrame())
            : (TransitionData)userData!;
        Run(Play());
    }

    protected override void OnClose()
    {
        base.OnClose();
        data = Pooled.Release(data);
    }

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Play()
    {
        for (float time = 0; Fade(0, 1, ref time, m_FadeInTime);)
        {
            yield return Wait.Frame;
        }

        data.action1?.Invoke();
        yield return Wait.Seconds(CoveredSeconds);
        data.action2?.Invoke();
        while (data.waitIenumerator is { } wait && wait.MoveNext())
        {
            yield return wait.Current;
        }

        for (float time = 0; Fade(1, 0, ref time, m_FadeOutTime);)
        {
            yield return Wait.Frame;
        }

        CloseForm();
    }

    /// <summary>One frame of a fade; false once the frame before has shown its end.</summary>
    private bool Fade(float from, float to, ref float time, float seconds)
    {
        // Fading in over 0.2 seconds with frames of 0.1, the first call sets alpha 0.5, the second
        // sets 1 and the third returns false, so the end value gets a frame on screen. With 0
        // seconds the end value is set at once and no frame is spent.
        bool isFading = time < seconds;
        time += Time.Delta;
        bg.Alpha = time < seconds ? float.Lerp(from, to, time / seconds) : to;
        return isFading;
    }
}
