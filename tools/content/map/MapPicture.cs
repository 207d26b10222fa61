/*
 * Records the map in two drawings, one for the ground with its roads and one for the standing
 * figures, and cuts bitmaps from them. The constructor furnishes a Land for each region, which
 * paints ground and collects figures, then paves the roads, and at last draws the figures of all
 * lands together. Cut replays both drawings around a given middle. The object owns the two
 * recordings, and Figures may not be used once it is disposed.
 */
namespace TwinTales.Content.Landscape;

/// <summary>The whole landscape as one recorded drawing, so that the pictures cut from it join without a seam.</summary>
internal sealed class MapPicture : IDisposable
{
    public const int FirstSegment = -1;

    /// <summary>
    /// The order is the order on the map from left to right, starting at FirstSegment: the first
    /// entry is segment -1, the second 0 and the last 22.
    /// </summary>
    private static readonly Region[] Regions =
    [
        Countryside.Outskirts,
        Countryside.Farm,
        Countryside.Park,
        Seaside.Beach,
        Seaside.Reef,
        Playlands.Picnic,
        Wilds.Camp,
        Towns.HighStreet,
        Playlands.Toyland,
        Wilds.Savanna,
        Playlands.Candyland,
        Seaside.Harbour,
        Countryside.Garden,
        Festivals.Funfair,
        Wilds.Desert,
        Towns.Schoolyard,
        Wilds.Jungle,
        Festivals.NightMarket,
        Towns.BuildersYard,
        Faraway.SnowyVillage,
        Faraway.PumpkinHollow,
        Faraway.FairyCastle,
        Cosmos.OuterSpace,
        Cosmos.Beyond,
    ];

    private readonly SKPicture ground;

    public MapPicture(Sources sources)
    {
        List<Land> lands = [];
        ground = Record(
            sources,
            g =>
            {
                g.Canvas.DrawColor(Regions[0].Ground);
                // AddRange runs the lazy query here and now, while the recorder is open, and fills
                // the list that the paving and the figures below rely on.
                lands.AddRange(Regions.Select((region, i) => Furnish(g, region, i + FirstSegment)));
                // A second pass, so that no region's ground can cover a neighbour's road that runs
                // across the border.
                foreach (var (region, land) in Regions.Zip(lands))
                    g.At(land.Origin, 0, () => Pave(land, region.Paving));
            }
        );
        var figures = lands.SelectMany(land =>
            land.Figures.Select(figure => figure with { X = figure.X + land.Origin })
        );
        Figures = Record(
            sources,
            g =>
            {
                // Sorts across all lands, so figures near a border overlap rightly with those of
                // the next region. At equal heights the order of the lands decides.
                foreach (var (figure, x, y, scale) in figures.OrderBy(figure => figure.Y))
                    g.Put(figure, x, y, scale);
            }
        );
    }

    public static int Segments => Regions.Length;

    /// <summary>Everything that stands on the ground, in map coordinates.</summary>
    public SKPicture Figures { get; }

    /// <summary>A segment's worth of the map around <paramref name="middle"/>. Any thread may call it.</summary>
    public SKBitmap Cut(int middle) =>
        Bitmaps.Paint(
            Route.SegmentWidth,
            Route.Height,
            canvas =>
            {
                // Brings the map point (middle, 0) to the centre of the bitmap.
                canvas.Translate(Route.SegmentWidth / 2 - middle, Route.Height / 2);
                canvas.DrawPicture(ground);
                canvas.DrawPicture(Figures);
            }
        );

    public void Dispose()
    {
        ground.Dispose();
        Figures.Dispose();
    }

    private static Land Furnish(Sketch g, Region region, int segment)
    {
        var land = new Land(g, segment, region.Ground);
        g.At(
            land.Origin,
            0,
            () =>
            {
                var area = Region.Area(segment);
                // Drawn before the region's own ground, which covers the part that falls inside
                // the area. CoverFrontier comes last and works on top of the finished ground.
                region.DrawFrontier(g, segment);
                g.Fill(area, region.Ground);
                g.Inside(area, () => region.Furnish(land));
                region.CoverFrontier(land, segment);
            }
        );
        return land;
    }

    private static void Pave(Land land, Paving paving)
    {
        // Reaches 20 past the exit, so each stretch of road overlaps the start of the next and
        // leaves no gap.
        static bool Within(SKPoint point) => point.X is >= Region.Exit - Route.SegmentWidth and < Region.Exit + 20;

        SKPoint[] stretch = [.. land.Road.Where(Within)];
        if (stretch.Length > 0)
            paving.Lay(land.Sketch, stretch, land.Nodes.Where(Within));
        // Bridges go on after the road, so that they lie over its surface.
        foreach (var span in land.Bridges)
            Paving.Bridge(land.Sketch, span);
    }

    private static SKPicture Record(Sources sources, Action<Sketch> draw)
    {
        using var recorder = new SKPictureRecorder();
        // Segments are centred on their origins, so 24 of them span -1.5 to 22.5 widths; these
        // bounds leave half a width spare at the left and one and a half at the right. The R-tree
        // lets a replay skip what lies outside the cut.
        var bounds = new SKRect(-2 * Route.SegmentWidth, -Route.Height, Segments * Route.SegmentWidth, Route.Height);
        draw(new(recorder.BeginRecording(bounds, useRTree: true), sources));
        return recorder.EndRecording();
    }
}
