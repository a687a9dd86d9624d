using System.Collections.Concurrent;
using System.Text;

namespace Kelvra;

/// <summary>Faces in order of preference: each character comes from the first one that has it.</summary>
public sealed class Font(params FontFace[] faces)
{
    /// <summary>The resource that a label with no font of its own uses.</summary>
    public const string DefaultPath = "Fonts/Default";

    private readonly ConcurrentDictionary<Rune, Glyph> m_Glyphs = new();

    /// <summary>False if any character of the text would show as the sign for a missing one.</summary>
    public bool CanShow(string text) =>
        text.EnumerateRunes().All(rune =>
            Rune.IsControl(rune) || rune.Value == Label.BreakMark || faces.Any(face => face.Has(rune)));

    internal Glyph GlyphOf(Rune rune) => m_Glyphs.GetOrAdd(rune, static (rune, faces) => Find(rune, faces), faces);

    private static Glyph Find(Rune rune, FontFace[] faces) => (Array.Find(faces, face => face.Has(rune)) ?? faces[0]).Read(rune);
}
