namespace KelvraGameFrame;

/// <summary>Runs sequences for code that has no behaviour of its own.</summary>
public static class SequenceRunner
{
    /// <summary>Made on first use, and again after it has been disabled.</summary>
    public static SceneObject? RunnerObj { get; private set; }

    public static Sequence Start(IEnumerator<Wait> routine)
    {
        RunnerObj ??= SceneObject.Create("Coroutine");
        return RunnerObj.GetOrAdd<RunnerBehaviour>().Run(routine);
    }

    /// <summary>Owns the sequences, and takes them and its object with it when it is disabled.</summary>
    public sealed class RunnerBehaviour : Behaviour
    {
        protected override void OnDisable()
        {
            StopSequences();
            Object.Destroy();
            if (RunnerObj == Object)
            {
                RunnerObj = null;
            }
        }
    }
}
