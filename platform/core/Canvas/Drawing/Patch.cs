namespace Kelvra;

/// <summary>A piece of a texture; <c>Uv.Min</c> belongs to the bottom left corner of the picture.</summary>
internal readonly record struct Patch(Texture Texture, Area Uv)
{
    /// <summary>The texture coordinates of a point given in fractions of the piece.</summary>
    public Vector2 At(Vector2 fraction) => Uv.Min + Uv.Size * fraction;

    public Patch Part(Area fractions) => this with { Uv = new Area(At(fractions.Min), At(fractions.Max)) };
}
