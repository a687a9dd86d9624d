namespace Tarqoon;

/// <summary>Carries points between the world, the screen and the forms.</summary>
public static class ScreenPoints
{
    /// <summary>Where a widget is on the screen.</summary>
    public static Vector2 Of(SceneObject widget) => Of(widget, UIComponent.UICamera);

    /// <summary>Where a node is on the screen, as the camera shows it.</summary>
    public static Vector2 Of(SceneObject node, Camera camera) => camera.WorldToScreen(Middle(node)).XY();

    /// <summary>The point of a form's rectangle that lies over a node, as the camera shows that node.</summary>
    public static Vector2 PointOver(this CanvasRect rect, SceneObject node, Camera camera) =>
        rect.ScreenToLocal(Of(node, camera), UIComponent.UICamera);

    /// <summary>A widget's position is its pivot, which may be any corner of it.</summary>
    private static Vector3 Middle(SceneObject node) =>
        node.Get<CanvasRect>() is { } rect ? node.ToWorldPoint(new Vector3(rect.Area.Center, 0)) : node.Position;
}
