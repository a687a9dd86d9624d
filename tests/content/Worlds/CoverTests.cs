using Tarqoon.Content.Worlds;

namespace Tarqoon.Tests.Content.Worlds;

public sealed class CoverTests
{
    private static readonly Area Ground = new(new Vector2(-20), new Vector2(20));

    /// <summary>A coat over x and z from -5 to 5 at height 0, and the top of a solid from 10 to 15 at height 3.</summary>
    private static Cover Laid()
    {
        var cover = new Cover(Ground);
        cover.Add([new(-5, -5), new(5, -5), new(5, 5), new(-5, 5)], 0, solid: false);
        cover.Add([new(10, -5), new(15, -5), new(15, 5), new(10, 5)], 3, solid: true);
        return cover;
    }

    [Theory]
    [InlineData(-2, 2, -0.1f, true)]
    [InlineData(-2, 2, -3, false)] // far below a coat, a slanted view sees under its edge
    [InlineData(-2, 2, 0.1f, false)] // above the coat
    [InlineData(2, 4.5f, -0.1f, false)] // too near the coat's edge
    [InlineData(4, 7, -0.1f, false)] // partly outside
    [InlineData(11, 14, -30, true)] // a solid hides all below it
    [InlineData(11, 14, 3.1f, false)]
    [InlineData(-25, -22, -0.1f, false)] // beyond the ground that the cover knows
    public void Ground_is_hidden_only_well_inside_what_lies_just_above_it_or_under_a_solid(
        float from, float to, float height, bool hidden) =>
        Assert.Equal(hidden, Laid().Hides(new Vector2(from, -1), new Vector2(to, 1), height));

    [Fact]
    public void A_slanted_piece_covers_only_the_cells_that_lie_wholly_inside_it()
    {
        var cover = new Cover(Ground);
        cover.Add([new(0, -10), new(10, 0), new(0, 10), new(-10, 0)], 0, solid: true);

        Assert.True(cover.Hides(new Vector2(-2), new Vector2(2), -1));
        Assert.False(cover.Hides(new Vector2(4), new Vector2(6), -1));
    }

    [Fact]
    public void Hidden_cells_are_left_out_of_the_pieces_but_not_out_of_the_edge()
    {
        var field = new Field(Ground, 1);
        field.Add(new Vector2(-8, 0), new Vector2(8, 0), 6);
        var contour = new Contour(field);
        var (edges, hiddenEdges, pieces, keptArea) = (0, 0, 0f, 0f);
        contour.Trace(piece => pieces += Area(piece), (_, _) => edges++);
        contour.Trace(piece => keptArea += Area(piece), (_, _) => hiddenEdges++, (min, max) => min.X > -6 && max.X < 6);

        Assert.Equal(edges, hiddenEdges);
        Assert.True(keptArea < pieces - 100, $"{keptArea} of {pieces}");
        Assert.True(keptArea > 0);
    }

    private static float Area(ReadOnlySpan<Vector2> piece)
    {
        float area = 0;
        for (int i = 0; i < piece.Length; i++)
        {
            var (from, to) = (piece[i], piece[(i + 1) % piece.Length]);
            area += from.X * to.Y - to.X * from.Y;
        }

        return MathF.Abs(area) / 2;
    }
}
