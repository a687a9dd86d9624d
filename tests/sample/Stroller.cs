/*
 * Turns a released click into a destination for the agent added at the start, and feeds the
 * agent's speed to the animator in each frame.
 */
namespace Tarqoon.Sample;

/// <summary>Walks its figure to where the player clicks.</summary>
internal sealed class Stroller : Behaviour
{
    private NavAgent m_Agent = null!;

    protected override void OnStart()
    {
        m_Agent = Object.Add(new NavAgent { MaxSpeed = 9 });
        Run(NavGrid.Current!.Scan());
    }

    protected override void OnFrame()
    {
        var engine = Engine.Current;
        if (engine.Pointer.WasReleased && !engine.Ui.IsPointerOver)
        {
            var ray = Camera.Main!.ScreenToRay(engine.Pointer.Position);
            // Solves for height zero along the ray: from Y 10 with direction Y -0.5, the distance
            // is 20.
            m_Agent.Destination = ray.At(-ray.Origin.Y / ray.Direction.Y);
        }

        Object.Require<Animator>().SetFloat(Figure.Speed, m_Agent.Velocity.Length());
        Object.Find(nameof(Controls.Greeting))!.Rotation = Camera.Main!.Object.Rotation;
    }
}
