using ScrollModule;

namespace Tarqoon;

/// <summary>Shares a grid's width out among its columns.</summary>
public static class GridColumns
{
    public static float ColumnWidth(this GridViewAnyEntityComponent grid, int columns) =>
        (grid.View.Width - grid.WidthPadding.X - grid.WidthPadding.Y - grid.Space.X * (columns - 1)) / columns;
}
