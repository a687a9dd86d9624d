/*
 * Plays one floating gold amount and then hides itself. OnShow takes a GetGoldInfo as user data,
 * sets text, place and starting look, and starts Float, which grows the text for 0.2 seconds and
 * lifts and fades it for 0.7. OnHide releases the data to the pool.
 */
using MathSelf;

namespace Tarqoon;

/// <summary>An amount of gold that grows in where it was earned, rises one unit and fades.</summary>
public sealed class GetGoldEntity : EntityLogic
{
    private const float GrowSeconds = 0.2f;
    private const float RiseSeconds = 0.7f;

    private SceneObject MoveNode = null!;
    private RichLabel lb = null!;
    private GetGoldInfo m_GetGoldInfo = null!;
    private CanvasGroup canvasGroup = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        MoveNode = Object.Children[0];
        lb = Object.GetInChildren<RichLabel>(includeInactive: true)!;
        canvasGroup = Object.GetInChildren<CanvasGroup>(includeInactive: true)!;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_GetGoldInfo = (GetGoldInfo)userData!;
        Object.Position = m_GetGoldInfo.InitPos;
        // Taking the camera's rotation turns the text to the viewer; it is set once and does not
        // follow later camera turns.
        Object.Rotation = Camera.Main!.Object.Rotation;
        canvasGroup.Alpha = 1;
        lb.Text = $"+{new BigNumber(m_GetGoldInfo.Gold)}";
        // Starting at zero size keeps the text from flashing at full size before Float takes its
        // first step.
        MoveNode.LocalScale = Vector3.Zero;
        MoveNode.LocalPosition = Vector3.Zero;
        Run(Float());
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        m_GetGoldInfo = Pooled.Release(m_GetGoldInfo);
    }

    private IEnumerator<Wait> Float()
    {
        for (float time = 0; time < GrowSeconds;)
        {
            time += Time.Delta;
            // The cap makes the last step land on full size however long the frame: 0.22 seconds
            // would otherwise give a scale of 1.1.
            MoveNode.LocalScale = new Vector3(MathF.Min(time / GrowSeconds, 1));
            yield return Wait.Frame;
        }

        for (float time = 0; time < RiseSeconds;)
        {
            time += Time.Delta;
            // One eased value drives both height and fade: halfway, at 0.35 seconds, the text is
            // about 0.71 up and its alpha is about 0.29.
            float risen = Easing.OutSine(MathF.Min(time / RiseSeconds, 1));
            MoveNode.LocalPosition = Vector3.UnitY * risen;
            canvasGroup.Alpha = 1 - risen;
            yield return Wait.Frame;
        }

        Lauch.Entity.HideEntity(this);
    }
}
