namespace Kelvra;

/// <summary>The way in which a partly filled image grows: from the left, or clockwise from the top.</summary>
public enum FillDirection { Horizontal, Radial }

/// <summary>Shows a sprite, a texture, or with neither a plain colour.</summary>
public sealed class Image : Graphic
{
    private static readonly Area s_Whole = new(Vector2.Zero, Vector2.One);
    private static readonly Area s_WholeTopRowFirst = new(Vector2.UnitY, Vector2.UnitX);

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite; usually what a camera draws into.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether the sprite's border, if it has one, keeps its shape.</summary>
    public bool Sliced { get; set; } = true;

    /// <summary>When off, a sliced image shows its border alone.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Canvas units for each unit of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Fits an unsliced sprite into the rectangle without stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>A radial fill does not slice.</summary>
    public FillDirection FillDirection { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    internal override void Draw(CanvasBrush brush)
    {
        var area = Rect.Area;
        if (area.IsEmpty || FillAmount == 0)
        {
            return;
        }

        if (Texture is not null)
        {
            DrawWhole(brush, brush.Snap(area), new Patch(Texture, Texture is RenderTexture ? s_Whole : s_WholeTopRowFirst));
        }
        else if (Sprite is null)
        {
            DrawWhole(brush, brush.Snap(area), brush.Plain);
        }
        else if (Sliced && Sprite.Border != default && FillDirection != FillDirection.Radial)
        {
            DrawSliced(brush, brush.Snap(area), Sprite);
        }
        else
        {
            var size = KeepAspect ? Sprite.Size * Smaller(area.Size / Sprite.Size) : area.Size;
            var pixels = WholePixels(size * brush.Density);
            size = brush.IsOnPixelGrid ? pixels / brush.Density : size;
            var corner = brush.Snap(area.Center - size / 2);
            var fringe = brush.Fringe / pixels;
            if (brush.Atlas.TryGet(Sprite, pixels, brush.DrawsWhole, out var patch))
            {
                var rimmed = patch.Part(new Area(-fringe, Vector2.One + fringe));
                DrawWhole(brush, new Area(corner - size * fringe, corner + size + size * fringe), rimmed);
            }
        }
    }

    private static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    private static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.Round(size), Vector2.One);

    private void DrawWhole(CanvasBrush brush, Area area, Patch patch)
    {
        if (FillDirection == FillDirection.Radial && FillAmount < 1)
        {
            brush.Sector(area, patch, FillAmount, Color);
        }
        else
        {
            DrawPart(brush, area, patch, FilledPart(area));
        }
    }

    private void DrawSliced(CanvasBrush brush, Area area, Sprite sprite)
    {
        if (area.IsEmpty)
        {
            return;
        }

        // Too small a rectangle shrinks the whole border, so that round corners stay round.
        float scale = MathF.Min(BorderScale, Smaller(area.Size / sprite.Border.Size));
        var pixels = WholePixels(sprite.Size * scale * brush.Density);
        if (!brush.Atlas.TryGet(sprite, pixels, brush.DrawsWhole, out var patch))
        {
            return;
        }

        var low = Vector2.Round(sprite.Border.Min / sprite.Size * pixels);
        var high = Vector2.Round(sprite.Border.Max / sprite.Size * pixels);
        var innerMin = Vector2.Min(area.Min + low / brush.Density, area.Max);
        var innerMax = Vector2.Max(area.Max - high / brush.Density, innerMin);
        var fringe = brush.Fringe;
        var outer = new Area(area.Min - fringe / brush.Density, area.Max + fringe / brush.Density);
        ReadOnlySpan<Vector2> cuts = [outer.Min, innerMin, innerMax, outer.Max];
        ReadOnlySpan<Vector2> sourceCuts = [-fringe / pixels, low / pixels, (pixels - high) / pixels, (pixels + fringe) / pixels];
        var filled = FilledPart(outer);
        for (int cell = 0; cell < 9; cell++)
        {
            if (FillCenter || cell != 4)
            {
                DrawPart(brush, Cell(cuts, cell), patch.Part(Cell(sourceCuts, cell)), filled);
            }
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new Area(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private Area FilledPart(Area area)
    {
        return area with { Max = area.Min + area.Size * new Vector2(FillAmount, 1) };
    }

    private void DrawPart(CanvasBrush brush, Area area, Patch patch, Area filled)
    {
        var shown = area.Intersect(filled);
        if (!shown.IsEmpty)
        {
            brush.Quad(shown, patch.Part(new Area(Vector2.Zero, shown.Size / area.Size)), Color);
        }
    }
}
