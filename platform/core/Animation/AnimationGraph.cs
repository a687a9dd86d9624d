namespace Kelvra;

/// <summary>A clip in a graph; <see cref="Joints"/> gives the index of each track's node among the graph's paths.</summary>
internal sealed record AnimationState(string Name, Clip Clip, bool Steady, Func<StateBehaviour>? Behaviour, int[] Joints)
{
    public bool Switches { get; } = Clip.Tracks.Any(track => track.Channel == Channel.Shown);
}

/// <summary>A way between states; with no <see cref="From"/> it leads from all of them.</summary>
internal sealed record Transition(int[]? From, int To, float Blend, When[] Conditions);

/// <summary>
/// States and the transitions between them; the first state is where an animator starts. Of the transitions whose
/// conditions hold, the one added first wins, and if it leads to the current state the animator stays as it is.
/// A graph never changes: each method returns a new one.
/// </summary>
public sealed record AnimationGraph
{
    /// <summary>In place of a transition's source: every state.</summary>
    public const string Any = "*";

    private const float DefaultBlend = 0.15f;

    internal AnimationState[] States { get; private init; } = [];

    internal Transition[] Transitions { get; private init; } = [];

    internal string[] Paths { get; private init; } = [];

    /// <summary>A graph that only plays this clip.</summary>
    public static AnimationGraph Of(Clip clip) => new AnimationGraph().State("Main", clip);

    /// <summary>A steady state keeps its own pace whatever the animator's speed.</summary>
    public AnimationGraph State(string name, Clip clip, bool steady = false, Func<StateBehaviour>? behaviour = null)
    {
        string[] paths = [.. Paths.Union(clip.Tracks.Select(track => track.Path))];
        int[] joints = [.. clip.Tracks.Select(track => Array.IndexOf(paths, track.Path))];
        return this with { Paths = paths, States = [.. States, new AnimationState(name, clip, steady, behaviour, joints)] };
    }

    /// <summary>Leads from one state, from several ("Idle|Walk") or from <see cref="Any"/>, when all conditions hold.</summary>
    public AnimationGraph Go(string from, string to, params When[] conditions) => Go(from, to, DefaultBlend, conditions);

    public AnimationGraph Go(string from, string to, float blendSeconds, params When[] conditions)
    {
        int[]? sources = from == Any ? null : [.. from.Split('|').Select(IndexOf)];
        return this with { Transitions = [.. Transitions, new Transition(sources, IndexOf(to), blendSeconds, conditions)] };
    }

    internal int IndexOf(string state)
    {
        for (int i = 0; i < States.Length; i++)
        {
            if (States[i].Name == state)
            {
                return i;
            }
        }

        throw new ArgumentException($"The graph has no state '{state}'.", nameof(state));
    }
}
