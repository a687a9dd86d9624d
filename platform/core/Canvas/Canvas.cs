namespace Kelvra;

public enum CanvasMode
{
    /// <summary>Fills the screen, over every camera. Its world space is the screen's pixels.</summary>
    Overlay,

    /// <summary>Fills its camera's view. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Stands in the world like any object, but is drawn over the scene.</summary>
    World,
}

/// <summary>Draws the images and labels below it, parents first. A canvas inside another is just part of the outer one.</summary>
public sealed class Canvas : Widget
{
    public CanvasMode Mode { get; set => SetLayoutSetting(ref field, value); }

    /// <summary>A world canvas with none is drawn by every camera that sees its layer.</summary>
    public Camera? Camera { get; set => SetLayoutSetting(ref field, value); }

    public float PlaneDistance { get; set => SetLayoutSetting(ref field, value); } = 100;

    /// <summary>Scales a screen canvas so that this size just fits; the canvas grows along the screen's longer side.</summary>
    public Vector2? ReferenceSize { get; set => SetLayoutSetting(ref field, value); }

    /// <summary>Among the canvases of one camera, a higher one is drawn later.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Its pictures are all made in the frame that first shows them, however long that takes. For a screen that is up
    /// while frames are few, such as one that covers loading, and would otherwise stay up half drawn.
    /// </summary>
    public bool DrawnWhole { get; set; }

    /// <summary>Pixels for each unit of a screen canvas.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The camera that screen points are seen through; none for an overlay.</summary>
    public Camera? Viewer => Mode switch
    {
        CanvasMode.Overlay => null,
        CanvasMode.Camera => Camera,
        _ => Camera ?? Camera.Main,
    };

    internal bool IsOutermost => Of(Object.Parent) is null;

    /// <summary>The outermost canvas on the object or above it.</summary>
    public static Canvas? Of(SceneObject? node)
    {
        Canvas? outermost = null;
        for (; node is not null; node = node.Parent)
        {
            outermost = node.Get<Canvas>() ?? outermost;
        }

        return outermost;
    }

    internal static Ray RayAt(Vector2 screen, Camera? camera) =>
        camera?.ScreenToRay(screen) ?? new Ray(new Vector3(screen, 0), Vector3.UnitZ);

    internal bool IsDrawnBy(Camera? camera) => Mode == CanvasMode.World && Camera is null
        ? camera is not null && Layers.Includes(camera.CullingMask, Object.Layer)
        : Viewer == camera;

    internal void FitToScreen()
    {
        if (!IsOutermost)
        {
            return;
        }

        var camera = Viewer;
        var pixels = Vector2.Max(camera?.PixelSize ?? Engine.Current.ScreenSize, Vector2.One);
        ScaleFactor = ReferenceSize is { } reference ? MathF.Min(pixels.X / reference.X, pixels.Y / reference.Y) : 1;
        Rect.SizeDelta = pixels / ScaleFactor;
        if (camera is null)
        {
            Object.Position = new Vector3(pixels / 2, 0);
            Object.LocalScale = new Vector3(ScaleFactor);
            return;
        }

        float halfHeight = camera.Orthographic
            ? camera.Size
            : PlaneDistance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Object.Position = camera.Object.Position + camera.Object.Forward * PlaneDistance;
        Object.Rotation = camera.Object.Rotation;
        Object.LocalScale = new Vector3(2 * halfHeight / Rect.SizeDelta.Y);
    }

    protected override void OnEnable() => OnLayoutSettingChanged();

    protected override void OnDisable() => Engine.Current.Ui.Register(this, shown: false);

    private protected override void OnLayoutSettingChanged()
    {
        if (IsRunning)
        {
            Engine.Current.Ui.Register(this, shown: true);
        }
    }
}
