using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>Drags and zooms the main camera over a target and keeps what it sees inside the target's bounds.</summary>
public abstract class BaseControlCameraInfo
{
    private const float GlideSeconds = 0.1f;

    protected readonly Camera m_ShowCamera;
    protected IBeShowCameraTarget? m_BeShowCameraTarget;

    // The control node turns with the camera, so its x and z are the screen's right and up on the ground.
    private readonly SceneObject transform;
    private readonly SceneObject moveNode;
    private Vector3 m_MovePos;
    private Vector2? m_startViewPos;
    private Vector3 _prevPosition;
    private Vector3 velocity;
    private float m_ClampedAspect;

    protected BaseControlCameraInfo(SceneObject controlNode)
    {
        transform = controlNode;
        m_ShowCamera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        moveNode = SceneObject.Create(nameof(moveNode), controlNode);
        if (GameEntry.GetComponent<EventComponent>() is { } events)
        {
            events.Subscribe(ShowTouchEventArg.EventId, OnTouch);
        }
        else
        {
            Log.Fatal("Event component is invalid.");
        }
    }

    /// <summary>Whether the player may zoom.</summary>
    public bool IsControlOrthoSize { get; set; }

    /// <summary>A ray's hit on the plane; a miss gives the origin.</summary>
    public static Vector3 GetRayPos(Vector3 point, Vector3 direction, Plane plane) =>
        Cast(point, direction, plane) ?? Vector3.Zero;

    public void Update()
    {
        if (!m_ShowCamera.IsDestroyed)
        {
            transform.Angles = transform.Angles with { Y = m_ShowCamera.Object.Angles.Y };
        }
    }

    public void LateUpdate()
    {
        if (m_BeShowCameraTarget is not { } target)
        {
            return;
        }

        if (IsControlOrthoSize)
        {
            RefreshSize();
        }

        // A resized window sees more or less ground at once, so there is no time to glide.
        if (m_ShowCamera.Aspect != m_ClampedAspect)
        {
            CheckCurrentPos(target);
            JumpToMovePos();
        }

        moveNode.LocalPosition = Smoothing.Damp(moveNode.LocalPosition, m_MovePos, ref velocity, GlideSeconds, Time.Delta);
        RefreshCameraPosition();
    }

    /// <summary>With no target the camera stays where it is and ignores the player.</summary>
    public void SetBeShowCameraTarget(IBeShowCameraTarget? target, bool isInit)
    {
        m_BeShowCameraTarget = target;
        m_startViewPos = null;
        if (target is null)
        {
            return;
        }

        // The zoom comes first, because the clamp depends on how much is seen.
        Update();
        RefreshInitCamera();
        RefreshCameraPosition();
        if (isInit)
        {
            m_MovePos = transform.ToLocalPoint(target.InitPos);
        }

        CheckCurrentPos(target);
        if (isInit)
        {
            JumpToMovePos();
        }
    }

    /// <summary>Glides until the position is in the middle of the screen, or as near as the bounds allow if they count.</summary>
    public void SetMoveNode(Vector3 worldPosition, bool includeBox)
    {
        var forward = m_ShowCamera.Object.Forward;
        if (m_BeShowCameraTarget is not { } target
            || Cast(worldPosition - forward * target.Distance, forward, target.Plane) is not { } ground)
        {
            return;
        }

        m_MovePos = transform.ToLocalPoint(ground);
        if (includeBox)
        {
            CheckCurrentPos(target);
        }
    }

    protected abstract void EnlargeScreen(IBeShowCameraTarget target);

    protected abstract void ShrinkScreen(IBeShowCameraTarget target);

    protected abstract ViewCorners GetMaxPoints(Camera camera, Plane plane);

    protected abstract ViewReach GetCameraMoveDistances(Camera camera, Plane plane);

    protected abstract void RefreshCameraPosition();

    protected virtual void RefreshSize()
    {
    }

    protected abstract void RefreshInitCamera();

    protected static Vector3 GroundAhead(Camera camera, Plane plane) =>
        GetRayPos(camera.Object.Position, camera.Object.Forward, plane);

    protected void PlaceCamera(float distance) =>
        m_ShowCamera.Object.Position = moveNode.Position - m_ShowCamera.Object.Forward * distance;

    private static Vector3? Cast(Vector3 point, Vector3 direction, Plane plane)
    {
        float distance = -Plane.DotCoordinate(plane, point) / Plane.DotNormal(plane, direction);
        return float.IsFinite(distance) && distance >= 0 ? point + direction * distance : null;
    }

    private static float? Fit(float value, float min, float max) => min <= max ? Math.Clamp(value, min, max) : null;

    private void OnTouch(object? sender, GameEventArgs args)
    {
        if (m_BeShowCameraTarget is not { } target)
        {
            return;
        }

        var touch = (ShowTouchEventArg)args;
        var viewPos = touch.TouchPos.XY() / m_ShowCamera.PixelSize;
        switch (touch.Type)
        {
            case ScreenTouchType.TouchStartWithOutUI:
                m_startViewPos = viewPos;
                _prevPosition = m_MovePos;
                break;
            case ScreenTouchType.TouchMovingWithOutUI when m_startViewPos is { } start:
                Drag(target, start - viewPos);
                break;
            case ScreenTouchType.EnlargeScreen when IsControlOrthoSize:
                EnlargeScreen(target);
                CheckCurrentPos(target);
                break;
            case ScreenTouchType.ShrinkScreen when IsControlOrthoSize:
                ShrinkScreen(target);
                CheckCurrentPos(target);
                break;
        }
    }

    private void Drag(IBeShowCameraTarget target, Vector2 screens)
    {
        if (target.AxisType != AxisType.XZ)
        {
            Log.Warning($"AxisType:{target.AxisType} not deal");
            return;
        }

        m_MovePos = _prevPosition + new Vector3(screens.X, 0, screens.Y) * target.MoveSpeed;
        CheckCurrentPos(target);
    }

    private void CheckCurrentPos(IBeShowCameraTarget target)
    {
        // The reach is measured from the camera, so a zoom that moves it has to be applied first.
        RefreshCameraPosition();
        var reach = GetCameraMoveDistances(m_ShowCamera, target.Plane);
        var bounds = target.GetClampPoint(m_MovePos);
        var (minX, maxX, maxZ, minZ) = (bounds.X, bounds.Y, bounds.Z, bounds.W);
        float restingZ = m_ShowCamera.Orthographic ? (minZ + maxZ) / 2 : minZ + reach.Bottom;
        m_MovePos.X = Fit(m_MovePos.X, minX + reach.Left, maxX - reach.Right) ?? (minX + maxX) / 2 + target.Offset.X;
        m_MovePos.Z = Fit(m_MovePos.Z, minZ + reach.Bottom, maxZ - reach.Top) ?? restingZ + target.Offset.Y;
        m_ClampedAspect = m_ShowCamera.Aspect;
    }

    private void JumpToMovePos()
    {
        moveNode.LocalPosition = m_MovePos;
        velocity = Vector3.Zero;
        RefreshCameraPosition();
    }
}
