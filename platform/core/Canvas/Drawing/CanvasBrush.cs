namespace Kelvra;

/// <summary>What an object takes over from the groups, masks and controls above it. The shift is in world space.</summary>
internal record struct CanvasStyle(Area Clip, Color Tint, bool Disabled = false, float Light = 0, Vector3 Shift = default);

/// <summary>Draws in one graphic's own space, and knows how that space lies on the target's pixels.</summary>
internal sealed class CanvasBrush(CanvasDrawList list)
{
    private const float Tolerance = 0.002f;

    // Off the half, where centred things often fall and rounding errors would decide.
    private const float RoundingPoint = 0.55f;

    private Matrix4x4 m_ToWorld;
    private Matrix3x2 m_ToPixels;
    private CanvasStyle m_Style;
    private float m_Grey;

    public Atlas Atlas { get; set; } = null!;

    public Vector2 TargetSize { get; set; }

    /// <summary>Pixels for each unit of the canvas being drawn; none for a world canvas.</summary>
    public float? CanvasScale { get; set; }

    /// <summary>Makes every picture at once, instead of leaving those past the frame's budget to the next frames.</summary>
    public bool DrawsWhole { get; set; }

    /// <summary>Pixels for each unit at which to rasterise.</summary>
    public float Density { get; private set; }

    /// <summary>Upright and unscaled on a screen canvas, so that each texel can land on one pixel.</summary>
    public bool IsOnPixelGrid { get; private set; }

    public float Opacity => m_Style.Tint.A;

    /// <summary>In texels: how much of the clear rim around a sprite to draw too, so that slanted edges are smooth.</summary>
    public Vector2 Fringe => new(IsOnPixelGrid ? 0 : 0.5f);

    public Patch Plain => Atlas.White(list.CurrentTexture);

    /// <summary>Moves to a graphic; false when none of it can be seen.</summary>
    public bool Begin(Graphic graphic, in CanvasStyle style)
    {
        // A disabled control's text keeps its colour, which may say what is lacking.
        (m_Style, m_Grey) = (style, graphic.Grey || (style.Disabled && graphic is Image) ? 1 : 0);
        var covered = Locate(graphic.Rect, style.Shift);
        var (across, up) = (m_ToPixels.X.Length(), m_ToPixels.Y.Length());
        float scale = MathF.Max(across, up);

        // Text may stick out of its rectangle.
        var margin = new Vector2(graphic is Label label ? label.Overhang * scale : 1);
        if (!(across * up > 0) || new Area(covered.Min - margin, covered.Max + margin).Intersect(style.Clip).IsEmpty)
        {
            return false;
        }

        Density = DensityFor(scale);
        IsOnPixelGrid = CanvasScale is not null
            && MathF.Abs(m_ToPixels.M11 / Density - 1) + MathF.Abs(m_ToPixels.M22 / Density - 1) < Tolerance
            && MathF.Abs(m_ToPixels.M12 / Density) < Tolerance;
        return true;
    }

    /// <summary>Moves to a rectangle and gives the pixels that it covers.</summary>
    public Area Locate(CanvasRect rect, Vector3 shift)
    {
        m_ToWorld = rect.Object.WorldMatrix;
        m_ToWorld.Translation += shift;
        var clip = m_ToWorld * list.ViewProjection;
        var half = TargetSize / 2;
        var scale = clip.M44 > 0 ? half / clip.M44 : Vector2.Zero;
        m_ToPixels = Matrix3x2.Create(
            clip.X.AsVector2() * scale, clip.Y.AsVector2() * scale, clip.W.AsVector2() * scale + half);
        var center = Vector2.Transform(rect.Area.Center, m_ToPixels);
        var reach = (Vector2.Abs(m_ToPixels.X) * rect.Area.Size.X + Vector2.Abs(m_ToPixels.Y) * rect.Area.Size.Y) / 2;
        return new Area(center - reach, center + reach);
    }

    public static Vector2 NearestCorner(Vector2 pixels) =>
        Vector2.Round(pixels + new Vector2(RoundingPoint), MidpointRounding.ToNegativeInfinity);

    /// <summary>The nearest point that lies between pixels, when on the grid.</summary>
    public Vector2 Snap(Vector2 local) =>
        IsOnPixelGrid ? (NearestCorner(local * Density + m_ToPixels.Translation) - m_ToPixels.Translation) / Density : local;

    /// <summary>A thin line stays one pixel wide.</summary>
    public Area Snap(Area local)
    {
        var min = Snap(local.Min);
        return IsOnPixelGrid ? new Area(min, Vector2.Max(Snap(local.Max), min + new Vector2(1 / Density))) : local;
    }

    public void Quad(Area area, Patch patch, Color color)
    {
        uint packed = Pack(color);
        list.Add(patch.Texture, m_Style.Clip,
        [
            Vertex(area, patch, Anchors.BottomLeft, packed),
            Vertex(area, patch, Anchors.TopLeft, packed),
            Vertex(area, patch, Anchors.TopRight, packed),
            Vertex(area, patch, Anchors.BottomRight, packed),
        ]);
    }

    /// <summary>The part of a quad that a clock's hand sweeps in a fraction of a turn.</summary>
    public void Sector(Area area, Patch patch, float turns, Color color)
    {
        uint packed = Pack(color);
        for (float from = 0; from < turns; from += 0.125f)
        {
            list.Add(patch.Texture, m_Style.Clip,
            [
                Vertex(area, patch, Anchors.Center, packed),
                Vertex(area, patch, RimAt(from), packed),
                Vertex(area, patch, RimAt(MathF.Min(from + 0.125f, turns)), packed),
            ]);
        }
    }

    private static Vector2 RimAt(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return Anchors.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    /// <summary>Goes in steps, so that something which grows or is zoomed is not rasterised anew in every frame.</summary>
    private float DensityFor(float scale)
    {
        if (CanvasScale is not { } resting)
        {
            // Between 1.4 and 2 texels for each pixel, which stays sharp wherever the texels fall.
            return MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale) + 1) / 2);
        }

        float zoom = MathF.Max(scale / resting, 0.25f);
        return zoom is > 0.5f and < 1.15f ? resting : resting * MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) - Tolerance));
    }

    private uint Pack(Color color)
    {
        color *= m_Style.Tint;
        return new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).Packed;
    }

    private CanvasVertex Vertex(Area area, Patch patch, Vector2 fraction, uint color) => new(
        Vector3.Transform(new Vector3(area.Min + area.Size * fraction, 0), m_ToWorld),
        patch.At(fraction), color, m_Grey, m_Style.Light);
}
