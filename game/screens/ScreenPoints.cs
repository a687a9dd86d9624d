namespace Tarqoon;

/// <summary>Carries points between the world, the screen and the forms.</summary>
public static class ScreenPoints
{
    /// <summary>Where a widget is on the screen.</summary>
    public static Vector2 Of(SceneObject widget) => UIComponent.UICamera.WorldToScreen(widget.Position).XY();

    /// <summary>The point of a form's rectangle that lies over a node, as the camera shows that node.</summary>
    public static Vector2 PointOver(this CanvasRect rect, SceneObject node, Camera camera) =>
        rect.ScreenToLocal(camera.WorldToScreen(node.Position).XY(), UIComponent.UICamera);
}
