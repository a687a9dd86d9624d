namespace KelvraGameFrame;

/// <summary>Switches the mesh on its object between four looks. A mesh has one material, so each set's first counts.</summary>
public sealed class MeshRendererMaterialChange : Behaviour
{
    public Material[] materials1 = [];
    public Material[] materials2 = [];
    public Material[] materials3 = [];
    public Material[] materials4 = [];

    public MeshView MeshRenderer => field ??= Object.Require<MeshView>();

    /// <summary>Gives the mesh a copy, which can be changed without touching the set.</summary>
    public void SetMaterial(int index) => MeshRenderer.Material = Pick(index).Copy();

    public void SetSharedMaterial(int index) => MeshRenderer.Material = Pick(index);

    private Material Pick(int index) => (index switch
    {
        1 => materials2,
        2 => materials3,
        3 => materials4,
        _ => materials1,
    }).FirstOrDefault(MeshRenderer.Material);
}
