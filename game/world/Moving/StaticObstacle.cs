namespace PathMove;

/// <summary>Has the navigation grid read the ground under its collider again whenever it comes or goes.</summary>
public sealed class StaticObstacle : Behaviour
{
    private Bounds m_Bounds;

    protected override void OnCreate() => m_Bounds = Object.Require<Collider>().Bounds;

    protected override void OnEnable() => NavGrid.Current?.Update(m_Bounds);

    protected override void OnDisable() => NavGrid.Current?.Update(m_Bounds);
}
