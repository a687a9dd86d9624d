namespace KelvraGameFrame;

/// <summary>Describes a marker node for whoever lays out a template; nothing is drawn in the game.</summary>
public sealed class GizmoPoint : Behaviour
{
    public bool IsShow = true;
    public bool ShowDirection = true;
    public Color color = new(0, 1, 0);
    public float radius = 0.1f;
    public Vector3 office = new(0, 0.5f, 0);
    public string explain = "";
}
