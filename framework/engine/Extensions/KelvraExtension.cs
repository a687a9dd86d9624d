namespace KelvraGameFrame;

/// <summary>Shorthands for working with scene objects.</summary>
public static partial class KelvraExtension
{
    public static T GetOrAddComponent<T>(this SceneObject node) where T : Component, new() => node.GetOrAdd<T>();

    public static Component GetOrAddComponent(this SceneObject node, Type type) => node.Get(type) ?? node.Add(type);

    public static T? FindComponent<T>(this SceneObject selfTransform, string path, bool showErrmessage = true) where T : class =>
        FindNode(selfTransform, path, showErrmessage)?.Get<T>();

    public static T? FindAndSetComponent<T>(this SceneObject selfTransform, string path) where T : Component, new() =>
        FindNode(selfTransform, path, reportMissing: true)?.GetOrAdd<T>();

    /// <summary>False for a template.</summary>
    public static bool InScene(this SceneObject node) => node.IsInScene;

    public static void SetLayerRecursively(this SceneObject node, int layer) => node.SetLayerOfSubtree(layer);

    /// <summary>The point on the ground plane: x and z.</summary>
    public static Vector2 ToVector2(this Vector3 vector3) => new(vector3.X, vector3.Z);

    /// <summary>A point of the ground plane, at a height.</summary>
    public static Vector3 ToVector3(this Vector2 vector2, float y = 0) => new(vector2.X, y, vector2.Y);

    /// <summary>Shows a sprite of the sprite table; an unknown name is an error and changes nothing.</summary>
    public static void SetImage(this Image image, string imageName)
    {
        if (NamedRows.Find(imageName, (SpriteConfigInfo row) => row.ImageName) is { } found)
        {
            image.Sprite = found.ImageSprite;
        }
        else
        {
            Log.Error($"imageName:{imageName} is not find in SpriteConfigInfo");
        }
    }

    private static SceneObject? FindNode(SceneObject root, string path, bool reportMissing)
    {
        var node = root.Find(path);
        if (node is null && reportMissing)
        {
            EngineLog.Error($"path:{path} is not find Transform");
        }

        return node;
    }
}
