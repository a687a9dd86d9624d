namespace Kelvra;

/// <summary>How a mesh is shaded.</summary>
[Authored]
public sealed class Material
{
    /// <summary>The float that hides all of a mesh above a height, given in the mesh's own space.</summary>
    public const string CutHeight = "_DisappearOffset";

    /// <summary>The texture that a <see cref="Projector"/> lays over what it shines on; its red channel is the cover.</summary>
    public const string ShadowTexture = "_ShadowTex";

    /// <summary>The float that softens a projected shadow's edge, over that many world units.</summary>
    public const string ShadowSoftness = "_ShadowSoftness";

    /// <summary>The tag that says what kind of thing a material draws, "Opaque" or "Transparent" unless it is set.</summary>
    public const string RenderType = "RenderType";

    [Authored]
    private readonly List<(string Name, float Value)> m_Floats = [];

    // Made on first use: a material is copied with every spawned model, and few have textures or tags.
    [Authored]
    private List<(string Name, Texture Texture)>? m_Textures;

    [Authored]
    private List<(string Name, string Value)>? m_Tags;

    /// <summary>
    /// Multiplies the vertex colours; with an alpha below 1 the mesh is see-through. A projector's material darkens
    /// what is fully covered to this colour, by its alpha.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shows its colours as they are, in any light.</summary>
    public bool Unlit { get; set; }

    public bool CastsShadow { get; set; } = true;

    public Material Copy()
    {
        var copy = new Material { Tint = Tint, Unlit = Unlit, CastsShadow = CastsShadow };
        copy.m_Floats.AddRange(m_Floats);
        (copy.m_Textures, copy.m_Tags) = (m_Textures is null ? null : [.. m_Textures], m_Tags is null ? null : [.. m_Tags]);
        return copy;
    }

    public void SetFloat(string name, float value) => Set(m_Floats, name, value);

    public float GetFloat(string name, float fallback = 0) => IndexOf(m_Floats, name) is >= 0 and var index ? m_Floats[index].Value : fallback;

    /// <summary>With none, the texture of that name is taken away.</summary>
    public void SetTexture(string name, Texture? texture)
    {
        if (texture is not null)
        {
            Set(m_Textures ??= [], name, texture);
        }
        else if (IndexOf(m_Textures, name) is >= 0 and var index)
        {
            m_Textures!.RemoveAt(index);
        }
    }

    public Texture? GetTexture(string name) => IndexOf(m_Textures, name) is >= 0 and var index ? m_Textures![index].Texture : null;

    public void SetTag(string tag, string value) => Set(m_Tags ??= [], tag, value);

    /// <summary>Empty for a tag that was never set, but for <see cref="RenderType"/>, which follows the tint.</summary>
    public string GetTag(string tag)
    {
        if (IndexOf(m_Tags, tag) is >= 0 and var index)
        {
            return m_Tags![index].Value;
        }

        return tag != RenderType ? "" : Tint.A < 1 ? "Transparent" : "Opaque";
    }

    private static void Set<T>(List<(string Name, T Value)> list, string name, T value)
    {
        int index = IndexOf(list, name);
        if (index < 0)
        {
            list.Add((name, value));
        }
        else
        {
            list[index] = (name, value);
        }
    }

    private static int IndexOf<T>(List<(string Name, T Value)>? list, string name)
    {
        int index = (list?.Count ?? 0) - 1;
        while (index >= 0 && list![index].Name != name)
        {
            index--;
        }

        return index;
    }
}
