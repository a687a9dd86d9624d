namespace Kelvra;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshView : Behaviour
{
    public Mesh? Mesh { get; set; }

    /// <summary>Every view has its own, copies too, so changing it changes this one alone.</summary>
    public Material Material { get; set; } = new();

    /// <summary>A promise that it seldom moves or changes, which lets the renderer keep its shadow between frames.</summary>
    public bool IsStatic { get; set; }

    protected override void OnEnable() => Engine.Current.Active<MeshView>().Add(this);

    protected override void OnDisable() => Engine.Current.Active<MeshView>().Remove(this);
}
