using SkiaSharp;

namespace Kelvra;

/// <summary>A glyph's picture, and where it lies in pixels from the glyph's origin.</summary>
internal readonly record struct GlyphPatch(Patch Patch, Area Pixels);

/// <summary>The pixels of every sprite and glyph that has been shown, on a few shared pages.</summary>
internal sealed class Atlas
{
    private const int LargestPicture = AtlasPage.Side - 16;
    private const int MaxPages = 6;

    private readonly List<AtlasPage> m_Pages = [];
    private readonly Dictionary<(Sprite, int, int), Patch> m_Sprites = [];
    private readonly Dictionary<GlyphStyle, GlyphPatch> m_Glyphs = [];
    private Vector2 m_ScreenSize;
    private int m_PagesInUse;

    /// <summary>Starts afresh when what it holds is of the wrong size or has piled up. That voids earlier patches.</summary>
    public void Tidy(Vector2 screenSize)
    {
        if (screenSize != m_ScreenSize || m_PagesInUse > MaxPages)
        {
            (m_ScreenSize, m_PagesInUse) = (screenSize, 0);
            m_Sprites.Clear();
            m_Glyphs.Clear();
            m_Pages.ForEach(static page => page.Clear());
        }
    }

    /// <summary>A white spot, on the given texture if that is a page.</summary>
    public Patch White(Texture? preferred)
    {
        foreach (var page in m_Pages)
        {
            if (page.Texture == preferred)
            {
                return page.White;
            }
        }

        return Page(0).White;
    }

    public Patch Get(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = ((int)MathF.Min(pixels.X, LargestPicture), (int)MathF.Min(pixels.Y, LargestPicture));
        if (!m_Sprites.TryGetValue((sprite, width, height), out var patch))
        {
            m_Sprites[(sprite, width, height)] = patch = Add(sprite, width, height);
        }

        return patch;
    }

    public GlyphPatch Get(GlyphStyle style)
    {
        if (!m_Glyphs.TryGetValue(style, out var patch))
        {
            var bounds = style.Bounds;
            m_Glyphs[style] = patch = new GlyphPatch(
                Add(style.ToSprite(), Math.Min(bounds.Width, LargestPicture), Math.Min(bounds.Height, LargestPicture)),
                new Area(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top)));
        }

        return patch;
    }

    private Patch Add(Sprite sprite, int width, int height)
    {
        for (int index = 0; ; index++)
        {
            if (Page(index).TryAdd(width, height, canvas => sprite.Draw(canvas, SKRect.Create(width, height))) is { } patch)
            {
                m_PagesInUse = Math.Max(m_PagesInUse, index + 1);
                return patch;
            }
        }
    }

    private AtlasPage Page(int index)
    {
        if (index == m_Pages.Count)
        {
            m_Pages.Add(new AtlasPage());
        }

        return m_Pages[index];
    }
}
