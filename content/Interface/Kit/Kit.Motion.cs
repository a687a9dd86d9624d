namespace Tarqoon.Content.Interface;

// Little movements that draw the eye.
public static partial class Kit
{
    private static readonly AnimationGraph s_Pulse = AnimationGraph.Of(Clip.Loop(0.9f).Scale("", (0, 1), (0.5f, 1.14f)));
    private static readonly AnimationGraph s_Spin = AnimationGraph.Of(Clip.Loop(18).Spin("", new Vector3(0, 0, -360)));
    private static readonly AnimationGraph s_Bob = AnimationGraph.Of(Clip.Loop(1.3f).Bob("", new Vector3(0, 6, 0)));
    private static readonly AnimationGraph s_Pop = AnimationGraph.Of(Clip.Once(0.25f)
        .Scale("", (0, 0.8f), (0.6f, 1.04f), (1, 1)));
    private static readonly AnimationGraph s_Wiggle = AnimationGraph.Of(Clip.Loop(2.4f)
        .Turn("", (0, 0, 0, 0), (0.06f, 0, 0, 9), (0.12f, 0, 0, -9), (0.18f, 0, 0, 6), (0.24f, 0, 0, 0)));

    public static SceneObject Pulsing(this SceneObject node) => node.With(new Animator { Graph = s_Pulse });

    /// <summary>Springs up to its size each time it is switched on.</summary>
    public static SceneObject Popping(this SceneObject node) => node.With(new Animator { Graph = s_Pop });

    public static SceneObject Spinning(this SceneObject node) => node.With(new Animator { Graph = s_Spin });

    public static SceneObject Wiggling(this SceneObject node) => node.With(new Animator { Graph = s_Wiggle });

    /// <summary>Returns a frame that stays where it is put, in which the node floats up and down.</summary>
    public static SceneObject Bobbing(this SceneObject node)
    {
        var size = node.Require<CanvasRect>().SizeDelta;
        return Frame(size.X, size.Y, node.With(new Animator { Graph = s_Bob }));
    }
}
