namespace Kelvra;

/// <summary>
/// Draws in place of the materials' own shading, for a camera that asks for it by a tag: each mesh whose material
/// gives that tag a value of this shader's is drawn in that value's flat colour, and any other mesh is left out.
/// </summary>
public sealed class Shader(string name)
{
    private readonly List<(string TagValue, Color Fill)> m_Fills = [];

    public string Name => name;

    /// <summary>The values in the order they were given.</summary>
    public IReadOnlyList<(string TagValue, Color Fill)> Fills => m_Fills;

    /// <summary>Draws the meshes whose tag has this value in this colour, and returns the shader.</summary>
    public Shader Fill(string tagValue, Color fill)
    {
        m_Fills.RemoveAll(item => item.TagValue == tagValue);
        m_Fills.Add((tagValue, fill));
        return this;
    }

    /// <summary>Which of <see cref="Fills"/> a material takes under a tag, or -1; with no tag, every one takes the first.</summary>
    public int FillOf(Material material, string tag)
    {
        if (tag.Length == 0)
        {
            return m_Fills.Count > 0 ? 0 : -1;
        }

        string value = material.GetTag(tag);
        int index = m_Fills.Count - 1;
        while (index >= 0 && m_Fills[index].TagValue != value)
        {
            index--;
        }

        return index;
    }
}
