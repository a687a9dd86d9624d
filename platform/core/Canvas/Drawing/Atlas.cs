using SkiaSharp;

namespace Kelvra;

/// <summary>A glyph's picture, and where it lies in pixels from the glyph's origin.</summary>
internal readonly record struct GlyphPatch(Patch Patch, Area Pixels);

/// <summary>
/// The pixels of every sprite and glyph that has been shown: on a few shared pages, but a big picture on a page of
/// its own, which it gives up once it is no longer shown.
/// </summary>
internal sealed class Atlas
{
    private const int LargestPicture = AtlasPage.Side - 16;
    private const int MaxPages = 6;

    /// <summary>In pixels, along either side. A backdrop as big as the screen would take most of a shared page.</summary>
    private const int LargestShared = 512;

    private readonly List<AtlasPage> m_Pages = [];
    private readonly Dictionary<(Sprite, int, int), Patch> m_Sprites = [];
    private readonly Dictionary<(Sprite, int, int), (Patch Patch, long Frame)> m_Large = [];
    private readonly List<(Sprite, int, int)> m_Unseen = [];
    private readonly Dictionary<GlyphStyle, GlyphPatch> m_Glyphs = [];
    private readonly MakingBudget m_Budget = new();
    private Vector2 m_ScreenSize;
    private int m_PagesInUse;

    /// <summary>Starts afresh when what it holds is of the wrong size or has piled up. That voids earlier patches.</summary>
    public void Tidy(Vector2 screenSize)
    {
        if (screenSize != m_ScreenSize || m_PagesInUse > MaxPages)
        {
            (m_ScreenSize, m_PagesInUse) = (screenSize, 0);
            m_Sprites.Clear();
            m_Large.Clear();
            m_Glyphs.Clear();
            m_Pages.ForEach(static page => page.Clear());
        }
    }

    /// <summary>Lets go of the big pictures not drawn in this frame; their memory comes back with the garbage.</summary>
    public void ForgetUnseen()
    {
        foreach (var (key, (_, frame)) in m_Large)
        {
            if (frame != Time.FrameCount)
            {
                m_Unseen.Add(key);
            }
        }

        foreach (var key in m_Unseen)
        {
            m_Large.Remove(key);
        }

        m_Unseen.Clear();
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

    /// <summary>False, for this frame, when the frame has spent its time on making pictures already.</summary>
    /// <param name="atOnce">Makes it even so.</param>
    public bool TryGet(Sprite sprite, Vector2 pixels, bool atOnce, out Patch patch)
    {
        // The device stretches pixels as well as drawing them larger would, and spares both the time and the room.
        var most = Vector2.Min(sprite.Pixels ?? pixels, new Vector2(LargestPicture));
        var (width, height) = ((int)MathF.Min(pixels.X, most.X), (int)MathF.Min(pixels.Y, most.Y));
        if (width > LargestShared || height > LargestShared)
        {
            return TryGetLarge(sprite, width, height, atOnce, out patch);
        }

        if (m_Sprites.TryGetValue((sprite, width, height), out patch))
        {
            return true;
        }

        if (!atOnce && !m_Budget.CanMake())
        {
            return false;
        }

        long start = m_Budget.Start();
        m_Sprites[(sprite, width, height)] = patch = Add(sprite, width, height);
        m_Budget.Spend(start);
        return true;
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

    private bool TryGetLarge(Sprite sprite, int width, int height, bool atOnce, out Patch patch)
    {
        if (!m_Large.TryGetValue((sprite, width, height), out var large))
        {
            if (!atOnce && !m_Budget.CanMake())
            {
                patch = default;
                return false;
            }

            long start = m_Budget.Start();
            var page = AtlasPage.ForOne(width, height);
            large.Patch = page.TryAdd(width, height, canvas => Draw(canvas, sprite, width, height))!.Value;
            m_Budget.Spend(start);
        }

        m_Large[(sprite, width, height)] = (large.Patch, Time.FrameCount);
        patch = large.Patch;
        return true;
    }

    private static void Draw(SKCanvas canvas, Sprite sprite, int width, int height) =>
        sprite.Draw(canvas, SKRect.Create(width, height));

    private Patch Add(Sprite sprite, int width, int height)
    {
        for (int index = 0; ; index++)
        {
            if (Page(index).TryAdd(width, height, canvas => Draw(canvas, sprite, width, height)) is { } patch)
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
