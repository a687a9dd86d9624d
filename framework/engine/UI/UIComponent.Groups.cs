namespace KelvraGameFrame;

public sealed partial class UIComponent
{
    public const int UIWIDTH = 750;
    public const int UIHEIGHT = 1334;

    private const float GroupSpacing = 50;

    private readonly Dictionary<string, SceneObject> m_UIGroupNodeDict = [];
    private readonly Dictionary<string, SceneObject> hieraarchyBgDict = [];

    /// <summary>Draws every group. It exists from the scene's start, unless the scene has set its own by then.</summary>
    public static Camera UICamera
    {
        get => Engine.Current.Service<CameraSlot>().Camera!;
        set => Engine.Current.Service<CameraSlot>().Camera = value;
    }

    /// <summary>The colour of the blockers.</summary>
    public Color UIBgColor { get; set; } = new(0, 0, 0, 0.78f);

    /// <summary>The parent of the groups; made at the start when the scene gives none.</summary>
    public SceneObject? InstanceRoot { get; set; }

    public SceneObject? GetuiGroupParent(string uiGroupName) => m_UIGroupNodeDict.GetValueOrDefault(uiGroupName);

    /// <summary>The group's blocker: a dark sheet that takes the clicks meant for whatever lies below it.</summary>
    public SceneObject? GetBg(string groupName) => hieraarchyBgDict.GetValueOrDefault(groupName);

    private void BuildGroups()
    {
        InstanceRoot ??= SceneObject.Create("UI Form Instances", Object);
        InstanceRoot.Layer = Layers.UI;
        if (UICamera is null or { IsDestroyed: true })
        {
            var holder = SceneObject.Create("UICamera", Object);
            holder.LocalPosition = new Vector3(1000);
            UICamera = holder.Add(new Camera { Orthographic = true, Far = 300, Depth = 1, CullingMask = 1 << Layers.UI });
        }

        foreach (var type in Enum.GetValues<WindowType>())
        {
            if (m_UIManager.AddUIGroup(type.ToString()))
            {
                BuildGroup(type.ToString(), (int)type);
            }
        }
    }

    private void BuildGroup(string name, int level)
    {
        var node = new SceneObject($"UI Group - {name}") { Layer = Layers.UI };
        node.Add(new Canvas
        {
            Mode = CanvasMode.Camera,
            Camera = UICamera,
            SortOrder = level + 1,
            PlaneDistance = UICamera.Far - GroupSpacing * level,
            ReferenceSize = new Vector2(UIWIDTH, UIHEIGHT),
        });

        var blocker = node.AddChild(new SceneObject("bg") { Layer = Layers.UI });
        blocker.GetOrAdd<CanvasRect>().Stretch();
        blocker.Add(new Image { Color = UIBgColor });
        blocker.SetActive(false);

        node.SetParent(InstanceRoot);
        m_UIGroupNodeDict.Add(name, node);
        hieraarchyBgDict.Add(name, blocker);
    }

    /// <summary>Kept with the engine, so that the camera does not outlive its run.</summary>
    private sealed class CameraSlot
    {
        public Camera? Camera { get; set; }
    }
}
