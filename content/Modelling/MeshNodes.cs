namespace Tarqoon.Content.Modelling;

/// <summary>Short ways to hang meshes on scene objects.</summary>
public static class MeshNodes
{
    /// <summary>A detached object that shows the mesh.</summary>
    public static SceneObject ToObject(this Mesh mesh, string name, bool isStatic = false)
    {
        var node = new SceneObject(name);
        node.Add(new MeshView { Mesh = mesh, IsStatic = isStatic });
        return node;
    }

    /// <summary>Adds a child that shows the mesh, and returns the child.</summary>
    public static SceneObject AddMesh(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 at = default,
        bool isStatic = false)
    {
        var child = parent.AddChild(mesh.ToObject(name, isStatic));
        child.LocalPosition = at;
        return child;
    }

    /// <summary>Adds an empty child, a joint or a marker, and returns it.</summary>
    public static SceneObject AddPoint(this SceneObject parent, string name, Vector3 at = default, float turnY = 0) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = at, LocalAngles = new Vector3(0, turnY, 0) });

    /// <summary>Makes the object's mesh shine in its own colours and cast no shadow, and returns the object.</summary>
    public static SceneObject Glowing(this SceneObject node)
    {
        var material = node.Require<MeshView>().Material;
        material.Unlit = true;
        material.CastsShadow = false;
        return node;
    }
}
