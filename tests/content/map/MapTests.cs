/*
 * Checks the map against its route: the road meets the levels, pets and figures keep clear of
 * them, and neighbouring pictures join without a visible step. Road and pets are judged from their
 * geometry alone. The figures and the joins need the painted map, which is built from the
 * repository's own sources.
 */
using TwinTales.Content.Landscape;

namespace TwinTales.Content.Tests;

public class MapTests
{
    /// <summary>
    /// Built on first use and then shared, since it needs the packages installed and the sources
    /// read.
    /// </summary>
    private static readonly Lazy<MapPicture> Map = new(() => new(Repository()));

    [Fact]
    public void The_road_passes_through_every_level() =>
        Assert.All(Route.Nodes, node => Assert.InRange(Route.Road.Min(point => SKPoint.Distance(point, node)), 0, 5));

    [Fact]
    public void Pets_hide_no_level_and_stay_in_the_rows_that_every_window_shows() =>
        Assert.All(
            Pets.Outlines(),
            pet =>
            {
                // Keeps the whole outline within the 1080 rows centred on zero; a pet 100 high may
                // start no lower than 440.
                Assert.InRange(pet.Bounds.Top, -540, 540 - pet.Bounds.Height);
                // The region follows the pet's outline, so a level may lie inside its bounding box
                // as long as the shape misses it.
                using var covered = new SKRegion(pet);
                Assert.DoesNotContain(Route.Nodes, node => covered.Intersects(SKRectI.Round(Route.NodeArea(node))));
            }
        );

    [Fact]
    public void No_figure_is_painted_where_a_level_stands() =>
        Assert.All(
            Route.Nodes.Select(Route.NodeArea),
            area =>
            {
                // The shift moves the level's area to the bitmap's origin, so figures elsewhere on
                // the map fall outside it.
                using var ink = Bitmaps.Paint(
                    (int)area.Width,
                    (int)area.Height,
                    canvas => canvas.DrawPicture(Map.Value.Figures, -area.Left, -area.Top)
                );
                // Shadows and lamplight may reach it.
                Assert.InRange(ink.Pixels.Max(pixel => pixel.Alpha), 0, 128);
            }
        );

    [Fact]
    public void Neighbouring_pictures_join_as_if_painted_in_one_piece()
    {
        // The two pictures meet at 20 segment widths, and the third starts half a width earlier.
        // Its columns Half - 1 and Half therefore show the last column of the left picture and the
        // first of the right one, painted in one go.
        const int Half = Route.SegmentWidth / 2;
        const int Seam = 19 * Route.SegmentWidth + Half;
        using var left = Map.Value.Cut(Seam - Half);
        using var right = Map.Value.Cut(Seam + Half);
        using var across = Map.Value.Cut(Seam);

        var steps = Enumerable
            .Range(0, Route.Height)
            .Count(y =>
                Differ(left.GetPixel(left.Width - 1, y), across.GetPixel(Half - 1, y))
                || Differ(right.GetPixel(0, y), across.GetPixel(Half, y))
            );

        // The rasteriser smooths a few edges differently where it clips them.
        Assert.InRange(steps, 0, 15);
    }

    /// <summary>
    /// The three channels are summed, so a shift of 8 in each makes 24 and still counts as equal.
    /// </summary>
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24;

    private static Sources Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries to the one that holds the solution file, and
        // throws once there is no parent left.
        while (!File.Exists(Path.Combine(folder.FullName, "TwinTales.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        var sources = new Sources(folder.FullName);
        // Has to run before the sources are handed on to the map.
        NpmPackages.Install(sources);
        return sources;
    }
}
