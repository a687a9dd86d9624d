/*
 * Plays a short message as a coroutine: OnOpen sets the text and starts Play, which fades in,
 * waits, fades out and closes the form.
 */
namespace Tarqoon;

/// <summary>A toast, opened with its text, that fades in, stays a moment and closes itself.</summary>
public sealed class UIMessage : UIFormLogic
{
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 2;

    public CustomLabel? lb_message;
    public SceneObject bg = null!;

    private CanvasGroup canvasGroup = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Fetched once, or added if the object has none, since OnOpen and Play both set its alpha.
        canvasGroup = Object.GetOrAdd<CanvasGroup>();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is string { Length: > 0 } text)
        {
            lb_message?.text = text;
            Run(Play());
        }
        else
        {
            // With no text, or an empty one, the toast is made invisible and closes without
            // playing.
            canvasGroup.Alpha = 0;
            CloseForm();
        }
    }

    private static float AdvanceFade(ref float time)
    {
        time += Time.Delta;
        // The share of the fade is capped at 1, so a long frame cannot overshoot: at 0.15 s a step
        // each, the shares are 0.75 and then 1, not 1.5.
        return BuiltInCurve.GetCurve(EaseCurve.InOutSine).Evaluate(MathF.Min(time / FadeSeconds, 1));
    }

    private IEnumerator<Wait> Play()
    {
        for (float time = 0; time < FadeSeconds;)
        {
            canvasGroup.Alpha = AdvanceFade(ref time);
            bg.LocalScale = new Vector3(canvasGroup.Alpha);
            // The pass that completes the fade-in waits the two seconds instead of one frame, so
            // the loop ends only after the stay.
            yield return time < FadeSeconds ? Wait.Frame : Wait.Seconds(StaySeconds);
        }

        for (float time = 0; time < FadeSeconds;)
        {
            canvasGroup.Alpha = 1 - AdvanceFade(ref time);
            yield return Wait.Frame;
        }

        CloseForm();
    }
}
