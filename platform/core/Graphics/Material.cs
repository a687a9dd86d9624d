namespace Kelvra;

/// <summary>How a mesh is shaded.</summary>
[Authored]
public sealed class Material
{
    /// <summary>The float that hides all of a mesh above a height, given in the mesh's own space.</summary>
    public const string CutHeight = "_DisappearOffset";

    [Authored]
    private readonly List<(string Name, float Value)> m_Floats = [];

    /// <summary>Multiplies the vertex colours; with an alpha below 1 the mesh is see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shows its colours as they are, in any light.</summary>
    public bool Unlit { get; set; }

    public bool CastsShadow { get; set; } = true;

    public Material Copy()
    {
        var copy = new Material { Tint = Tint, Unlit = Unlit, CastsShadow = CastsShadow };
        copy.m_Floats.AddRange(m_Floats);
        return copy;
    }

    public void SetFloat(string name, float value)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            m_Floats.Add((name, value));
        }
        else
        {
            m_Floats[index] = (name, value);
        }
    }

    public float GetFloat(string name, float fallback = 0) => IndexOf(name) is >= 0 and var index ? m_Floats[index].Value : fallback;

    private int IndexOf(string name)
    {
        int index = m_Floats.Count - 1;
        while (index >= 0 && m_Floats[index].Name != name)
        {
            index--;
        }

        return index;
    }
}
