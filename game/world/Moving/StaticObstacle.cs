namespace PathMove;

/// <summary>Has every navigation graph read the ground under its collider again whenever it comes or goes.</summary>
public sealed class StaticObstacle : Behaviour
{
    private Bounds m_Bounds;

    protected override void OnCreate() => m_Bounds = Object.Require<Collider>().Bounds;

    protected override void OnEnable() => NavGraphs.Current?.Update(m_Bounds);

    protected override void OnDisable() => NavGraphs.Current?.Update(m_Bounds);
}
