using System.Runtime.InteropServices;
using System.Text;

namespace Kelvra;

/// <summary>A character ready to be drawn; one with no colour takes its label's.</summary>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, float Advance, Color? Color);

/// <summary>A run of letters that makes one line; its width is in ems.</summary>
internal readonly record struct TextLine(int First, int Count, float Width);

/// <summary>A text as glyphs and lines. It measures in ems, so it holds for any font size.</summary>
internal sealed class TextLayout
{
    private const float LetterGapShare = 0.25f;
    private const float WordGapShare = 0.8f;

    private static readonly Glyph s_NoRoom = new(null, 1, 0, 0);

    private readonly List<Letter> m_Letters = [];
    private readonly List<TextLine> m_Lines = [];
    private readonly Stack<Color> m_Colors = new();

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(m_Letters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(m_Lines);

    /// <summary>That of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>Makes room for an outline of the given width, which would otherwise run letters and words together.</summary>
    public void Read(ReadOnlySpan<char> text, Font? font, bool rich, float outline)
    {
        m_Letters.Clear();
        m_Colors.Clear();
        while (font is not null && !text.IsEmpty)
        {
            if (rich && Markup.TakeTag(ref text, m_Colors))
            {
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == Label.BreakMark)
            {
                m_Letters.Add(new Letter(rune, s_NoRoom, 0, null));
            }
            else if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                var glyph = font.GlyphOf(rune);
                float advance = glyph.Advance + outline * (glyph.Shape is null ? WordGapShare : LetterGapShare);
                m_Letters.Add(new Letter(rune, glyph, advance, m_Colors.TryPeek(out var color) ? color : null));
            }
        }
    }

    public void Break(float maxWidth)
    {
        m_Lines.Clear();
        (Width, CutsWord) = (0, false);
        for (int first = 0; first < m_Letters.Count;)
        {
            int next = FindNextLine(first, maxWidth);
            AddLine(first, next);
            first = next;
        }
    }

    private int FindNextLine(int first, float maxWidth)
    {
        var letters = Letters;
        int lastBreak = first;
        float width = 0;
        for (int i = first; i < letters.Length; i++)
        {
            if (letters[i].Rune.Value == '\n')
            {
                return i + 1;
            }

            if (i > first && LineBreaks.AllowedBetween(letters[i - 1].Rune, letters[i].Rune))
            {
                lastBreak = i;
            }

            width += letters[i].Advance;
            if (width > maxWidth && i > first && letters[i].Rune.Value != ' ')
            {
                CutsWord |= lastBreak == first;
                return lastBreak > first ? lastBreak : i;
            }
        }

        return letters.Length;
    }

    private void AddLine(int first, int end)
    {
        while (end > first && m_Letters[end - 1].Rune.Value is ' ' or '\n')
        {
            end--;
        }

        float width = 0;
        foreach (var letter in Letters[first..end])
        {
            width += letter.Advance;
        }

        m_Lines.Add(new TextLine(first, end - first, width));
        Width = MathF.Max(Width, width);
    }
}
