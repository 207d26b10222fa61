namespace TwinTales.Content;

/// <summary>Where rectangles lie on a sheet, in pixels and in the order they were given.</summary>
internal sealed record SheetLayout(SKSizeI Size, SKRectI[] Places)
{
    // Aligned and this far apart, sprites do not bleed into each other in the first mipmap levels.
    private const int Grid = 4;
    private const int Gap = 8;

    private const int MaxSide = 4096;
    private const int WidthStep = 64;

    // Added to both sides when sheets are compared, so that a long strip does not win by a few pixels.
    private const int SquareBias = 256;

    /// <summary>Tries every width of sheet and keeps the one that takes the least memory.</summary>
    public static SheetLayout Pack(IReadOnlyList<SKSizeI> sizes) =>
        Enumerable
            .Range(1, MaxSide / WidthStep)
            .Select(i => i * WidthStep)
            .Where(width => sizes.All(size => Gap + Cells(size.Width) * Grid <= width))
            .Select(width => Pack(sizes, width))
            .Where(layout => layout.Size.Height <= MaxSide)
            .MinBy(layout => (layout.Size.Width + SquareBias) * (layout.Size.Height + SquareBias))
        ?? throw new ContentException($"the sprites do not fit on a sheet of {MaxSide} pixels");

    /// <summary>Tallest first, each as near to the top as those before it allow.</summary>
    private static SheetLayout Pack(IReadOnlyList<SKSizeI> sizes, int width)
    {
        var skyline = new int[(width - Gap) / Grid];
        var places = new SKRectI[sizes.Count];
        foreach (var (i, size) in sizes.Index().OrderByDescending(entry => (entry.Item.Height, entry.Item.Width)))
        {
            var columns = Cells(size.Width);
            var (column, row) = FirstRoom(skyline, columns);
            skyline.AsSpan(column, columns).Fill(row + Cells(size.Height));
            places[i] = SKRectI.Create(new SKPointI(Gap + column * Grid, Gap + row * Grid), size);
        }
        return new(new(width, Gap + skyline.Max() * Grid), places);
    }

    private static (int Column, int Row) FirstRoom(int[] skyline, int columns) =>
        Enumerable
            .Range(0, skyline.Length - columns + 1)
            .Where(column => column == 0 || skyline[column] != skyline[column - 1])
            .Select(column => (Column: column, Row: new ArraySegment<int>(skyline, column, columns).Max()))
            .MinBy(room => room.Row);

    /// <summary>The grid cells that a side takes, with the gap after it.</summary>
    private static int Cells(int pixels) => (pixels + Gap + Grid - 1) / Grid;
}
