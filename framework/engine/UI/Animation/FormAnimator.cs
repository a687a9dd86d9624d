/*
 * Each animation is a per-frame sequence run on the form: PlayOpen and PlayClose pick movers by
 * the window's animation type, and those hand Play a setter that Steps feeds with eased progress.
 * Since the sequences of one close share Window.animTime, PlayClose waits on a single one before
 * calling finish. Types without a branch here, such as Custom, animate nothing.
 */
namespace KelvraGameFrame;

/// <summary>Plays one form's open and close animations, in real time.</summary>
internal sealed class FormAnimator(UIForm form)
{
    private WindowInfo Window => form.windowInfo;

    private SceneObject Root => form.Object;

    public void PlayOpen()
    {
        if (!Root.IsActive)
        {
            return;
        }

        // Opening can run again on a form already open, so earlier sequences must stop before new
        // ones write the same properties.
        form.StopSequences();
        var type = Window.openAnimType;
        if (type == OpenAnimType.Position)
        {
            // Rest positions were recorded when the instance was initialised, so an interrupted
            // move cannot shift them.
            foreach (var (move, rest) in Window.PoisitionMoveList.Zip(form.initPositions))
            {
                Move(move.MoveNode, rest + move.OfficePos, rest);
            }
        }

        if (type is OpenAnimType.Alpha or OpenAnimType.ScaleAndAlpha)
        {
            Play(EaseCurve.Linear, eased => form.canvasGroup.Alpha = eased);
        }

        if (type is OpenAnimType.Scale or OpenAnimType.ScaleAndAlpha)
        {
            Scale(EaseCurve.OutBack, form.initScale, 1);
        }

        if (OffScreen(type) is { } outside)
        {
            Move(Root, outside, form.initPos);
        }
    }

    /// <summary>Calls back when the animation has ended, which is at once when there is none to play.</summary>
    public void PlayClose(Action finish)
    {
        var type = Root.IsActive ? Window.closeAnimType : OpenAnimType.None;
        Sequence? first = null;
        if (type == OpenAnimType.Position)
        {
            foreach (var (move, rest) in Window.PoisitionMoveList.Zip(form.initPositions))
            {
                // Starts from where the node is now, so closing during an opening does not make it
                // jump.
                var sequence = Move(move.MoveNode, move.MoveNode.LocalPosition, rest + move.OfficePos);
                first ??= sequence;
            }
        }

        if (type is OpenAnimType.Alpha or OpenAnimType.ScaleAndAlpha)
        {
            // Multiplies what the last step left, so the fade starts from the current alpha: from
            // 1, eased values 0.25 and 0.5 give 0.75, then 0.375.
            first = Play(EaseCurve.Linear, eased => form.canvasGroup.Alpha *= 1 - eased);
        }

        if (type is OpenAnimType.Scale or OpenAnimType.ScaleAndAlpha)
        {
            first = Scale(EaseCurve.InBack, 1, form.initScale);
        }

        if (OffScreen(type) is { } outside)
        {
            first = Move(Root, Root.LocalPosition, outside);
        }

        if (first is null)
        {
            finish();
        }
        else
        {
            form.Run(CallAfter(first, finish));
        }
    }

    private static IEnumerator<Wait> CallAfter(Sequence animation, Action finish)
    {
        yield return Wait.For(animation);
        finish();
    }

    /// <summary>Where the form lies just beyond the edge that a sliding animation names.</summary>
    private Vector3? OffScreen(OpenAnimType type)
    {
        // Half the parent plus half the form: a 750-wide form in a 750-wide parent shifts by 750.
        // For types that do not slide, adding null makes the whole result null.
        var reach = ((Root.Parent?.Get<CanvasRect>()?.Size ?? Vector2.Zero) + form.rectTransform.Size) / 2;
        return form.initPos + type switch
        {
            OpenAnimType.FromTop => new Vector3(0, reach.Y, 0),
            OpenAnimType.FromBottom => new Vector3(0, -reach.Y, 0),
            OpenAnimType.FromLeft => new Vector3(-reach.X, 0, 0),
            OpenAnimType.FromRight => new Vector3(reach.X, 0, 0),
            _ => (Vector3?)null,
        };
    }

    private Sequence Move(SceneObject node, Vector3 from, Vector3 to) =>
        Play(EaseCurve.Linear, eased => node.LocalPosition = Vector3.Lerp(from, to, eased));

    private Sequence Scale(EaseCurve curve, float from, float to) =>
        Play(curve, eased => Root.LocalScale = new Vector3(float.Lerp(from, to, eased)));

    private Sequence Play(EaseCurve curve, Action<float> apply) => form.Run(Steps(BuiltInCurve.GetCurve(curve), apply));

    private IEnumerator<Wait> Steps(ICurve curve, Action<float> apply)
    {
        float length = Window.animTime;
        float elapsed = 0;
        // The body runs before the test, so even a zero length applies the end value 1 without
        // dividing by zero. With length 0.25 and frames of 0.1, progress is 0.4, 0.8, then exactly
        // 1.
        do
        {
            elapsed += Time.UnscaledDelta;
            apply(curve.Evaluate(elapsed >= length ? 1 : elapsed / length));
            yield return Wait.Frame;
        }
        while (elapsed < length);
    }
}
